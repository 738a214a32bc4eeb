using System;
using System.Globalization;
using System.IO;

namespace Skyguard.Engine;

/// <summary>
/// The settings database on disk: created readable by its owner only, and moved aside
/// (with its write-ahead log and shared-memory files) when it cannot be used.
/// </summary>
internal static class SettingsFile
{
    public const string Name = "settings.db";

    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode GroupOrOther = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    static ReadOnlySpan<byte> SqliteHeader => "SQLite format 3\0"u8;

    static readonly string[] Companions = { "-wal", "-shm", "-journal" };

    /// <summary>
    /// Makes sure the file exists with mode 0600 before SQLite sees it, so SQLite never
    /// creates it with the process's default mode (and gives its -wal and -shm the same mode).
    /// </summary>
    public static void EnsureOwnerOnly(string path)
    {
        if (!File.Exists(path))
        {
            try
            {
                var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
                if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnly;
                using (new FileStream(path, options)) { }
            }
            catch (IOException) when (File.Exists(path))
            {
                // Created by someone else in the meantime; its mode is checked below.
            }
        }
        RestrictToOwner(path);
    }

    /// <summary>
    /// Throws <see cref="InvalidDataException"/> when the file is neither empty nor starts like a
    /// SQLite database. Checked before SQLite opens it, because SQLite may delete the -wal file
    /// next to a file it does not recognise, and that file belongs with the one moved aside.
    /// </summary>
    public static void CheckHeader(string path)
    {
        Span<byte> header = stackalloc byte[16];
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        if (file.Length == 0) return;
        if (file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length || !header.SequenceEqual(SqliteHeader))
            throw new InvalidDataException("not a SQLite database");
    }

    /// <summary>Removes group and other permissions from the database and whichever companions exist.</summary>
    public static void RestrictAllToOwner(string path)
    {
        RestrictToOwner(path);
        foreach (var suffix in Companions) RestrictToOwner(path + suffix);
    }

    static void RestrictToOwner(string path)
    {
        if (OperatingSystem.IsWindows() || !File.Exists(path)) return;
        var mode = File.GetUnixFileMode(path);
        if ((mode & GroupOrOther) != 0) File.SetUnixFileMode(path, mode & ~GroupOrOther);
    }

    /// <summary>
    /// Renames the database to "settings.db.corrupt-&lt;UTC time&gt;", and its companions alongside
    /// so the moved copy can still be opened and looked at. Returns the new name.
    /// </summary>
    public static string MoveAside(string path)
    {
        var stamp = Clock.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = path + ".corrupt-" + stamp;
        for (var n = 2; Exists(target); n++) target = path + ".corrupt-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);

        if (File.Exists(path)) File.Move(path, target);
        foreach (var suffix in Companions)
            if (File.Exists(path + suffix)) File.Move(path + suffix, target + suffix);
        return target;
    }

    static bool Exists(string target)
    {
        if (File.Exists(target)) return true;
        foreach (var suffix in Companions)
            if (File.Exists(target + suffix)) return true;
        return false;
    }
}
