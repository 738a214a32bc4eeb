/*
 * Shows that a data folder serves one running game at a time. The test takes the folder's lock
 * itself, starts a game that must be refused, then releases the lock and starts another that must
 * succeed.
 */
using System.IO;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Desktop.Tests;

public class DataFolderUseTests
{
    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_so_and_exits()
    {
        var folder = GameProcess.TempFolder();
        try
        {
            string stdout, stderr;
            int code;
            // This process stands for the first copy: it holds the folder as a running game does.
            using (var first = DataFolderLock.TryAcquire(folder))
            {
                // Without the lock in hand the refusal below would prove nothing.
                Assert.NotNull(first);
                (code, stdout, stderr) = GameProcess.Run("dotnet", new[] { GameProcess.GameDll, "--headless", "--data-dir", folder, "--frames", "5" });
            }

            Assert.Equal(Program.AlreadyRunning, code);
            Assert.Equal("skyguard: the game is already running with the data folder " + folder, stderr.Trim());
            Assert.Equal("", stdout);
            // This process never opened the settings, so the file could only come from the refused
            // game, which must stop before creating it.
            Assert.False(File.Exists(Path.Combine(folder, "settings.db")));

            (code, _, stderr) = GameProcess.Run("dotnet", new[] { GameProcess.GameDll, "--headless", "--data-dir", folder, "--frames", "5" });
            Assert.True(code == 0, stderr);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
