/*
 * Checks what a settings store leaves on disk. Most tests write through a store from StoreKinds,
 * close it, and read the values back either through a second store on the same folder or, past the
 * store, through SettingsSql on settings.db. The rest look at the file itself: its journal mode
 * and its Unix permissions.
 */
using System;
using System.IO;
using System.Runtime.Versioning;
using Xunit;

namespace Skyguard.Engine.Tests;

/// <summary>
/// Marks the Unix file mode calls for the platform analyzer; the attribute itself skips nothing at
/// run time.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class PersistenceTests : IDisposable
{
    readonly StoreKinds stores = new();

    public void Dispose() => stores.Dispose();

    string DatabasePath => stores.Folder.File("settings.db");

    [Theory]
    [InlineData(0)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void Ints_survive_close_and_open(int value)
    {
        var store = stores.Make(onDisk: true);
        store.SetInt("k", value);
        using var reopened = stores.Reopen(store);
        // The default 42 is none of the values written, so a lost key cannot pass for a stored 0.
        Assert.Equal(value, reopened.GetInt("k", 42));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(-0.0f)]
    [InlineData(float.MaxValue)]
    [InlineData(float.Epsilon)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NaN)]
    public void Floats_survive_close_and_open_bit_for_bit(float value)
    {
        var store = stores.Make(onDisk: true);
        store.SetFloat("k", value);
        using var reopened = stores.Reopen(store);
        // Compared as bits because 0.0f and -0.0f are equal as numbers: their bits are 0x00000000
        // and 0x80000000, so a lost sign shows up here.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(reopened.GetFloat("k", 42)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("سلام دنیا")]
    [InlineData("quote ' and \" and \0 nul")]
    public void Strings_survive_close_and_open(string value)
    {
        var store = stores.Make(onDisk: true);
        store.SetString("k", value);
        using var reopened = stores.Reopen(store);
        Assert.Equal(value, reopened.GetString("k", "default"));
    }

    [Fact]
    public void Overwrites_and_deletes_survive_close_and_open()
    {
        var store = stores.Make(onDisk: true);
        store.SetInt("replaced", 1);
        store.SetString("replaced", "now a string");
        store.SetInt("deleted", 1);
        store.DeleteKey("deleted");
        using var reopened = stores.Reopen(store);

        // The second write to "replaced" changes its type as well as its value, and must leave one
        // key, not one for each type.
        Assert.Equal(new[] { "replaced" }, reopened.Keys());
        Assert.Equal("now a string", reopened.GetString("replaced", ""));
    }

    [Fact]
    public void Rows_read_back_with_plain_sql_show_each_type_and_value()
    {
        // The block closes the store before the rows are read, so they come from the file and not
        // from the store's memory.
        using (var store = stores.Make(onDisk: true))
        {
            store.SetInt("coins", 250);
            store.SetFloat("volume", 0.5f);
            store.SetString("name", "Sky");
        }

        var rows = SettingsSql.Rows(DatabasePath);

        Assert.Equal(("int", "integer", "250"), rows["coins"]);
        // 0.5 is exact in binary, so its text stays short in SQLite's 8-byte real; 0.1f would show
        // the digits of its rounding.
        Assert.Equal(("float", "real", "0.5"), rows["volume"]);
        Assert.Equal(("string", "text", "Sky"), rows["name"]);
        Assert.Equal(3, rows.Count);
    }

    [Fact]
    public void Database_uses_the_write_ahead_log()
    {
        using var store = stores.Make(onDisk: true);
        store.SetInt("k", 1);
        // Write-ahead logging is recorded in the database file, so a separate connection reports
        // the mode the store has set.
        using var connection = SettingsSql.Connect(DatabasePath);
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode";
        Assert.Equal("wal", command.ExecuteScalar());
    }

    [Fact]
    public void Database_and_its_log_files_are_readable_by_the_owner_only()
    {
        using var store = stores.Make(onDisk: true);
        store.SetInt("k", 1);

        // The log exists while the store is open, so the loop below is sure to check it; the -shm
        // file is checked if it is there.
        Assert.True(File.Exists(DatabasePath + "-wal"));
        foreach (var path in new[] { DatabasePath, DatabasePath + "-wal", DatabasePath + "-shm" })
            if (File.Exists(path))
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    [Fact]
    public void An_existing_database_open_to_others_is_made_owner_only()
    {
        using (var store = stores.Make(onDisk: true)) store.SetInt("k", 1);
        // C# has no octal literals, hence the conversion: 644 lets the owner read and write, and
        // group and others read.
        File.SetUnixFileMode(DatabasePath, (UnixFileMode)Convert.ToInt32("644", 8));

        using var reopened = stores.Make(onDisk: true);

        Assert.Equal(1, reopened.GetInt("k", 0));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(DatabasePath));
    }
}
