/*
 * Exercises the log's file handling on real files in a temporary folder: failing writes, rotation
 * at the size cap and owner-only permissions. Log is static, so its open file and cap outlast a
 * test, and Dispose closes the one and restores the other before the folder is disposed.
 */
using System;
using System.IO;
using System.Runtime.Versioning;
using Xunit;

namespace Skyguard.Engine.Tests;

[UnsupportedOSPlatform("windows")]
public sealed class LogFileTests : IDisposable
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    readonly TempFolder folder = new();
    readonly long cap = Log.FileSizeCap;

    public void Dispose()
    {
        Log.CloseFile();
        Log.FileSizeCap = cap;
        folder.Dispose();
    }

    string LogPath => folder.File("log.txt");

    [Fact]
    public void A_full_disk_under_the_log_never_makes_logging_throw()
    {
        // Every write to /dev/full fails with "No space left on device", as on a disk that has filled up.
        File.CreateSymbolicLink(LogPath, "/dev/full");
        // The log path is a link to the device, so a permission change made through it would land
        // on the device itself. The mode is noted here and compared at the end.
        var deviceMode = File.GetUnixFileMode("/dev/full");
        Log.OpenFile(folder.Path);

        Log.Info("a line for a full disk");
        Log.Error("an error for a full disk");
        Log.Exception("a test", new InvalidOperationException("thrown on purpose"));
        Log.CloseFile();

        Assert.Equal(deviceMode, File.GetUnixFileMode("/dev/full"));
    }

    [Fact]
    public void The_log_is_rotated_at_its_cap_keeping_the_two_before_it_owner_only()
    {
        File.WriteAllText(LogPath, "from an earlier run\n");
        // Octal 644 lets group and others read the older file, so it starts out wider than the
        // owner-only mode checked below.
        File.SetUnixFileMode(LogPath, (UnixFileMode)Convert.ToInt32("644", 8));
        Log.FileSizeCap = 1000;
        Log.OpenFile(folder.Path);

        // Each line has at least 48 characters, so the hundred exceed 4800 bytes and force several
        // rotations at a cap of 1000. The earlier run's text is pushed out on the way.
        for (var i = 0; i < 100; i++) Log.Info("line " + i.ToString("D3", System.Globalization.CultureInfo.InvariantCulture) + new string('.', 40));
        Log.CloseFile();

        Assert.False(File.Exists(LogPath + ".3"));
        foreach (var path in new[] { LogPath, LogPath + ".1", LogPath + ".2" })
        {
            Assert.InRange(new FileInfo(path).Length, 1, 1000);
            Assert.Equal(OwnerOnly, File.GetUnixFileMode(path));
        }
        Assert.EndsWith("line 099" + new string('.', 40), File.ReadAllText(LogPath).TrimEnd('\n'));
        Assert.StartsWith("line ", File.ReadAllText(LogPath + ".2"));
    }

    [Fact]
    public void A_new_log_is_owner_only()
    {
        Log.OpenFile(folder.Path);
        Log.Info("first line");

        Assert.Equal(OwnerOnly, File.GetUnixFileMode(LogPath));
    }
}
