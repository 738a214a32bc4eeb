using System;
using System.IO;
using System.Text;

namespace Skyguard.Engine;

/// <summary>
/// The engine's log: plain lines to the console and to "log.txt" in the data folder, which is
/// owner-only and rotated at <see cref="FileSizeCap"/> (the two before it kept as "log.txt.1" and
/// "log.txt.2"). Logging never throws: a line the disk or the console refuses is dropped, with one
/// line on standard error the first time.
/// Exceptions caught from components are reported through <see cref="ExceptionLogged"/>
/// so a test host can fail a test that did not expect one.
/// </summary>
public static class Log
{
    static readonly object Gate = new();
    public const string FileName = "log.txt";

    static RotatingFile? file;
    static bool fileFailing;

    /// <summary>Raised for every exception the engine catches and logs.</summary>
    public static event Action<string, Exception>? ExceptionLogged;

    /// <summary>Raised for every line written, for tests that look for a log line.</summary>
    public static event Action<string>? LineWritten;

    /// <summary>When false, lines go only to the file and listeners (the test host keeps the console quiet).</summary>
    public static bool ToConsole { get; set; } = true;

    /// <summary>When true, every console line goes to standard error, leaving standard output to a program's own result (a bot's report).</summary>
    public static bool ConsoleToStandardError { get; set; }

    /// <summary>The size at which "log.txt" is rotated.</summary>
    public static long FileSizeCap { get; set; } = 2 * 1024 * 1024;

    /// <summary>Opens (appending) the log file in the given folder; later lines go there too.</summary>
    public static void OpenFile(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            CloseFile();
            WriteError("log file unavailable: " + e.Message);
            return;
        }
        OpenFileAt(Path.Combine(folder, FileName));
    }

    /// <summary>Opens the log at a path of its own (a test's device file, for one).</summary>
    internal static void OpenFileAt(string path)
    {
        lock (Gate)
        {
            CloseQuietly();
            fileFailing = false;
            try
            {
                file = new RotatingFile(path, FileSizeCap);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                WriteError("log file unavailable: " + e.Message);
            }
        }
    }

    public static void CloseFile()
    {
        lock (Gate) CloseQuietly();
    }

    static void CloseQuietly()
    {
        try { file?.Dispose(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        file = null;
    }

    public static void Info(string line) => Write(line, isError: false);

    public static void Warning(string line) => Write("warning: " + line, isError: false);

    public static void Error(string line) => Write("error: " + line, isError: true);

    /// <summary>Logs an exception caught at a boundary (a hook, a routine, a callback) with where it came from.</summary>
    public static void Exception(string where, Exception e)
    {
        Write("exception in " + where + ": " + e.GetType().Name + ": " + e.Message + Environment.NewLine + e.StackTrace, isError: true);
        ExceptionLogged?.Invoke(where, e);
    }

    static void Write(string line, bool isError)
    {
        lock (Gate)
        {
            if (ToConsole)
            {
                if (isError || ConsoleToStandardError) WriteError(line);
                else WriteOut(line);
            }
            WriteFile(line);
        }
        LineWritten?.Invoke(line);
    }

    // A failing line is dropped; each later line tries again, so the log resumes once there is room.
    static void WriteFile(string line)
    {
        if (file == null) return;
        try
        {
            file.Append(Encoding.UTF8.GetBytes(line + "\n"));
            fileFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (fileFailing) return;
            fileFailing = true;
            WriteError("log file " + file.path + " cannot be written (" + e.Message + "); lines are dropped until it can");
        }
    }

    static void WriteOut(string line)
    {
        try { Console.WriteLine(line); }
        catch (IOException) { }
    }

    static void WriteError(string line)
    {
        try { Console.Error.WriteLine(line); }
        catch (IOException) { }
    }
}
