/*
 * Checks how an overlay canvas turns screen size into a scale factor, and how that factor reaches
 * child rectangles and point conversion. A UiScene sets the global screen size and builds the
 * canvas, so a test changes canvas settings first and reads scaleFactor or size afterwards. The
 * expected numbers rest on a 1280x720 reference, the size at which the scale is 1.
 */
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public class CanvasScalingTests
{
    /// <summary>
    /// Match 0 takes width/1280, match 1 takes height/720, and values between blend them
    /// geometrically: at 800x600 and 0.5, sqrt(0.625 * 0.833333) = 0.721688, where a plain average
    /// would give 0.729.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0f, 1f)]
    [InlineData(1280, 720, 1f, 1f)]
    [InlineData(1920, 1080, 0f, 1.5f)]
    [InlineData(1920, 1080, 0.5f, 1.5f)]
    [InlineData(1920, 1080, 1f, 1.5f)]
    [InlineData(800, 600, 0f, 0.625f)]
    [InlineData(800, 600, 0.5f, 0.721688f)]
    [InlineData(800, 600, 1f, 0.833333f)]
    public void Scale_follows_width_height_or_both(int width, int height, float match, float expected)
    {
        using var ui = new UiScene(width, height);
        ui.canvas.matchWidthOrHeight = match;
        Assert.Equal(expected, ui.canvas.scaleFactor, 4);

        var full = RectTransform.Create("full", ui.canvas.transform).Stretch();
        UiScene.SameRect(new Rect(0f, 0f, width, height), full.GetScreenRect());
        var box = RectTransform.Create("box", ui.canvas.transform).Place(Vector2.Zero, Vector2.Zero, new(10f, 10f), new(100f, 100f), Vector2.Zero);
        UiScene.SameRect(new Rect(10f * expected, 10f * expected, 100f * expected, 100f * expected), box.GetScreenRect(), 0.01f);
        // Canvas size is the screen measured in canvas units, so it shrinks as the scale grows.
        UiScene.Near(new Vector2(width / expected, height / expected), ui.canvas.size, 0.01f);
    }

    /// <summary>
    /// Expand takes the smaller of the two ratios: 2560x1080 gives min(2, 1.5) = 1.5, which leaves
    /// spare width.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(800, 600, 0.625f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    [InlineData(3440, 1440, 2f)]
    public void Expand_keeps_the_whole_reference_on_screen(int width, int height, float expected)
    {
        using var ui = new UiScene(width, height);
        ui.canvas.scaleMode = CanvasScaleMode.Expand;
        Assert.Equal(expected, ui.canvas.scaleFactor, 4);
        Assert.True(ui.canvas.size.X >= 1280f - 0.01f && ui.canvas.size.Y >= 720f - 0.01f);
    }

    [Fact]
    public void Screen_and_canvas_points_convert_both_ways()
    {
        using var ui = new UiScene(800, 600);
        ui.canvas.matchWidthOrHeight = 1f;
        var screen = new Vector2(400f, 300f);
        var inCanvas = ui.canvas.ScreenToCanvas(screen);
        // Height sets the scale to 600/720, so 400 / 0.8333 = 480 and 300 / 0.8333 = 360.
        UiScene.Near(new Vector2(480f, 360f), inCanvas, 0.01f);
        UiScene.Near(screen, ui.canvas.CanvasToScreen(inCanvas), 0.01f);
    }

    [Fact]
    public void Nonsense_reference_or_screen_still_gives_a_finite_scale()
    {
        using var ui = new UiScene();
        ui.canvas.referenceResolution = Vector2.Zero;
        Screen.SetResolution(0, -5);
        ui.canvas.matchWidthOrHeight = float.NaN;
        Assert.True(float.IsFinite(ui.canvas.scaleFactor) && ui.canvas.scaleFactor > 0f);
        // A width of 0 is raised to 1, which keeps later divisions by the screen size finite.
        Assert.Equal(1, Screen.width);
    }
}
