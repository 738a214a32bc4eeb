/*
 * Checks that a settings table lacking a primary key, and so able to hold a key twice, is taken
 * over with its data when a store opens it, and then accepts writes.
 */
using System;
using System.IO;
using Xunit;

namespace Skyguard.Engine.Tests;

public sealed class TableRebuildTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    string DatabasePath => folder.File("settings.db");

    [Fact]
    public void A_settings_table_without_a_primary_key_keeps_its_rows_and_takes_writes()
    {
        SettingsSql.Execute(DatabasePath,
            "CREATE TABLE settings(key TEXT, type TEXT, value);" +
            "INSERT INTO settings VALUES('index_Mission01', 'int', 1);" +
            "INSERT INTO settings VALUES('currencyMantissa_Coin', 'string', '2.5');" +
            "INSERT INTO settings VALUES('index_Mission01', 'int', 3);" +
            "INSERT INTO settings VALUES('Music', 'float', 0.5);");
        using var log = new LogLines(folder.Path);

        using (var store = SettingsStore.Open(folder.Path))
        {
            // "index_Mission01" was inserted as 1 and later as 3; the later row wins.
            Assert.Equal(3, store.GetInt("index_Mission01", 0));
            Assert.Equal("2.5", store.GetString("currencyMantissa_Coin", ""));
            Assert.Equal(0.5f, store.GetFloat("Music", 0));
            store.SetInt("index_Mission01", 4);
        }

        // The file is repaired in place, not set aside as corrupt, and the single log line is a
        // warning, not an error.
        Assert.Empty(Directory.GetFiles(folder.Path, "settings.db.corrupt-*"));
        Assert.StartsWith("warning: ", Assert.Single(log.All));
        var rows = SettingsSql.Rows(DatabasePath);
        // Four rows went in under three different keys.
        Assert.Equal(3, rows.Count);
        Assert.Equal(("int", "integer", "4"), rows["index_Mission01"]);
    }
}
