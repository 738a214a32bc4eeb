using System;

/// <summary>
/// While a HUD is up, the weapons speak through the mission's own widgets: the guide's bubble, the HUD's
/// message strip and the buy-currency prompt. A widget the scene lacks leaves its notice to the notices
/// that were in use before.
/// </summary>
public sealed class HudNotices(MiniMessage? strip, IWeaponNotices before) : IWeaponNotices
{
    public IWeaponNotices before { get; } = before;

    public void ShowMiniMessage(string text)
    {
        if (strip is not null && EngineObject.Alive(strip)) strip.Show(text);
        else before.ShowMiniMessage(text);
    }

    public void ShowGuide(string text, Vector3 position)
    {
        var view = Camera.main;
        var screen = view is null ? default : view.WorldToScreenPoint(position);
        // A point behind the camera has no place on the screen.
        if (view is null || screen.Z <= 0f || !ShowBubble(text, screen)) before.ShowGuide(text, position);
    }

    public void ShowGuideOnScreen(string text, Vector2 viewport)
    {
        var screen = new Vector3(viewport.X * Screen.width, viewport.Y * Screen.height, 0f);
        if (!ShowBubble(text, screen)) before.ShowGuideOnScreen(text, viewport);
    }

    public void ShowBuyCurrency(string title, string text, Action yes)
    {
        var prompt = BuyCurrency.Existing;
        if (prompt is not null) prompt.Show(title, text, yes);
        else before.ShowBuyCurrency(title, text, yes);
    }

    static bool ShowBubble(string text, Vector3 screen)
    {
        var guide = Guide.Existing;
        if (guide is null) return false;
        guide.Show(text, screen);
        return true;
    }
}
