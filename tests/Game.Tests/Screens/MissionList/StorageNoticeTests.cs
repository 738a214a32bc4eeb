/*
 * Starts the hangar scene over a settings folder of its own and checks that the storage notice
 * follows the store's ability to write. One test blocks writing by putting directories where
 * SQLite wants its side files, the other leaves the folder as it is. StoredSettings is static, so
 * each test closes it in a finally block, before the temporary folder is disposed.
 */
using System.IO;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.MissionList;

/// <summary>While progress cannot be saved the mission list says so, over nothing the player needs.</summary>
public sealed class StorageNoticeTests
{
    static Rect ScreenRect(string name) => GameObject.Find(name)!.GetComponent<RectTransform>()!.GetScreenRect();

    static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;

    [Fact]
    public void A_store_that_cannot_write_shows_the_notice_clear_of_the_other_parts()
    {
        using var folder = new TempFolder();
        // SQLite cannot make its write-ahead log where a directory stands: the database cannot be written.
        StoredSettings.Open(folder.Path);
        // Written while the store still can, so the read below shows that earlier progress stays
        // readable when new progress cannot be kept.
        StoredSettings.SetInt("index_Mission01", 1);
        // In write-ahead mode an open SQLite database may have files under these two names, so the
        // store is closed before the directories are made.
        StoredSettings.Close();
        Directory.CreateDirectory(Path.Combine(folder.Path, "settings.db-wal"));
        Directory.CreateDirectory(Path.Combine(folder.Path, "settings.db-shm"));
        try
        {
            using var world = GameWorld.Start(HangarScene.Name, settingsFolder: folder.Path);

            Assert.True(StoredSettings.ProgressNotKept);
            Assert.Equal(1, StoredSettings.GetInt("index_Mission01"));
            var notice = GameObject.Find("StorageNotice");
            Assert.NotNull(notice);
            Assert.Equal(StorageNotice.Text, notice.GetComponentInChildren<Text>()!.text);
            foreach (var part in new[] { "Heading", "CounterCoin", "CounterGem", "CounterEnergy", "Details", "MissionRow", "Helicopter" })
                Assert.False(Overlap(ScreenRect("StorageNotice"), ScreenRect(part)), "the notice covers " + part);
        }
        finally
        {
            // The store is closed first so that it no longer uses the folder. This form of Delete
            // removes empty directories only and throws if anything was put inside them.
            StoredSettings.Close();
            Directory.Delete(Path.Combine(folder.Path, "settings.db-wal"));
            Directory.Delete(Path.Combine(folder.Path, "settings.db-shm"));
        }
    }

    [Fact]
    public void A_store_that_writes_shows_no_notice()
    {
        using var folder = new TempFolder();
        try
        {
            using var world = GameWorld.Start(HangarScene.Name, settingsFolder: folder.Path);

            Assert.False(StoredSettings.ProgressNotKept);
            Assert.Null(GameObject.Find("StorageNotice"));
        }
        finally { StoredSettings.Close(); }
    }
}
