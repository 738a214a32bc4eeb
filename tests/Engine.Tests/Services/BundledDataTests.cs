using System;
using System.IO;
using Xunit;

namespace Skyguard.Engine.Tests;

public sealed class BundledDataTests
{
    [Fact]
    public void The_data_folder_is_found_from_the_build_output()
    {
        var root = DataAssets.Find(AppContext.BaseDirectory);
        Assert.True(File.Exists(Path.Combine(root, "app-settings.json")), "no app-settings.json in " + root);
    }

    [Fact]
    public void The_bundled_app_settings_hold_the_hosts_defaults()
    {
        var values = new System.Collections.Generic.Dictionary<string, string>();
        Assert.True(AppSettingsFile.TryRead(Path.Combine(DataAssets.Find(AppContext.BaseDirectory), "app-settings.json"), values));

        Assert.Equal("ir.orvane.skyguard", values["packageId"]);
        Assert.Equal("false", values["editor"]);
        // No server named: the game starts one in its own process.
        Assert.Equal("", values["gameCenter.baseUrl"]);
        Assert.Equal("10", values["web.timeoutSeconds"]);
    }

    [Fact]
    public void A_data_folder_next_to_the_app_wins_over_the_repository()
    {
        using var app = new TempFolder();
        Directory.CreateDirectory(app.File("data"));
        Assert.Equal(app.File("data"), DataAssets.Find(app.Path));
    }
}
