using System;
using System.Collections.Generic;
using System.IO;
using Microsoft.Data.Sqlite;

namespace Skyguard.Engine;

/// <summary>
/// The one table of the settings database, kept readable with plain SQL:
/// ints and floats are stored as numbers, strings as TEXT, with the written type beside them.
/// </summary>
internal static class SettingsSchema
{
    const string CreateTableSql = "CREATE TABLE settings" + ColumnsSql;

    const string ColumnsSql =
        "(" +
        "key TEXT PRIMARY KEY NOT NULL, " +
        "type TEXT NOT NULL CHECK(type IN ('int','float','string')), " +
        "value)";

    static readonly string[] Columns = { "key", "type", "value" };

    /// <summary>
    /// Answers true for an empty database (the table is still to be created) and false when the
    /// settings table is there; throws <see cref="InvalidDataException"/> when the database holds something else.
    /// </summary>
    public static bool CheckTable(SqliteConnection connection)
    {
        var tables = Strings(connection, "SELECT name FROM sqlite_master WHERE type = 'table'");
        if (tables.Count == 0) return true;
        if (!tables.Contains("settings"))
            throw new InvalidDataException("no settings table (found " + string.Join(", ", tables) + ")");

        var columns = Strings(connection, "SELECT name FROM pragma_table_info('settings')");
        if (columns.Count != Columns.Length || !columns.TrueForAll(c => Array.IndexOf(Columns, c) >= 0))
            throw new InvalidDataException("settings table has columns " + string.Join(", ", columns));
        return false;
    }

    public static void CreateTable(SqliteConnection connection) => Execute(connection, CreateTableSql);

    /// <summary>True when "key" is the table's primary key or has a unique index of its own, as the upsert needs.</summary>
    public static bool HasKeyConstraint(SqliteConnection connection)
    {
        var primary = Strings(connection, "SELECT name FROM pragma_table_info('settings') WHERE pk > 0");
        if (primary.Count == 1 && primary[0] == "key") return true;
        foreach (var index in Strings(connection, "SELECT name FROM pragma_index_list('settings') WHERE \"unique\" = 1"))
        {
            var columns = Strings(connection, "SELECT name FROM pragma_index_info('" + index.Replace("'", "''", StringComparison.Ordinal) + "')");
            if (columns.Count == 1 && columns[0] == "key") return true;
        }
        return false;
    }

    /// <summary>
    /// Moves the rows into a table with the key as primary key, in one transaction: the last row of a
    /// repeated key wins, rows without a key or with an unknown type cannot be read and are left out.
    /// Answers the rows kept and left out.
    /// </summary>
    public static (long kept, long dropped) Rebuild(SqliteConnection connection)
    {
        Execute(connection, "BEGIN IMMEDIATE");
        try
        {
            var result = CopyIntoNewTable(connection);
            Execute(connection, "COMMIT");
            return result;
        }
        catch
        {
            RollBack(connection);
            throw;
        }
    }

    /// <summary>Undoes an open transaction; a failure here leaves SQLite to roll back on its own.</summary>
    public static void RollBack(SqliteConnection connection)
    {
        try { Execute(connection, "ROLLBACK"); }
        catch (SqliteException) { }
    }

    static (long kept, long dropped) CopyIntoNewTable(SqliteConnection connection)
    {
        var before = long.Parse(Scalar(connection, "SELECT count(*) FROM settings"), System.Globalization.CultureInfo.InvariantCulture);
        Execute(connection, "CREATE TABLE settings_rebuilt" + ColumnsSql);
        Execute(connection, "INSERT OR REPLACE INTO settings_rebuilt(key, type, value) SELECT key, type, value FROM settings " +
            "WHERE key IS NOT NULL AND type IN ('int','float','string') ORDER BY rowid");
        var kept = long.Parse(Scalar(connection, "SELECT count(*) FROM settings_rebuilt"), System.Globalization.CultureInfo.InvariantCulture);
        Execute(connection, "DROP TABLE settings");
        Execute(connection, "ALTER TABLE settings_rebuilt RENAME TO settings");
        return (kept, before - kept);
    }

    /// <summary>Runs SQLite's own consistency check; throws when it finds damage.</summary>
    public static void Check(SqliteConnection connection)
    {
        var report = Strings(connection, "PRAGMA quick_check");
        if (report.Count != 1 || report[0] != "ok")
            throw new InvalidDataException("quick_check: " + string.Join("; ", report));
    }

    public static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public static string Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar()?.ToString() ?? "";
    }

    static List<string> Strings(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var list = new List<string>();
        while (reader.Read()) list.Add(reader.IsDBNull(0) ? "" : reader.GetString(0));
        return list;
    }
}
