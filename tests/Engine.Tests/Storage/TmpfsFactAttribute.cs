using System;
using System.Diagnostics;
using System.IO;
using Xunit;

namespace Skyguard.Engine.Tests;

/// <summary>A test on a real, tiny file system that can be filled: it needs the right to mount one (root on Linux).</summary>
public sealed class TmpfsFactAttribute : FactAttribute
{
    static readonly Lazy<bool> CanMount = new(Probe);

    public TmpfsFactAttribute()
    {
        if (!CanMount.Value) Skip = "cannot mount a tmpfs here (needs root on Linux)";
    }

    static bool Probe()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            using var folder = new TmpfsFolder(64);
            return true;
        }
        catch (InvalidOperationException) { return false; }
        catch (System.ComponentModel.Win32Exception) { return false; }
        catch (IOException) { return false; }
    }
}

/// <summary>A small tmpfs mounted on a fresh folder; unmounted and removed when disposed.</summary>
public sealed class TmpfsFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("skyguard-tmpfs-").FullName;

    public TmpfsFolder(int kilobytes)
    {
        if (Run("mount", "-t", "tmpfs", "-o", "size=" + kilobytes + "k", "tmpfs", Path) != 0)
        {
            Directory.Delete(Path);
            throw new InvalidOperationException("mount failed");
        }
    }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Takes every free byte with one file, as a disk that has filled up.</summary>
    public void Fill()
    {
        using var filler = new FileStream(File("filler"), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try { while (true) filler.Write(block); }
        catch (IOException) { }
    }

    public void Free() => System.IO.File.Delete(File("filler"));

    /// <summary>Remounts the disk read-only, which refuses writes even to root.</summary>
    public void MakeReadOnly()
    {
        if (Run("mount", "-o", "remount,ro", Path) != 0) throw new InvalidOperationException("remount failed");
    }

    public void Dispose()
    {
        Run("umount", Path);
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
    }

    static int Run(string program, params string[] arguments)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in arguments) info.ArgumentList.Add(a);
        using var process = Process.Start(info) ?? throw new InvalidOperationException("could not start " + program);
        process.WaitForExit();
        return process.ExitCode;
    }
}
