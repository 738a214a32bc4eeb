using System;
using Raylib_cs;

namespace Skyguard.Desktop.Tests;

/// <summary>
/// Compares a render with its reference: a pixel differs when one of its channels is further apart than
/// <see cref="ChannelThreshold"/>; the two match while the differing share stays within <see cref="MaxDifferingShare"/>.
/// </summary>
sealed class ScreenshotComparison
{
    /// <summary>Small enough for a changed colour, large enough for another rasteriser's rounding.</summary>
    public const int ChannelThreshold = 24;

    /// <summary>About 230 pixels of a 640x360 picture: one changed word of small text is twice that.</summary>
    public const double MaxDifferingShare = 0.001;

    public int differing { get; private set; }
    public int total { get; private set; }
    public int largestChannelDifference { get; private set; }
    public string? sizeMismatch { get; private set; }

    public double differingShare => total == 0 ? 1d : differing / (double)total;
    public bool matches => sizeMismatch is null && differingShare <= MaxDifferingShare;

    public string Describe() => sizeMismatch ?? differing + " of " + total + " pixels differ (" + (differingShare * 100d).ToString("0.###") +
        " %, at most " + (MaxDifferingShare * 100d).ToString("0.###") + " % allowed), largest channel difference " + largestChannelDifference;

    /// <summary>Compares the two; when <paramref name="diffPath"/> is given and they do not match, writes the difference there.</summary>
    public static ScreenshotComparison Compare(Image actual, Image reference, string? diffPath = null)
    {
        var result = new ScreenshotComparison();
        if (actual.Width != reference.Width || actual.Height != reference.Height)
        {
            result.sizeMismatch = "the render is " + actual.Width + "x" + actual.Height + ", the reference " + reference.Width + "x" + reference.Height;
            return result;
        }
        result.total = actual.Width * actual.Height;
        var diff = diffPath is null ? default : Raylib.GenImageColor(actual.Width, actual.Height, Color.Black);
        for (var y = 0; y < actual.Height; y++)
        for (var x = 0; x < actual.Width; x++)
        {
            var a = Raylib.GetImageColor(actual, x, y);
            var r = Raylib.GetImageColor(reference, x, y);
            var d = Math.Max(Math.Abs(a.R - r.R), Math.Max(Math.Abs(a.G - r.G), Math.Abs(a.B - r.B)));
            result.largestChannelDifference = Math.Max(result.largestChannelDifference, d);
            var differs = d > ChannelThreshold;
            if (differs) result.differing++;
            if (diffPath is not null) Raylib.ImageDrawPixel(ref diff, x, y, differs ? Highlight : Dimmed(r));
        }
        if (diffPath is not null)
        {
            if (!result.matches) Raylib.ExportImage(diff, diffPath);
            Raylib.UnloadImage(diff);
        }
        return result;
    }

    static readonly Color Highlight = new(255, 0, 255, 255);

    // The reference faded to grey, so the highlighted pixels stand out and still show where they are.
    static Color Dimmed(Color c)
    {
        var grey = (byte)((c.R * 3 + c.G * 6 + c.B) / 30);
        return new Color(grey, grey, grey, (byte)255);
    }
}
