using System;
using System.Collections.Generic;
using System.IO;
using Microsoft.Data.Sqlite;

namespace Skyguard.Engine;

/// <summary>
/// The open settings database: write-ahead log with synchronous=NORMAL, so every write
/// is committed (and survives a killed process) when the call returns. The write statements
/// are compiled once and reused.
/// </summary>
internal sealed class SettingsDatabase : IDisposable
{
    readonly SqliteConnection connection;
    readonly SqliteStatement upsert;
    readonly SqliteStatement delete;
    readonly SqliteStatement deleteAll;

    public string path { get; }

    internal SqliteConnection Connection => connection;

    SettingsDatabase(string path, SqliteConnection connection)
    {
        this.path = path;
        this.connection = connection;
        upsert = new SqliteStatement(connection,
            "INSERT INTO settings(key, type, value) VALUES(?1, ?2, ?3) " +
            "ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value");
        delete = new SqliteStatement(connection, "DELETE FROM settings WHERE key = ?1");
        deleteAll = new SqliteStatement(connection, "DELETE FROM settings");
    }

    /// <summary>
    /// Opens (creating if needed) and checks the database. Throws <see cref="SqliteException"/>
    /// or <see cref="InvalidDataException"/> when the file is not a usable settings database.
    /// </summary>
    public static SettingsDatabase Open(string path)
    {
        SettingsFile.EnsureOwnerOnly(path);
        SettingsFile.CheckHeader(path);
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
            DefaultTimeout = 5,
        }.ToString());
        try
        {
            connection.Open();
            // Checked before anything is written, so a file that is not ours is moved aside untouched.
            SettingsSchema.Check(connection);
            var empty = SettingsSchema.CheckTable(connection);
            var journal = SettingsSchema.Scalar(connection, "PRAGMA journal_mode = WAL");
            if (!string.Equals(journal, "wal", StringComparison.OrdinalIgnoreCase))
                throw new InvalidDataException("journal mode stays " + journal);
            SettingsSchema.Execute(connection, "PRAGMA synchronous = NORMAL");
            if (empty) SettingsSchema.CreateTable(connection);
            else if (!SettingsSchema.HasKeyConstraint(connection)) Rebuild(connection, path);
            SettingsFile.RestrictAllToOwner(path);
            return new SettingsDatabase(path, connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Reads every row; a row whose value does not match its type is skipped with a warning.</summary>
    public void LoadInto(Dictionary<string, SettingValue> values) => SettingsRows.Load(connection, path, values);

    // A table whose keys are not unique cannot take the upsert; its rows are still good, so they move to a proper one.
    static void Rebuild(SqliteConnection connection, string path)
    {
        var (kept, dropped) = SettingsSchema.Rebuild(connection);
        Log.Warning("stored settings: the settings table of " + path + " had no primary key; rebuilt it with its " + kept + " rows"
            + (dropped > 0 ? " (" + dropped + " repeated or unreadable rows left out)" : ""));
    }

    public void Write(string key, in SettingValue value)
    {
        upsert.Bind(1, key);
        upsert.Bind(2, value.typeName);
        switch (value.type)
        {
            case SettingType.Int: upsert.Bind(3, value.intValue); break;
            // SQLite has no NaN: it is kept as NULL and read back as NaN.
            case SettingType.Float when float.IsNaN(value.floatValue): upsert.BindNull(3); break;
            case SettingType.Float: upsert.Bind(3, (double)value.floatValue); break;
            default: upsert.Bind(3, value.stringValue ?? ""); break;
        }
        upsert.Run();
    }

    public void Delete(string key)
    {
        delete.Bind(1, key);
        delete.Run();
    }

    public void DeleteAll() => deleteAll.Run();

    /// <summary>Groups the next writes into one transaction, so writes held back by a failure land together or not at all.</summary>
    public void Begin() => SettingsSchema.Execute(connection, "BEGIN IMMEDIATE");

    public void Commit() => SettingsSchema.Execute(connection, "COMMIT");

    public void RollBack() => SettingsSchema.RollBack(connection);

    public void Dispose()
    {
        upsert.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        connection.Dispose();
    }
}
