using System;
using System.Linq;
using Microsoft.Data.Sqlite;
using Xunit;

namespace Skyguard.Engine.Tests;

public sealed class FailedWriteTests : IDisposable
{
    readonly StoreKinds stores = new();

    public void Dispose() => stores.Dispose();

    [Theory]
    [InlineData("PRAGMA query_only = ON", "error")]                   // the database has turned read-only
    // The disk is full: no page may be added. Once the big value is deleted the small ones fit again,
    // which is logged, and the next big value is a new failure.
    [InlineData("PRAGMA max_page_count = 1", "error", "again", "error")]
    public void A_refused_write_logs_one_error_and_keeps_the_value_in_memory(string fault, params string[] lines)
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
        Assert.Equal(lines, log.All.Select(l => l.StartsWith("error: ", StringComparison.Ordinal) ? "error" : l.Contains("again", StringComparison.Ordinal) ? "again" : l));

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
