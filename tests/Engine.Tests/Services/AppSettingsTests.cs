using System;
using System.IO;
using Xunit;

namespace Skyguard.Engine.Tests;

public sealed class AppSettingsTests : IDisposable
{
    readonly TempFolder bundled = new();
    readonly TempFolder user = new();
    readonly string previousData = DataFolder.Path;
    readonly string previousAssets = DataAssets.Root;

    public AppSettingsTests()
    {
        DataAssets.Root = bundled.Path;
        DataFolder.Path = user.Path;
        File.WriteAllText(bundled.File("app-settings.json"),
            "{ \"packageId\": \"ir.example.game\", \"editor\": \"false\", \"web.timeoutSeconds\": \"10\", \"gameCenter.baseUrl\": \"http://127.0.0.1:5080/\" }");
        AppSettings.Reload();
    }

    public void Dispose()
    {
        DataAssets.Root = previousAssets;
        DataFolder.Path = previousData;
        AppSettings.Reload();
        bundled.Dispose();
        user.Dispose();
    }

    [Fact]
    public void The_file_in_the_data_folder_overrides_the_bundled_values_it_names()
    {
        File.WriteAllText(user.File("app-settings.json"), "{ \"editor\": true, \"web.timeoutSeconds\": 2.5, // by hand\n }");
        AppSettings.Reload();

        Assert.Equal("ir.example.game", AppSettings.Get("packageId"));
        Assert.True(AppSettings.GetBool("editor"));
        Assert.Equal(2.5f, AppSettings.GetFloat("web.timeoutSeconds"));
    }

    [Theory]
    [InlineData("{ \"editor\": ")]
    [InlineData("[\"editor\", \"true\"]")]
    [InlineData("{ \"editor\": { \"on\": true } }")]
    [InlineData("not json at all")]
    public void A_malformed_file_is_ignored_whole_with_one_line_naming_it(string text)
    {
        var path = user.File("app-settings.json");
        File.WriteAllText(path, text);
        using var log = new LogLines(path);
        AppSettings.Reload();

        Assert.False(AppSettings.GetBool("editor", true));
        Assert.Equal(10, AppSettings.GetInt("web.timeoutSeconds"));
        Assert.StartsWith("warning: ", Assert.Single(log.All));
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("FALSE", false)]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("yes", null)]
    [InlineData("", null)]
    public void Booleans_are_read_leniently_and_anything_else_gives_the_default(string text, bool? expected)
    {
        AppSettings.Set("flag", text);
        Assert.Equal(expected ?? true, AppSettings.GetBool("flag", true));
        Assert.Equal(expected ?? false, AppSettings.GetBool("flag", false));
    }

    [Theory]
    [InlineData("12", 12, 12f)]
    [InlineData("-3", -3, -3f)]
    [InlineData("2.5", -1, 2.5f)]
    [InlineData("ten", -1, -1f)]
    public void Numbers_are_read_in_the_invariant_culture_and_anything_else_gives_the_default(string text, int asInt, float asFloat)
    {
        AppSettings.Set("n", text);
        Assert.Equal(asInt, AppSettings.GetInt("n", -1));
        Assert.Equal(asFloat, AppSettings.GetFloat("n", -1f));
    }

    [Fact]
    public void Set_overrides_both_files_until_reload()
    {
        AppSettings.Set("packageId", "from.command.line");
        Assert.Equal("from.command.line", AppSettings.Get("packageId"));

        AppSettings.Reload();
        Assert.Equal("ir.example.game", AppSettings.Get("packageId"));
    }

    [Fact]
    public void Missing_keys_and_a_missing_bundle_give_the_defaults()
    {
        DataAssets.Root = user.File("nowhere");
        AppSettings.Reload();

        Assert.Equal("fallback", AppSettings.Get("packageId", "fallback"));
        Assert.Equal(7, AppSettings.GetInt("web.timeoutSeconds", 7));
    }
}
