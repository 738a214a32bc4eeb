using System;
using System.IO;
using Microsoft.Data.Sqlite;

namespace Skyguard.Engine;

/// <summary>What a failure to open or write the settings database means for the file.</summary>
internal enum SettingsFailureKind
{
    /// <summary>The file is not a readable settings database: it is moved aside.</summary>
    Unusable,

    /// <summary>The disk, the folder or the system refuses (full, read-only, no permission, I/O): the file is kept.</summary>
    Unavailable,
}

internal static class SettingsFailure
{
    const int Corrupt = 11, NotADatabase = 26;

    /// <summary>
    /// Only damage SQLite itself reports (SQLITE_CORRUPT, SQLITE_NOTADB, extended codes included) condemns
    /// the file; every other code (SQLITE_FULL, SQLITE_IOERR, SQLITE_CANTOPEN, SQLITE_READONLY, SQLITE_PERM,
    /// busy, out of memory) says nothing about its contents, so the file is kept.
    /// </summary>
    public static SettingsFailureKind Classify(int sqliteErrorCode) => (sqliteErrorCode & 0xFF) switch
    {
        Corrupt or NotADatabase => SettingsFailureKind.Unusable,
        _ => SettingsFailureKind.Unavailable,
    };

    /// <summary>Our own checks (header, consistency, schema) throw <see cref="InvalidDataException"/>.</summary>
    public static SettingsFailureKind Classify(Exception? e) => e switch
    {
        InvalidDataException => SettingsFailureKind.Unusable,
        SqliteException sqlite => Classify(sqlite.SqliteExtendedErrorCode != 0 ? sqlite.SqliteExtendedErrorCode : sqlite.SqliteErrorCode),
        _ => SettingsFailureKind.Unavailable,
    };
}
