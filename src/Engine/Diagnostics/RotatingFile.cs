using System;
using System.IO;

namespace Skyguard.Engine;

/// <summary>
/// A file that is appended to and, once it would pass its size cap, renamed to "NAME.1" (the older
/// "NAME.1" becoming "NAME.2", the oldest dropped) and started afresh: a log that never fills the disk.
/// Created readable by its owner only. Writes go straight to the file, unbuffered, so a write that
/// fails leaves nothing behind to fail again; they throw <see cref="IOException"/> like a plain stream.
/// </summary>
internal sealed class RotatingFile : IDisposable
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    readonly long cap;
    FileStream? stream;
    long length;
    bool regular;

    public RotatingFile(string path, long cap)
    {
        this.path = path;
        this.cap = cap;
        Open();
        if (length >= cap) Rotate();
    }

    public string path { get; }

    /// <summary>Appends the bytes, rotating first when they would take the file past its cap.</summary>
    public void Append(ReadOnlySpan<byte> bytes)
    {
        if (stream == null) Open();
        if (length > 0 && length + bytes.Length > cap) Rotate();
        stream!.Write(bytes);
        length += bytes.Length;
    }

    public void Dispose()
    {
        stream?.Dispose();
        stream = null;
    }

    void Open()
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.Append,
            Access = FileAccess.Write,
            Share = FileShare.ReadWrite,
            BufferSize = 0,
        };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnly;
        stream = new FileStream(path, options);
        regular = IsRegular(stream);
        length = regular ? stream.Length : 0;
        if (regular && !OperatingSystem.IsWindows()) RestrictToOwner(path);
    }

    // Only a regular file has a size to cap and a mode of its own; a device (such as /dev/full) can seek
    // but not be truncated, so truncating to the present length tells them apart without changing anything.
    static bool IsRegular(FileStream stream)
    {
        if (!stream.CanSeek) return false;
        try
        {
            stream.SetLength(stream.Length);
            return true;
        }
        catch (IOException) { return false; }
    }

    void Rotate()
    {
        if (!regular) return;
        Dispose();
        var older = path + ".2";
        var old = path + ".1";
        if (File.Exists(old)) File.Move(old, older, overwrite: true);
        if (File.Exists(path)) File.Move(path, old, overwrite: true);
        Open();
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    static void RestrictToOwner(string path)
    {
        var mode = File.GetUnixFileMode(path);
        if ((mode & ~OwnerOnly) != 0) File.SetUnixFileMode(path, mode & OwnerOnly);
    }
}
