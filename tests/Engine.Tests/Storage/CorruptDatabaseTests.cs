/*
 * Checks what opening the settings store does with a database it cannot use: the file is kept
 * under a new name and an empty store takes its place. MakeFixture builds each kind of damage at
 * the path the store will open, then the test opens the store and examines the folder, the log and
 * the new database. A single bad row is treated differently, being skipped while the database
 * stays in use.
 */
using System;
using System.IO;
using System.Linq;
using Xunit;

namespace Skyguard.Engine.Tests;

public sealed class CorruptDatabaseTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    string DatabasePath => folder.File("settings.db");

    [Theory]
    [InlineData("garbage")]
    [InlineData("short garbage")]
    [InlineData("other schema")]
    [InlineData("settings table with other columns")]
    [InlineData("damaged page")]
    public void An_unusable_database_is_moved_aside_with_one_warning_and_a_fresh_one_started(string fixture)
    {
        MakeFixture(fixture);
        // Read before the store opens, so the moved copy can be compared byte for byte: nothing in
        // it may be repaired or cut, as it may be the player's only copy.
        var original = File.ReadAllBytes(DatabasePath);
        using var log = new LogLines(folder.Path);

        using var store = SettingsStore.Open(folder.Path);

        var moved = Directory.GetFiles(folder.Path, "settings.db.corrupt-*");
        var single = Assert.Single(moved);
        // The name carries a UTC stamp of eight digits, T, six digits and Z.
        Assert.Matches(@"settings\.db\.corrupt-\d{8}T\d{6}Z$", single);
        Assert.Equal(original, File.ReadAllBytes(single));

        var warning = Assert.Single(log.All);
        Assert.StartsWith("warning: ", warning);
        Assert.Contains(DatabasePath, warning);
        Assert.Contains(Path.GetFileName(single), warning);

        Assert.Equal(DatabasePath, store.path);
        Assert.Empty(store.Keys());
        // An empty key list alone would not show that the new database works, so a value is
        // written and read back with plain SQL.
        store.SetInt("fresh", 1);
        Assert.Equal(("int", "integer", "1"), Assert.Single(SettingsSql.Rows(DatabasePath)).Value);
    }

    [Fact]
    public void The_write_ahead_log_files_are_moved_aside_with_the_database()
    {
        File.WriteAllText(DatabasePath, new string('x', 5000));
        // SQLite finds these files by the database's name. Left behind, they would sit beside the
        // fresh database as if they were its own.
        File.WriteAllText(DatabasePath + "-wal", "stale log");
        File.WriteAllText(DatabasePath + "-shm", "stale index");

        using var store = SettingsStore.Open(folder.Path);

        // The pattern ends in Z to match the database alone and not its two companions.
        var moved = Assert.Single(Directory.GetFiles(folder.Path, "settings.db.corrupt-*Z"));
        Assert.Equal("stale log", File.ReadAllText(moved + "-wal"));
        Assert.Equal("stale index", File.ReadAllText(moved + "-shm"));
        Assert.NotNull(store.path);
    }

    [Fact]
    public void A_second_corruption_in_the_same_second_keeps_both_copies()
    {
        // Both opens normally fall within one second, so the stamps would give the same name; the
        // second move must not overwrite the first copy.
        File.WriteAllText(DatabasePath, "first broken file");
        SettingsStore.Open(folder.Path).Dispose();
        File.WriteAllText(DatabasePath, "second broken file");
        SettingsStore.Open(folder.Path).Dispose();

        // Compares contents, since the names depend on the clock, and sorts them because the
        // folder listing has no fixed order.
        var contents = Directory.GetFiles(folder.Path, "settings.db.corrupt-*")
            .Where(p => !p.EndsWith("-wal", StringComparison.Ordinal) && !p.EndsWith("-shm", StringComparison.Ordinal))
            .Select(File.ReadAllText).OrderBy(s => s, StringComparer.Ordinal).ToArray();
        Assert.Equal(new[] { "first broken file", "second broken file" }, contents);
    }

    [Fact]
    public void A_row_whose_value_does_not_fit_its_type_is_skipped_and_the_rest_kept()
    {
        using (var store = SettingsStore.Open(folder.Path)) store.SetInt("good", 1);
        // Plain SQL gets past the store's typed setters, which could not write text under the type
        // int.
        SettingsSql.Execute(DatabasePath, "INSERT INTO settings(key, type, value) VALUES('bad', 'int', 'not a number')");
        using var log = new LogLines(folder.Path);

        using var reopened = SettingsStore.Open(folder.Path);

        Assert.Equal(new[] { "good" }, reopened.Keys());
        Assert.Contains(log.All, line => line.Contains("\"bad\"", StringComparison.Ordinal));
        // One unreadable row must not cost the player the remaining settings, so the database is
        // not moved aside.
        Assert.Empty(Directory.GetFiles(folder.Path, "settings.db.corrupt-*"));
    }

    void MakeFixture(string fixture)
    {
        switch (fixture)
        {
            case "garbage":
                var bytes = new byte[8192];
                // The fixed seed gives the same bytes on each run.
                new Random(7).NextBytes(bytes);
                File.WriteAllBytes(DatabasePath, bytes);
                break;
            case "short garbage":
                // Five bytes are less than SQLite's 100-byte file header.
                File.WriteAllText(DatabasePath, "hello");
                break;
            case "other schema":
                // A sound SQLite file, but without a settings table, so checking the file format
                // alone would accept it.
                SettingsSql.Execute(DatabasePath, "CREATE TABLE players(id INTEGER PRIMARY KEY, name TEXT); INSERT INTO players(name) VALUES('x')");
                break;
            case "settings table with other columns":
                // The table has the right name but no type column, so checking for the table's
                // name is not enough.
                SettingsSql.Execute(DatabasePath, "CREATE TABLE settings(key TEXT PRIMARY KEY, value TEXT)");
                break;
            case "damaged page":
                // 200 values of 100 characters make 20,000 bytes, enough to fill several pages.
                // The store is closed before the file is damaged, so it cannot write over the
                // damage.
                using (var store = SettingsStore.Open(folder.Path))
                    for (var i = 0; i < 200; i++) store.SetString("key" + i, new string('v', 100));
                using (var file = new FileStream(DatabasePath, FileMode.Open, FileAccess.Write))
                {
                    // With SQLite's default page size of 4096 this is the start of the second
                    // page. The header on the first stays intact, so the damage shows only when
                    // the contents are read.
                    file.Position = 4096;
                    file.Write(Enumerable.Repeat((byte)0xA5, 100).ToArray());
                }
                break;
        }
    }
}
