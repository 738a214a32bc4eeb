using System;
using System.Collections.Generic;
using System.Diagnostics.Tracing;

namespace Skyguard.Bench.Combat;

/// <summary>
/// Samples what the runtime allocates (one event about every 100 KB) and tallies the types, to show
/// which objects make up the bytes per frame. Only on when asked: the listener itself allocates.
/// </summary>
public sealed class AllocationTypes : EventListener
{
    const EventKeywords GcKeyword = (EventKeywords)0x1;

    readonly Dictionary<string, int> samples = new();
    public bool recording;

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(eventSource, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        if (!recording || eventData.EventName is null || !eventData.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || eventData.PayloadNames is null) return;
        var index = eventData.PayloadNames.IndexOf("TypeName");
        if (index < 0 || eventData.Payload?[index] is not string type) return;
        lock (samples) samples[type] = samples.GetValueOrDefault(type) + 1;
    }

    public void Print(int top)
    {
        var list = new List<KeyValuePair<string, int>>(samples);
        list.Sort((a, b) => b.Value.CompareTo(a.Value));
        for (var i = 0; i < Math.Min(top, list.Count); i++) Console.WriteLine($"  {list[i].Value,5} x ~100 KB  {list[i].Key}");
    }
}
