using System;
using System.Diagnostics;
using System.IO;

namespace Skyguard.SoundGen;

/// <summary>Spoken lines: Persian speech from espeak-ng, sent through the radio filter.</summary>
static class Voices
{
    /// <summary>The lines, by output file. Kept here so that a line can be re-recorded with one command.</summary>
    public static readonly (string file, string text)[] Lines =
    [
        ("dialog_starter.wav", "اینجا مرکز فرماندهی. خلبان، منطقه پر از نیروی دشمن است. اهداف را نابود کن و سالم برگرد."),
    ];

    public static bool Available()
    {
        try
        {
            using var probe = Process.Start(new ProcessStartInfo("espeak-ng", "--version") { RedirectStandardOutput = true, UseShellExecute = false });
            probe?.WaitForExit();
            return probe is { ExitCode: 0 };
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    public static float[] Speak(string text, int seed)
    {
        var raw = Path.Combine(Path.GetTempPath(), "skyguard-voice-" + Environment.ProcessId + ".wav");
        try
        {
            var start = new ProcessStartInfo("espeak-ng") { UseShellExecute = false, RedirectStandardError = true };
            foreach (var a in new[] { "-v", "fa", "-s", "150", "-p", "38", "-w", raw, text }) start.ArgumentList.Add(a);
            using var process = Process.Start(start) ?? throw new InvalidOperationException("espeak-ng did not start");
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0) throw new InvalidOperationException("espeak-ng failed: " + errors);
            return Radio.Filter(Wav.Read(raw), seed);
        }
        finally
        {
            File.Delete(raw);
        }
    }
}
