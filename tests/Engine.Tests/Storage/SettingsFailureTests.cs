/*
 * Checks how failures are sorted into two kinds: Unusable for a file that is itself damaged or no
 * database, and Unavailable for trouble around it, such as a full disk or refused access. SQLite
 * result codes are tried both bare and wrapped in an exception, then .NET exceptions by their
 * type.
 */
using System.IO;
using Microsoft.Data.Sqlite;
using Xunit;

namespace Skyguard.Engine.Tests;

public sealed class SettingsFailureTests
{
    [Theory]
    [InlineData(13, true)]    // SQLITE_FULL
    [InlineData(10, true)]    // SQLITE_IOERR
    [InlineData(4618, true)]  // SQLITE_IOERR_SHMOPEN: the -shm file cannot be made
    [InlineData(4874, true)]  // SQLITE_IOERR_SHMSIZE
    [InlineData(778, true)]   // SQLITE_IOERR_WRITE
    [InlineData(14, true)]    // SQLITE_CANTOPEN
    [InlineData(8, true)]     // SQLITE_READONLY
    [InlineData(1288, true)]  // SQLITE_READONLY_DIRECTORY
    [InlineData(3, true)]     // SQLITE_PERM
    [InlineData(5, true)]     // SQLITE_BUSY
    [InlineData(7, true)]     // SQLITE_NOMEM
    [InlineData(26, false)]       // SQLITE_NOTADB
    [InlineData(11, false)]       // SQLITE_CORRUPT
    [InlineData(267, false)]      // SQLITE_CORRUPT_VTAB
    [InlineData(779, false)]      // SQLITE_CORRUPT_INDEX
    public void Only_a_damaged_file_counts_as_unusable(int code, bool kept)
    {
        var expected = kept ? SettingsFailureKind.Unavailable : SettingsFailureKind.Unusable;
        Assert.Equal(expected, SettingsFailure.Classify(code));
        // The low byte of an extended code is its primary code: 4618 is 18 * 256 + 10, so it gives
        // 10, and 779 is 3 * 256 + 11, so it gives 11.
        Assert.Equal(expected, SettingsFailure.Classify(new SqliteException("test", code & 0xFF, code)));
    }

    [Fact]
    public void The_games_own_checks_condemn_the_file_and_the_file_system_does_not()
    {
        // InvalidDataException does not derive from IOException, so the two can be told apart by
        // type.
        Assert.Equal(SettingsFailureKind.Unusable, SettingsFailure.Classify(new InvalidDataException("not a SQLite database")));
        Assert.Equal(SettingsFailureKind.Unavailable, SettingsFailure.Classify(new IOException("No space left on device")));
        Assert.Equal(SettingsFailureKind.Unavailable, SettingsFailure.Classify(new System.UnauthorizedAccessException("denied")));
    }
}
