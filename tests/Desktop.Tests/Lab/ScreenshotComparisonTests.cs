/*
 * Checks ScreenshotComparison on pictures generated in memory, so no game window or stored
 * reference is needed. The theory probes both tolerances, the channel threshold and the share of
 * differing pixels, from either side. The facts cover the difference picture, which is written
 * only for a mismatch, and pictures of unequal size. Images are unloaded in finally blocks, and
 * tests that pass a difference path work in a temporary folder they delete afterwards.
 */
using System.IO;
using Raylib_cs;
using Xunit;

namespace Skyguard.Desktop.Tests;

public class ScreenshotComparisonTests
{
    /// <summary>
    /// 640 x 360 is 230400 pixels, so a share of 0.001 lets 230 pixels differ and 231 fail. The
    /// block sizes below depend on this.
    /// </summary>
    const int Width = 640;
    const int Height = 360;

    [Theory]
    // Rounding noise everywhere, up to the channel threshold, still matches.
    [InlineData(ScreenshotComparison.ChannelThreshold, Width, Height, true)]
    // A few stray pixels (another rasteriser's antialiasing) are allowed.
    [InlineData(200, 10, 10, true)]
    // A visible change: a 20x20 block in another colour (400 pixels, about one changed word) does not match.
    [InlineData(200, 20, 20, false)]
    // Just past the threshold over the whole picture does not match either.
    [InlineData(ScreenshotComparison.ChannelThreshold + 1, Width, Height, false)]
    public void Tolerance_covers_rounding_but_not_a_visible_change(int shift, int blockWidth, int blockHeight, bool matches)
    {
        var grey = new Color(100, 100, 100, 255);
        var reference = Raylib.GenImageColor(Width, Height, grey);
        var actual = Raylib.GenImageColor(Width, Height, grey);
        // Only red changes, so its distance decides each pixel. A shift of 24 or 25 gives just
        // that distance; for 200 the cast wraps 300 to 44, which is 56 away from 100 and still
        // past the threshold.
        Raylib.ImageDrawRectangle(ref actual, 0, 0, blockWidth, blockHeight, new Color((byte)(100 + shift), (byte)100, (byte)100, (byte)255));
        try
        {
            var result = ScreenshotComparison.Compare(actual, reference);
            Assert.Equal(matches, result.matches);
            // The block has one colour, so either all its pixels differ or none do: 10 x 10 gives
            // 100, within the 230 allowed, while 20 x 20 gives 400.
            Assert.Equal(shift > ScreenshotComparison.ChannelThreshold ? blockWidth * blockHeight : 0, result.differing);
        }
        finally
        {
            Raylib.UnloadImage(actual);
            Raylib.UnloadImage(reference);
        }
    }

    [Fact]
    public void A_mismatch_writes_the_changed_pixels_in_magenta_over_the_faded_reference()
    {
        var folder = GameProcess.TempFolder();
        var diffPath = Path.Combine(folder, "diff.png");
        var reference = Raylib.GenImageColor(Width, Height, new Color(40, 80, 160, 255));
        var actual = Raylib.GenImageColor(Width, Height, new Color(40, 80, 160, 255));
        // The block covers x 100 to 159 and y 50 to 109: 3600 pixels, about 1.6 %, enough for a
        // mismatch. The pixel read at (130, 80) is inside it, the one at (400, 300) outside.
        Raylib.ImageDrawRectangle(ref actual, 100, 50, 60, 60, Color.White);
        try
        {
            Assert.False(ScreenshotComparison.Compare(actual, reference, diffPath).matches);
            var diff = Raylib.LoadImage(diffPath);
            try
            {
                Assert.Equal((Width, Height), (diff.Width, diff.Height));
                var changed = Raylib.GetImageColor(diff, 130, 80);
                Assert.Equal((255, 0, 255), (changed.R, changed.G, changed.B));
                // The faded reference is (40 * 3 + 80 * 6 + 160) / 30 = 25 in each channel, well
                // below the blue of 160 it came from.
                var kept = Raylib.GetImageColor(diff, 400, 300);
                Assert.True(kept.R == kept.G && kept.G == kept.B && kept.R < 160, "outside the change: " + kept.R + "," + kept.G + "," + kept.B);
            }
            finally { Raylib.UnloadImage(diff); }
        }
        finally
        {
            Raylib.UnloadImage(actual);
            Raylib.UnloadImage(reference);
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Matching_pictures_write_no_difference()
    {
        var folder = GameProcess.TempFolder();
        var diffPath = Path.Combine(folder, "diff.png");
        var picture = Raylib.GenImageColor(Width, Height, new Color(10, 20, 30, 255));
        try
        {
            // A path is passed on purpose: it shows that the match, not a missing path, keeps the
            // file from being written.
            var result = ScreenshotComparison.Compare(picture, picture, diffPath);
            Assert.True(result.matches, result.Describe());
            Assert.False(File.Exists(diffPath));
        }
        finally
        {
            Raylib.UnloadImage(picture);
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_different_size_never_matches()
    {
        var small = Raylib.GenImageColor(320, 240, Color.Black);
        var large = Raylib.GenImageColor(Width, Height, Color.Black);
        try
        {
            // Both pictures are black, so only their size can tell them apart. Compare returns
            // before counting pixels, and Describe then gives the size text.
            var result = ScreenshotComparison.Compare(small, large);
            Assert.False(result.matches);
            Assert.Contains("320x240", result.Describe());
        }
        finally
        {
            Raylib.UnloadImage(small);
            Raylib.UnloadImage(large);
        }
    }
}
