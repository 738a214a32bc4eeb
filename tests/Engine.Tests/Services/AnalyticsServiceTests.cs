using System;
using System.IO;
using Xunit;

namespace Skyguard.Engine.Tests;

public sealed class AnalyticsServiceTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly string previousData = DataFolder.Path;

    public AnalyticsServiceTests()
    {
        DataFolder.Path = folder.File("data");
        Analytics.Service = null!;
    }

    public void Dispose()
    {
        (Analytics.Service as IDisposable)?.Dispose();
        Analytics.Service = null!;
        DataFolder.Path = previousData;
        folder.Dispose();
    }

    [Fact]
    public void By_default_events_go_to_analytics_jsonl_in_the_data_folder_opened_on_first_use()
    {
        var service = Analytics.Service;
        Assert.IsType<LocalAnalyticsSink>(service);
        Assert.False(Directory.Exists(folder.File("data")));

        service.DesignEvent("Scene:Hanger");

        Assert.Contains("Scene:Hanger", File.ReadAllText(Path.Combine(folder.File("data"), "analytics.jsonl")));
    }
}
