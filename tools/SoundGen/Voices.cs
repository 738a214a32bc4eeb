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
        // The missions' briefings, word for word as in data/missions/levels.json.
        ("voice_m01_1.wav", "فرماندهی: خلبان، دشمن در دره شمالی انبار مهمات ساخته است."),
        ("voice_m01_2.wav", "دیده‌بان: دو برج نگهبانی کنار انبار هستند. اول برج‌ها را بزن."),
        ("voice_m01_3.wav", "فرماندهی: انبار و هر دو برج را نابود کن و سالم برگرد."),
        ("voice_m02_1.wav", "فرماندهی: ستون زرهی دشمن وارد دره شده است."),
        ("voice_m02_2.wav", "فرماندهی: همه را نابود کن. هیچ‌کدام نباید از دره بیرون برود."),
        ("voice_m03_1.wav", "فرماندهی: پایگاه خودی در شمال منتظر توست."),
        ("voice_m03_2.wav", "دیده‌بان: پدافند هوایی دشمن سر راه است. از بالای آن‌ها نگذر."),
        ("voice_m03_3.wav", "فرماندهی: سریع پرواز کن و خودت را به پایگاه برسان."),
        ("voice_m04_1.wav", "دیده‌بان: موج‌های هلیکوپتر و تانک دشمن از شمال نزدیک می‌شوند."),
        ("voice_m04_2.wav", "فرماندهی: نیروی کمکی سه دقیقه دیگر می‌رسد. تا آن موقع دوام بیاور."),
        ("voice_m05_1.wav", "کاروان: اینجا فرمانده کاروان. سه کامیون سوخت آماده حرکت است."),
        ("voice_m05_2.wav", "فرماندهی: دشمن در جاده کوهستانی کمین کرده است. کمین را درهم بشکن."),
        ("voice_m05_3.wav", "کاروان: مراقب کامیون‌ها باش. بدون آن‌ها برنمی‌گردیم."),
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
