/*
 * Collects notices as prefixed strings in one list, so a test can check both their text and their
 * order across kinds. Positions and the purchase callback go to separate fields that hold just the
 * latest value.
 */
using System;
using System.Collections.Generic;
using System.Numerics;

namespace Skyguard.Game.Tests.Combat;

/// <summary>Notices written down instead of shown: "guide:TEXT", "screen:TEXT", "message:TEXT", "prompt:TITLE/TEXT".</summary>
internal sealed class RecordedNotices : IWeaponNotices
{
    public readonly List<string> shown = new();
    public Action? lastYes;
    public Vector3 lastGuidePosition;
    public Vector2 lastViewport;

    /// <summary>
    /// Replaces the shared WeaponNotices.Current, so notices sent through it from then on reach
    /// this instance.
    /// </summary>
    public static RecordedNotices Install()
    {
        var notices = new RecordedNotices();
        WeaponNotices.Current = notices;
        return notices;
    }

    public void ShowGuide(string text, Vector3 position)
    {
        shown.Add("guide:" + text);
        lastGuidePosition = position;
    }

    public void ShowGuideOnScreen(string text, Vector2 viewport)
    {
        shown.Add("screen:" + text);
        lastViewport = viewport;
    }

    public void ShowMiniMessage(string text) => shown.Add("message:" + text);

    public void ShowBuyCurrency(string title, string text, Action yes)
    {
        shown.Add("prompt:" + title + "/" + text);
        // The callback is kept, not run; a test accepts the offer by invoking it.
        lastYes = yes;
    }
}
