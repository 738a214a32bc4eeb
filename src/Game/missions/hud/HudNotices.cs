using System;
using System.Numerics;

/// <summary>While a HUD is up, the weapons' short messages go to its strip; every other notice goes where it went before.</summary>
public sealed class HudNotices(MiniMessage strip, IWeaponNotices before) : IWeaponNotices
{
    public IWeaponNotices before { get; } = before;

    public void ShowMiniMessage(string text) => strip.Show(text);

    public void ShowGuide(string text, Vector3 position) => before.ShowGuide(text, position);

    public void ShowGuideOnScreen(string text, Vector2 viewport) => before.ShowGuideOnScreen(text, viewport);

    public void ShowBuyCurrency(string title, string text, Action yes) => before.ShowBuyCurrency(title, text, yes);
}
