/*
 * Checks that settings committed by another process outlive its sudden death: the child writes
 * into a temp folder and reports "written", the test kills it, then opens the same folder here and
 * compares the values.
 */
using System;
using System.Diagnostics;
using System.IO;
using System.Threading.Tasks;
using Xunit;

namespace Skyguard.Engine.Tests;

public sealed class KilledProcessTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task Writes_committed_before_a_kill_are_there_on_the_next_open()
    {
        using (var child = StartChild(folder.Path))
        {
            try
            {
                var line = await child.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
                if (line != "written") Assert.Fail("child said: " + line + " / " + await ReadErrors(child));
            }
            finally
            {
                child.Kill();
                // Kill does not wait for the end, so the exit is awaited before this process opens
                // the files the child was using.
                await child.WaitForExitAsync();
            }
        }
        // The child never closed the database: its write-ahead log is still there to be recovered.
        Assert.True(File.Exists(folder.File("settings.db-wal")));

        using var store = SettingsStore.Open(folder.Path);

        Assert.Equal(123456789, store.GetInt("coins", 0));
        Assert.Equal(3.4028235e38f, store.GetFloat("distance", 0));
        Assert.Equal(new string('س', 300_000), store.GetString("story", ""));
        Assert.Equal("written last", store.GetString("pilot", ""));
    }

    static Process StartChild(string folder) => SettingsChildProcess.Start(folder);

    static async Task<string> ReadErrors(Process child)
    {
        // ReadToEndAsync returns once the stream closes, which a child that is still running would
        // put off, so it is killed first.
        child.Kill();
        return await child.StandardError.ReadToEndAsync();
    }
}
