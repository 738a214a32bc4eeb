/*
 * Checks how the analytics sink limits its file's size and who may read it. Events go through a
 * real sink into a temporary folder, and the files are examined after the sink is disposed.
 * Rotation keeps the current file plus copies ending in .1 and .2.
 */
using System;
using System.IO;
using System.Runtime.Versioning;
using System.Text.Json;
using Xunit;

namespace Skyguard.Engine.Tests;

[UnsupportedOSPlatform("windows")]
public sealed class LocalAnalyticsRotationTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    string FilePath => folder.File("analytics.jsonl");

    [Fact]
    public void The_file_is_rotated_at_its_cap_with_whole_events_and_kept_owner_only()
    {
        // Each line takes over 60 bytes, so 60 events need more than 3,600, while three files of
        // 600 hold 1,800. The oldest events must therefore be dropped, and the newest must be in
        // the current file.
        using (var sink = new LocalAnalyticsSink(FilePath, sizeCap: 600))
            for (var i = 0; i < 60; i++) sink.DesignEvent("Scene:Mission_" + i.ToString("D2", System.Globalization.CultureInfo.InvariantCulture));

        Assert.False(File.Exists(FilePath + ".3"));
        foreach (var path in new[] { FilePath, FilePath + ".1", FilePath + ".2" })
        {
            Assert.InRange(new FileInfo(path).Length, 1, 600);
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
            foreach (var line in File.ReadAllLines(path))
                Assert.StartsWith("Scene:Mission_", JsonDocument.Parse(line).RootElement.GetProperty("eventId").GetString());
        }
        Assert.Contains("Scene:Mission_59", File.ReadAllText(FilePath));
    }

    [Fact]
    public void An_existing_file_open_to_others_is_made_owner_only()
    {
        File.WriteAllText(FilePath, "");
        // Octal 644 lets group and others read, so permissions set only when creating a file would
        // not be enough.
        File.SetUnixFileMode(FilePath, (UnixFileMode)Convert.ToInt32("644", 8));

        using (var sink = new LocalAnalyticsSink(FilePath)) sink.Initialize();

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }
}
