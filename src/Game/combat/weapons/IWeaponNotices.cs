using System;

/// <summary>
/// How the weapons reach the player: the guide's speech bubble, the HUD's message strip and the
/// buy-currency prompt. The mission scene and the hangar plug in their own; until then the notices
/// go to the log.
/// </summary>
public interface IWeaponNotices
{
    /// <summary>A guide bubble with <paramref name="text"/> at a world point.</summary>
    void ShowGuide(string text, Vector3 position);

    /// <summary>A guide bubble with <paramref name="text"/> at a viewport point of the main camera (0..1 each way).</summary>
    void ShowGuideOnScreen(string text, Vector2 viewport);

    /// <summary>The HUD's short message strip.</summary>
    void ShowMiniMessage(string text);

    /// <summary>The buy-currency prompt; <paramref name="yes"/> runs when the player accepts, declining does nothing.</summary>
    void ShowBuyCurrency(string title, string text, Action yes);
}
