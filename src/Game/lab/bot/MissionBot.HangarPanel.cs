
// The list's next button leads to the hangar panel: the bot starts the mission from there, in the helicopter on the stand.
public sealed partial class MissionBot
{
    bool hangarStartPressed;

    /// <summary>Presses the hangar panel's start button once it shows; true on the frame it is pressed.</summary>
    bool StartFromHangarPanel()
    {
        if (hangarStartPressed) return false;
        var hangar = FindObjectOfType<HangerPanel>();
        if (hangar?.root is not { activeInHierarchy: true } || hangar.next_btn is not { gameObject.activeInHierarchy: true }) return false;
        hangarStartPressed = Press(hangar.next_btn);
        return hangarStartPressed;
    }
}
