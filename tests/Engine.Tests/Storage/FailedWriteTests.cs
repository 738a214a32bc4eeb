using System;
using Microsoft.Data.Sqlite;
using Xunit;

namespace Skyguard.Engine.Tests;

public sealed class FailedWriteTests : IDisposable
{
    readonly StoreKinds stores = new();

    public void Dispose() => stores.Dispose();

    [Theory]
    [InlineData("PRAGMA query_only = ON")]          // the database has turned read-only
    [InlineData("PRAGMA max_page_count = 1")]       // the disk is full: no page may be added
    public void A_refused_write_logs_one_error_and_keeps_the_value_in_memory(string fault)
    {
        var store = stores.Make(onDisk: true);
        Run(store, fault);
        using var log = new LogLines(stores.Folder.Path);

        var big = new string('x', 64 * 1024);
        store.SetString("first", big);
        store.SetInt("second", 2);
        store.DeleteKey("first");
        store.SetString("third", big);

        Assert.Equal(2, store.GetInt("second", 0));
        Assert.Equal(big, store.GetString("third", ""));
        var error = Assert.Single(log.All);
        Assert.StartsWith("error: ", error);

        using var reopened = stores.Reopen(store);
        Assert.False(reopened.HasKey("third"));
    }

    static void Run(SettingsStore store, string sql)
    {
        using SqliteCommand command = store.Database!.Connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
