/*
 * Turns the command line into one HostOptions object, or into a single line of error text. Parse
 * walks the arguments once, and its helpers check the values that have a format of their own,
 * throwing FormatException when one is wrong. Parse catches that and returns the text, so a caller
 * gets either options or an error and never both. Rules that involve several options are checked
 * after the walk, the replay ones by ReplayOptions.Conflict.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using Skyguard.Engine;

namespace Skyguard.Desktop;

/// <summary>The command line of the game. Names are stable: tests and scripts use them.</summary>
public sealed class HostOptions
{
    public string? DataDir { get; private set; }
    public string? Scene { get; private set; }
    /// <summary>
    /// Null when --frames was not given, which differs from 0: HeadlessRunner then works out a
    /// limit of its own.
    /// </summary>
    public int? Frames { get; private set; }
    public string? Screenshot { get; private set; }
    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;
    /// <summary>True when --size was given: the window then opens at that size, not where it was last time.</summary>
    public bool SizeGiven { get; private set; }
    public bool Headless { get; private set; }
    public bool FixedFrameTime { get; private set; }
    /// <summary>How long each headless frame lasts: 1/60 s unless --frame-time says otherwise.</summary>
    public FrameTimes FrameTimes { get; private set; } = FrameTimes.Fixed(1f / 60f);
    public bool Autoplay { get; private set; }
    public bool Editor { get; private set; }
    public bool CheckData { get; private set; }
    public string? Font { get; private set; }
    /// <summary>The game-center server to use instead of the one the game starts in its own process.</summary>
    public string? GameCenter { get; private set; }
    /// <summary>
    /// Parsing goes on after --help, so a wrong argument later on the line still gives an error
    /// instead of the help text.
    /// </summary>
    public bool Help { get; private set; }
    /// <summary>--record FILE: where the run's replay is written when it ends.</summary>
    public string? Record { get; private set; }
    /// <summary>--replay FILE: the replay to play back instead of the player's input.</summary>
    public string? Replay { get; private set; }

    public const string Usage =
        "usage: play [--data-dir DIR] [--scene NAME] [--frames N] [--screenshot PATH] [--size WxH]\n" +
        "            [--headless [--frame-time SECONDS|MIN:MAX]] [--autoplay] [--editor] [--font FILE.ttf] [--check-data]\n" +
        "            [--fixed-frame-time] [--game-center URL] [--record FILE | --replay FILE]";

    /// <summary>Parses the arguments; a wrong one gives an error text instead of options.</summary>
    public static (HostOptions? options, string? error) Parse(IReadOnlyList<string> args)
    {
        var o = new HostOptions();
        // Needed because FrameTimes has a default, so its value cannot show whether the option was
        // typed.
        var frameTimeGiven = false;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Moves the loop's own index past the value, so the value is not read again as an
            // option.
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
                        // NumberStyles.None takes digits only, so a sign or a space is a format
                        // error; 0 is accepted. A number beyond int ends in the OverflowException
                        // branch below.
                        o.Frames = int.Parse(Next(), NumberStyles.None, CultureInfo.InvariantCulture);
                        break;
                    case "--screenshot": o.Screenshot = Next(); break;
                    // The size is stored by ParseSize itself, as it fills three properties.
                    case "--size": ParseSize(Next(), o); break;
                    case "--headless": o.Headless = true; break;
                    case "--fixed-frame-time": o.FixedFrameTime = true; break;
                    case "--frame-time": o.FrameTimes = ParseFrameTimes(Next()); frameTimeGiven = true; break;
                    case "--autoplay": o.Autoplay = true; break;
                    case "--editor": o.Editor = true; break;
                    case "--check-data": o.CheckData = true; break;
                    case "--font": o.Font = Next(); break;
                    case "--game-center": o.GameCenter = GameCenterUrl(Next()); break;
                    case "--record": o.Record = Next(); break;
                    case "--replay": o.Replay = Next(); break;
                    case "-h" or "--help": o.Help = true; break;
                    default: return (null, "unknown option " + arg);
                }
            }
            catch (FormatException e) { return (null, e.Message.Contains(arg, StringComparison.Ordinal) ? e.Message : arg + ": " + e.Message); }
            catch (OverflowException) { return (null, arg + ": number too large"); }
        }
        // Checked after the loop so that the order does not matter: --frame-time may come before
        // --headless.
        if (frameTimeGiven && !o.Headless) return (null, "--frame-time only applies with --headless; a window runs at its own pace");
        var conflict = ReplayOptions.Conflict(o, frameTimeGiven);
        return conflict is null ? (o, null) : (null, conflict);
    }

    /// <summary>
    /// Hands the text back as typed, not in the form Uri would give it. A bare host and port is
    /// refused, since it has neither of the two schemes.
    /// </summary>
    static string GameCenterUrl(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? text
            : throw new FormatException("--game-center needs an http or https address, got " + text);

    // Shorter frames than this make a run crawl; longer ones the game clock cuts anyway.
    const float ShortestFrame = 0.001f, LongestFrame = 1f;

    /// <summary>
    /// Without a colon both ends are equal and each frame lasts the same. "1/144:1/30" gives about
    /// 0.0069 to 0.0333 s, while "1/30:1/144" is refused for its order. The whole text goes along
    /// to ParseSeconds only for the error message.
    /// </summary>
    static FrameTimes ParseFrameTimes(string text)
    {
        var colon = text.IndexOf(':', StringComparison.Ordinal);
        var min = ParseSeconds(colon < 0 ? text : text[..colon], text);
        var max = colon < 0 ? min : ParseSeconds(text[(colon + 1)..], text);
        if (max < min) throw new FormatException("--frame-time wants the shorter time first, not " + text);
        return FrameTimes.Between(min, max);
    }

    // Seconds as a decimal or as a fraction such as 1/144.
    static float ParseSeconds(string part, string whole)
    {
        var slash = part.IndexOf('/', StringComparison.Ordinal);
        // NaN stands for "no valid fraction": it stays when either half does not parse or the
        // divisor is not above zero, as in "1/0". A plain number that does not parse leaves 0
        // here, which is below the shortest frame.
        var seconds = float.NaN;
        if (slash < 0) float.TryParse(part, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out seconds);
        else if (float.TryParse(part[..slash], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var top)
            && float.TryParse(part[(slash + 1)..], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var bottom) && bottom > 0f)
            seconds = top / bottom;
        // Comparisons with NaN are false, so the negated test refuses NaN where "seconds <
        // ShortestFrame" would let it through. Both limits are themselves accepted.
        if (!(seconds >= ShortestFrame) || seconds > LongestFrame)
            throw new FormatException("--frame-time wants SECONDS or MIN:MAX, each between " + ShortestFrame.ToString(CultureInfo.InvariantCulture)
                + " and " + LongestFrame.ToString(CultureInfo.InvariantCulture) + ", not " + whole);
        return seconds;
    }

    static void ParseSize(string text, HostOptions o)
    {
        // Lower-casing first lets "1280X720" work too. "1280" gives one part and "1x2x3" three,
        // and both are refused.
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            || w < 320 || h < 240 || w > 8192 || h > 8192)
            throw new FormatException("--size wants WIDTHxHEIGHT between 320x240 and 8192x8192, not " + text);
        // Reached only when both numbers passed, so a refused size leaves the defaults untouched.
        o.Width = w;
        o.Height = h;
        o.SizeGiven = true;
    }
}
