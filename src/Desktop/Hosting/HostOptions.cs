using System;
using System.Collections.Generic;
using System.Globalization;

namespace Skyguard.Desktop;

/// <summary>The command line of the game. Names are stable: tests and scripts use them.</summary>
public sealed class HostOptions
{
    public string? DataDir { get; private set; }
    public string? Scene { get; private set; }
    public int? Frames { get; private set; }
    public string? Screenshot { get; private set; }
    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;
    /// <summary>True when --size was given: the window then opens at that size, not where it was last time.</summary>
    public bool SizeGiven { get; private set; }
    public bool Headless { get; private set; }
    public bool FixedFrameTime { get; private set; }
    public bool Autoplay { get; private set; }
    public bool Editor { get; private set; }
    public bool CheckData { get; private set; }
    public string? Font { get; private set; }
    public bool Help { get; private set; }

    public const string Usage =
        "usage: play [--data-dir DIR] [--scene NAME] [--frames N] [--screenshot PATH] [--size WxH]\n" +
        "            [--headless] [--autoplay] [--editor] [--font FILE.ttf] [--check-data]\n" +
        "            [--fixed-frame-time]";

    /// <summary>Parses the arguments; a wrong one gives an error text instead of options.</summary>
    public static (HostOptions? options, string? error) Parse(IReadOnlyList<string> args)
    {
        var o = new HostOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string Next()
            {
                if (i + 1 >= args.Count) throw new FormatException(arg + " needs a value");
                return args[++i];
            }
            try
            {
                switch (arg)
                {
                    case "--data-dir": o.DataDir = Next(); break;
                    case "--scene": o.Scene = Next(); break;
                    case "--frames":
                        o.Frames = int.Parse(Next(), NumberStyles.None, CultureInfo.InvariantCulture);
                        break;
                    case "--screenshot": o.Screenshot = Next(); break;
                    case "--size": ParseSize(Next(), o); break;
                    case "--headless": o.Headless = true; break;
                    case "--fixed-frame-time": o.FixedFrameTime = true; break;
                    case "--autoplay": o.Autoplay = true; break;
                    case "--editor": o.Editor = true; break;
                    case "--check-data": o.CheckData = true; break;
                    case "--font": o.Font = Next(); break;
                    case "-h" or "--help": o.Help = true; break;
                    default: return (null, "unknown option " + arg);
                }
            }
            catch (FormatException e) { return (null, e.Message.Contains(arg, StringComparison.Ordinal) ? e.Message : arg + ": " + e.Message); }
            catch (OverflowException) { return (null, arg + ": number too large"); }
        }
        return (o, null);
    }

    static void ParseSize(string text, HostOptions o)
    {
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            || w < 320 || h < 240 || w > 8192 || h > 8192)
            throw new FormatException("--size wants WIDTHxHEIGHT between 320x240 and 8192x8192, not " + text);
        o.Width = w;
        o.Height = h;
        o.SizeGiven = true;
    }
}
