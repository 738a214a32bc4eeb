using System;
using System.Collections.Generic;
using Xunit;

namespace Skyguard.Engine.Tests;

public sealed class DeviceTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly string previousData = DataFolder.Path;
    readonly List<string> launched = new();

    public DeviceTests()
    {
        DataFolder.Path = folder.Path;
        Device.Forget();
        AppSettings.Reload();
        Device.UrlLauncher = url => { launched.Add(url); return true; };
    }

    public void Dispose()
    {
        Device.UrlLauncher = null!;
        DataFolder.Path = previousData;
        Device.Forget();
        AppSettings.Reload();
        folder.Dispose();
    }

    [Fact]
    public void The_device_id_is_stable_across_calls_and_restarts()
    {
        var first = Device.deviceUniqueIdentifier;
        Assert.Equal(first, Device.deviceUniqueIdentifier);

        Device.Forget();
        Assert.Equal(first, Device.deviceUniqueIdentifier);
    }

    [Fact]
    public void Package_id_and_editor_come_from_the_app_settings_with_editor_off()
    {
        Assert.Equal("ir.orvane.skyguard", Device.packageId);
        Assert.False(Device.isEditor);

        AppSettings.Set("editor", "true");
        Assert.True(Device.isEditor);
    }

    [Theory]
    [InlineData("https://example.com/game?id=ir.orvane.skyguard", "https://example.com/game?id=ir.orvane.skyguard")]
    [InlineData("http://x/; rm -rf /", "http://x/;%20rm%20-rf%20/")]
    [InlineData("https://example.com/$(reboot)`id`", "https://example.com/$(reboot)%60id%60")]
    public void Http_and_https_links_go_to_the_launcher_as_one_url(string url, string expected)
    {
        Assert.True(Device.OpenUrl(url));
        Assert.Equal(expected, Assert.Single(launched));
    }

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("ftp://example.com/")]
    [InlineData("mailto:pilot@example.com")]
    [InlineData("http://x; rm -rf /")]
    [InlineData("")]
    [InlineData("example.com")]
    public void Anything_but_an_http_or_https_link_is_refused_with_a_log_line(string url)
    {
        var marker = "refused \"" + url + "\"";
        using var log = new LogLines(marker);

        Assert.False(Device.OpenUrl(url));
        Assert.Empty(launched);
        Assert.Single(log.All);
    }

    [Fact]
    public void A_launcher_that_fails_or_throws_gives_false()
    {
        Device.UrlLauncher = _ => false;
        Assert.False(Device.OpenUrl("https://example.com/"));

        Device.UrlLauncher = _ => throw new InvalidOperationException("no desktop");
        Assert.False(Device.OpenUrl("https://example.com/"));
    }
}
