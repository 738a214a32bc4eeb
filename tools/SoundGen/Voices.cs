/*
 * Turns the table of Persian lines into radio-style clips by running the external espeak-ng
 * program once per line. Program calls Available first and skips all the lines if it returns
 * false; otherwise it passes each entry to Speak and saves the result under the entry's file name.
 * Speak has the program write a temporary WAV, reads that back through Wav and sends the samples
 * through Radio.Filter. The noise seed comes from an entry's position in the table, so inserting a
 * line changes the hiss of those after it.
 */
using System;
using System.Diagnostics;
using System.IO;

namespace Skyguard.SoundGen;

/// <summary>Spoken lines: Persian speech from espeak-ng, sent through the radio filter.</summary>
static class Voices
{
    /// <summary>The lines, by output file. Kept here so that a line can be re-recorded with one command.</summary>
    public static readonly (string file, string text, int wordsPerMinute)[] Lines =
    [
        ("dialog_starter.wav", "اینجا مرکز فرماندهی. خلبان، منطقه پر از نیروی دشمن است. اهداف را نابود کن و سالم برگرد.", 150),
        // The missions' briefings, word for word as in data/missions/levels.json.
        ("voice_m01_1.wav", "فرماندهی: خلبان، دشمن در دره شمالی انبار مهمات ساخته است.", 150),
        ("voice_m01_2.wav", "دیده‌بان: دو برج نگهبانی کنار انبار هستند. اول برج‌ها را بزن.", 150),
        ("voice_m01_3.wav", "فرماندهی: انبار و هر دو برج را نابود کن و سالم برگرد.", 150),
        ("voice_m02_1.wav", "فرماندهی: ستون زرهی دشمن وارد دره شده است.", 150),
        ("voice_m02_2.wav", "فرماندهی: همه را نابود کن. هیچ‌کدام نباید از دره بیرون برود.", 150),
        ("voice_m03_1.wav", "فرماندهی: پایگاه خودی در شمال منتظر توست.", 150),
        ("voice_m03_2.wav", "دیده‌بان: پدافند هوایی دشمن سر راه است. از بالای آن‌ها نگذر.", 150),
        ("voice_m03_3.wav", "فرماندهی: سریع پرواز کن و خودت را به پایگاه برسان.", 150),
        ("voice_m04_1.wav", "دیده‌بان: موج‌های هلیکوپتر و تانک دشمن از شمال نزدیک می‌شوند.", 150),
        ("voice_m04_2.wav", "فرماندهی: نیروی کمکی سه دقیقه دیگر می‌رسد. تا آن موقع دوام بیاور.", 150),
        ("voice_m05_1.wav", "کاروان: اینجا فرمانده کاروان. سه کامیون سوخت آماده حرکت است.", 150),
        ("voice_m05_2.wav", "فرماندهی: دشمن در جاده کوهستانی کمین کرده است. کمین را درهم بشکن.", 150),
        ("voice_m05_3.wav", "کاروان: مراقب کامیون‌ها باش. بدون آن‌ها برنمی‌گردیم.", 150),
        // From the sixth mission on, the voice leaves out the speaker's name (the panel shows it) and speaks a
        // little faster, which keeps the clips short.
        ("voice_m06_1.wav", "سه پرتابگر موشک در صحرا پنهان شده‌اند.", 170),
        ("voice_m06_2.wav", "موشک که آمد، تند بپیچ.", 170),
        ("voice_m07_1.wav", "خودروهای زرهی دشمن در جاده‌ها می‌تازند.", 170),
        ("voice_m07_2.wav", "هیچ‌کدام نباید فرار کند.", 170),
        ("voice_m08_1.wav", "پایگاه واحه زیر حمله است.", 170),
        ("voice_m08_2.wav", "تا رسیدن کمک از آن دفاع کن.", 170),
        ("voice_m09_1.wav", "فرودگاه خودی آن سوی صحراست.", 170),
        ("voice_m09_2.wav", "از موشک‌ها دوری کن و نایست.", 170),
        ("voice_m10_1.wav", "دژ دشمن چهار برجک دارد.", 170),
        ("voice_m10_2.wav", "اول برجک‌ها، بعد خود دژ.", 170),
        ("voice_m11_1.wav", "قایق‌های گشتی دشمن در ساحل هستند.", 170),
        ("voice_m11_2.wav", "ساحل را پاکسازی کن.", 170),
        ("voice_m12_1.wav", "کامیون‌ها در جاده ساحلی راه افتادند.", 170),
        ("voice_m12_2.wav", "کمین‌ها را پیش از کاروان بزن.", 170),
        ("voice_m13_1.wav", "پایگاه جزیره منتظر توست.", 170),
        ("voice_m13_2.wav", "قایق‌ها و پرتابگرها سر راه‌اند.", 170),
        ("voice_m14_1.wav", "دشمن به بندر حمله کرده است.", 170),
        ("voice_m14_2.wav", "سه دقیقه از بندر دفاع کن.", 170),
        ("voice_m15_1.wav", "این آخرین دژهای دشمن است.", 170),
        ("voice_m15_2.wav", "برجک‌ها را بزن، بعد دژها را.", 170),
    ];

    /// <summary>
    /// Tests by running the program with --version; a failed start or a non-zero exit code counts
    /// as unavailable.
    /// </summary>
    public static bool Available()
    {
        try
        {
            // Redirecting the output keeps the version text off the console, and redirection
            // requires UseShellExecute to be false.
            using var probe = Process.Start(new ProcessStartInfo("espeak-ng", "--version") { RedirectStandardOutput = true, UseShellExecute = false });
            probe?.WaitForExit();
            return probe is { ExitCode: 0 };
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Process.Start throws this exception when the executable cannot be found, so a
            // machine without it still completes the run.
            return false;
        }
    }

    /// <summary>
    /// Returns the filtered samples, 0.3 s longer than the speech because the filter pads both
    /// ends. It throws if the program fails or its file is not 16-bit mono at Wav.Rate, and Program
    /// does not catch that, so the run stops there.
    /// </summary>
    public static float[] Speak(string text, int wordsPerMinute, int seed)
    {
        // The process id keeps simultaneous runs apart, but calls within one run share this path
        // and must not overlap.
        var raw = Path.Combine(Path.GetTempPath(), "skyguard-voice-" + Environment.ProcessId + ".wav");
        try
        {
            var start = new ProcessStartInfo("espeak-ng") { UseShellExecute = false, RedirectStandardError = true };
            // ArgumentList passes each item as a separate argument, so the spaces in the text need
            // no quoting. The options choose the Persian voice, speed, pitch and output file.
            foreach (var a in new[] { "-v", "fa", "-s", wordsPerMinute.ToString(System.Globalization.CultureInfo.InvariantCulture), "-p", "38", "-w", raw, text }) start.ArgumentList.Add(a);
            using var process = Process.Start(start) ?? throw new InvalidOperationException("espeak-ng did not start");
            // Drain the error stream before waiting: a child that fills the pipe would block, and
            // WaitForExit would then never return.
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            // Checked before reading the file, so a failure is reported in the program's own words
            // instead of as a missing or broken WAV.
            if (process.ExitCode != 0) throw new InvalidOperationException("espeak-ng failed: " + errors);
            return Radio.Filter(Wav.Read(raw), seed);
        }
        finally
        {
            // Runs after the samples are in memory, and on failure too. Deleting a file that was
            // never created does not throw, so the first error still reaches the caller.
            File.Delete(raw);
        }
    }
}
