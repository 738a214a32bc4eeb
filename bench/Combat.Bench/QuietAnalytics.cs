using Skyguard.Engine;

namespace Skyguard.Bench.Combat;

/// <summary>Drops analytics events, so a run writes nothing to the data folder.</summary>
public sealed class QuietAnalytics : IAnalytics
{
    public void Initialize() { }
    public void ProgressionEvent(ProgressionStatus status, string p1, string? p2 = null, string? p3 = null, int? score = null) { }
    public void DesignEvent(string eventId, float? value = null) { }
    public void AdEvent(AdAction action, AdType type, string sdkName, string placement) { }
    public void BusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) { }
}
