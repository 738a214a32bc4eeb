/*
 * Turns each analytics call into one short string and keeps them in call order, so a test can
 * check which events were raised without any real sink.
 */
using System.Collections.Generic;
using Skyguard.Engine;

namespace Skyguard.Game.Tests;

/// <summary>Keeps analytics in memory so tests write nothing to the player's data folder.</summary>
internal sealed class QuietAnalytics : IAnalytics
{
    public readonly List<string> events = new();

    public void Initialize() => events.Add("initialize");

    /// <summary>
    /// p2, p3 and score are dropped, so two calls that differ only in those leave equal entries.
    /// </summary>
    public void ProgressionEvent(ProgressionStatus status, string p1, string? p2 = null, string? p3 = null, int? score = null) => events.Add("progression " + status + " " + p1);

    public void DesignEvent(string eventId, float? value = null) => events.Add("design " + eventId);

    public void AdEvent(AdAction action, AdType type, string sdkName, string placement) => events.Add("ad " + action);

    public void BusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) => events.Add("business " + itemId);
}
