/// <summary>
/// One radio line of a mission's briefing: who speaks (a portrait), what is said (Persian, right to
/// left) and the recorded voice, which also decides how long the line stays up.
/// </summary>
public class StoryLine
{
    public Picture icon = new();
    public string title = "";
    public SpecialData.Sound.Dialog dialog = SpecialData.Sound.Dialog.none;

    public StoryLine() { }

    public StoryLine(Picture _icon, string _title, SpecialData.Sound.Dialog _dialog)
    {
        icon = _icon;
        title = _title;
        dialog = _dialog;
    }

    public override string ToString() => dialog + " " + title;
}
