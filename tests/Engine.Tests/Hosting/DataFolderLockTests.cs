/*
 * Checks that a data folder has one lock holder at a time, and that the lock ends both when it is
 * disposed and when the process holding it is killed. The second case uses a real child process.
 */
using System;
using System.IO;
using System.Threading.Tasks;
using Xunit;

namespace Skyguard.Engine.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_folder_is_locked_once_until_the_lock_is_let_go()
    {
        using (var first = DataFolderLock.TryAcquire(folder.Path))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryAcquire(folder.Path));
        }
        using var again = DataFolderLock.TryAcquire(folder.Path);
        Assert.NotNull(again);
    }

    [Fact]
    public async Task A_killed_holder_leaves_no_stale_lock()
    {
        using (var child = SettingsChildProcess.Start(folder.Path, "lock"))
        {
            try
            {
                // The child's line shows that it holds the lock before this process tries; the
                // timeout keeps a silent child from hanging the test.
                var line = await child.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
                Assert.Equal("locked", line);
                Assert.Null(DataFolderLock.TryAcquire(folder.Path));
            }
            finally
            {
                child.Kill();
                // Kill does not wait for the process to end, so the exit is awaited before the
                // lock is tried again.
                await child.WaitForExitAsync();
            }
        }

        Assert.True(File.Exists(folder.File(DataFolderLock.FileName)));
        using var taken = DataFolderLock.TryAcquire(folder.Path);
        Assert.NotNull(taken);
    }
}
