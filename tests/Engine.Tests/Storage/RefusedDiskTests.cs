using System;
using System.IO;
using System.Linq;
using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;
using Xunit;

namespace Skyguard.Engine.Tests;

/// <summary>A disk or folder that refuses writes keeps the stored progress: read, left in place, written again later.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class RefusedDiskTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose()
    {
        // A test may have taken the owner's write permission away, without which the files in the
        // folder cannot be deleted.
        File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // Directories alone are removed here, those a test put in the way and did not clear; real
        // companion files go with the folder.
        foreach (var companion in new[] { "-wal", "-shm" })
            if (Directory.Exists(DatabasePath + companion)) Directory.Delete(DatabasePath + companion);
        folder.Dispose();
    }

    string DatabasePath => folder.File("settings.db");

    /// <summary>
    /// Closes the store before returning: RefuseCompanions then creates directories named like the
    /// companion files, which throws if such a file is still there.
    /// </summary>
    void StoreProgress()
    {
        using var store = SettingsStore.Open(folder.Path);
        store.SetInt("index_Mission01", 4);
        store.SetString("currencyMantissa_Coin", "1.5");
    }

    // Directories where SQLite wants its write-ahead log and its index: SQLite cannot make either, whoever runs it.
    void RefuseCompanions()
    {
        Directory.CreateDirectory(DatabasePath + "-wal");
        Directory.CreateDirectory(DatabasePath + "-shm");
    }

    void AllowCompanions()
    {
        Directory.Delete(DatabasePath + "-wal");
        Directory.Delete(DatabasePath + "-shm");
    }

    [Fact]
    public void A_database_whose_log_cannot_be_made_is_read_kept_and_reported_in_one_line()
    {
        StoreProgress();
        // Taken before the refusal and compared at the end, to show that neither the reads nor the
        // refused write changed a byte of the file.
        var original = File.ReadAllBytes(DatabasePath);
        RefuseCompanions();
        using var log = new LogLines(folder.Path);

        using (var store = SettingsStore.Open(folder.Path))
        {
            Assert.Equal(4, store.GetInt("index_Mission01", 0));
            Assert.Equal("1.5", store.GetString("currencyMantissa_Coin", ""));
            store.SetInt("index_Mission01", 5);
            Assert.Equal(5, store.GetInt("index_Mission01", 0));
            Assert.True(store.HasUnsavedValues);
        }

        // Opening the store, the refused write and the close share this one line, since the log is
        // read after the store is disposed.
        var line = Assert.Single(log.All);
        Assert.StartsWith("error: ", line);
        Assert.Contains("new progress will not be kept", line);
        Assert.Empty(Directory.GetFiles(folder.Path, "settings.db.corrupt-*"));
        Assert.Equal(original, File.ReadAllBytes(DatabasePath));
    }

    [Fact]
    public void Values_held_back_are_written_as_soon_as_the_file_can_be_opened_again()
    {
        StoreProgress();
        RefuseCompanions();
        using var log = new LogLines(folder.Path);
        using (var store = SettingsStore.Open(folder.Path))
        {
            store.SetInt("index_Mission01", 5);
            // A deletion is held back like a value: the key is still in the file now and has to be
            // gone once writing works.
            store.DeleteKey("currencyMantissa_Coin");
            // Removing the directories writes nothing by itself; the SetInt that follows makes the
            // store try the file again, and takes the earlier changes along.
            AllowCompanions();
            store.SetInt("Tutorial", 1);
            Assert.False(store.HasUnsavedValues);
        }

        var rows = SettingsSql.Rows(DatabasePath);
        Assert.Equal(("int", "integer", "5"), rows["index_Mission01"]);
        Assert.Equal(("int", "integer", "1"), rows["Tutorial"]);
        Assert.False(rows.ContainsKey("currencyMantissa_Coin"));
        Assert.Contains(log.All, l => l.Contains("again", StringComparison.Ordinal));
    }

    [Fact]
    public void A_write_refused_while_running_is_retried_by_the_next_write()
    {
        using var log = new LogLines(folder.Path);
        using (var store = SettingsStore.Open(folder.Path))
        {
            // With query_only on, SQLite refuses changes on this connection but still reads. The
            // setting belongs to the connection, so it is switched on and off through the store's
            // own.
            Run(store, "PRAGMA query_only = ON");
            store.SetInt("index_Mission01", 2);
            store.SetInt("index_Mission02", 1);
            Assert.True(store.HasUnsavedValues);
            Run(store, "PRAGMA query_only = OFF");
            store.SetInt("Tutorial", 3);
            Assert.False(store.HasUnsavedValues);
        }

        var rows = SettingsSql.Rows(DatabasePath);
        // Ordinal order puts capitals first, so "Tutorial" comes before the two keys that start
        // with a small "i".
        Assert.Equal(new[] { "Tutorial", "index_Mission01", "index_Mission02" }, rows.Keys.Order(StringComparer.Ordinal).ToArray());
        // Two writes are refused and a third succeeds, yet there are two lines: a refusal is not
        // logged anew for each write.
        Assert.Equal(2, log.All.Count);
    }

    [Fact]
    public void A_folder_that_cannot_hold_a_database_says_progress_is_not_kept()
    {
        // A plain file in the place of the folder can hold no database for any user, root
        // included, so this needs no permissions.
        var notAFolder = folder.File("a file");
        File.WriteAllText(notAFolder, "");

        using var refused = SettingsStore.Open(notAFolder);
        using var inMemory = SettingsStore.InMemory();

        // Set before any write: a store that was meant to be on disk reports the loss at once,
        // while one asked to be in memory has nothing to save.
        Assert.True(refused.HasUnsavedValues);
        Assert.False(inMemory.HasUnsavedValues);
    }

    [RootlessFact]
    public void A_read_only_folder_keeps_and_reads_the_progress()
    {
        StoreProgress();
        // Read and execute still let files be opened by name, but none can be created, so SQLite
        // cannot make its companion files.
        File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        using var log = new LogLines(folder.Path);

        using var store = SettingsStore.Open(folder.Path);

        Assert.Equal(4, store.GetInt("index_Mission01", 0));
        Assert.Contains("new progress will not be kept", Assert.Single(log.All));
    }

    // The same as a read-only folder, for root too, whom a folder's permissions do not stop.
    [TmpfsFact]
    public void A_read_only_disk_keeps_and_reads_the_progress()
    {
        using var disk = new TmpfsFolder(256);
        // The store is closed before the remount, because Linux refuses to make a file system
        // read-only while a file on it is open for writing.
        using (var store = SettingsStore.Open(disk.Path)) store.SetInt("index_Mission01", 4);
        disk.MakeReadOnly();
        using var log = new LogLines(disk.Path);

        using (var store = SettingsStore.Open(disk.Path))
        {
            Assert.Equal(4, store.GetInt("index_Mission01", 0));
            store.SetInt("index_Mission01", 5);
            Assert.Equal(5, store.GetInt("index_Mission01", 0));
        }
        Assert.Contains("new progress will not be kept", Assert.Single(log.All));
    }

    [TmpfsFact]
    public void A_full_disk_at_start_keeps_the_database_and_writes_once_space_returns()
    {
        using var disk = new TmpfsFolder(256);
        using (var store = SettingsStore.Open(disk.Path))
        {
            store.SetInt("index_Mission01", 4);
            store.SetString("currencyMantissa_Coin", "1.5");
        }
        // Filled after the first store has closed, so its values are whole on disk and the second
        // store is the one to meet the lack of space.
        disk.Fill();
        using var log = new LogLines(disk.Path);

        using (var store = SettingsStore.Open(disk.Path))
        {
            Assert.Equal(4, store.GetInt("index_Mission01", 0));
            store.SetInt("index_Mission01", 5);
            Assert.Empty(Directory.GetFiles(disk.Path, "settings.db.corrupt-*"));
            // Counted before space returns, as a successful retry logs a line of its own.
            Assert.Contains("new progress will not be kept", Assert.Single(log.All));

            disk.Free();
            store.SetInt("Tutorial", 1);
        }

        var rows = SettingsSql.Rows(disk.File("settings.db"));
        // The 5 was set while the disk was full and reached the file with the "Tutorial" write;
        // the 1.5 dates from before the disk was filled.
        Assert.Equal("5", rows["index_Mission01"].text);
        Assert.Equal("1.5", rows["currencyMantissa_Coin"].text);
        Assert.Equal("1", rows["Tutorial"].text);
    }

    static void Run(SettingsStore store, string sql)
    {
        using SqliteCommand command = store.Database!.Connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
