using System.IO;

namespace Skyguard.Engine;

/// <summary>
/// The analytics service the game reports to: a <see cref="LocalAnalyticsSink"/> writing
/// "analytics.jsonl" in the data folder unless a host sets another.
/// </summary>
public static class Analytics
{
    public const string FileName = "analytics.jsonl";

    static IAnalytics? service;

    /// <summary>Setting null goes back to the local sink, made again on next use.</summary>
    public static IAnalytics Service
    {
        get => service ??= new LocalAnalyticsSink(Path.Combine(DataFolder.Path, FileName));
        set => service = value;
    }
}
