/*
 * Opens each screen at several window sizes and lists the parts that stick out of the window. Both
 * tests set the resolution, start the world, let frames pass for the layout and call Outside,
 * which passes each button, label and picture to Check. The failure message carries the names and
 * rectangles collected there. Screen holds static state, so the resolution is reset in a finally
 * block after the world is disposed.
 */
using System.Collections.Generic;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.Fit;

/// <summary>Every screen of the game, from 4:3 to 21:9: each button, label and icon lies whole inside the window.</summary>
public sealed class ScreenFitTests
{
    public static readonly TheoryData<string, int, int> Screens = Table();

    /// <summary>
    /// Crosses 15 scenes with 4 sizes into 60 rows, so each pairing is reported as a test of its
    /// own.
    /// </summary>
    static TheoryData<string, int, int> Table()
    {
        string[] scenes =
        [
            "Hanger", "Mission01", "Mission05", "ShopTest", "EnergyTest", "HudTest", "Start",
            "EndPagesTest", "EndPagesTest.GameOver", "EndPagesTest.ExtraChance", "EndPagesTest.Pause",
            "EndPagesTest.Prompt", "EndPagesTest.PricePrompt", "EndPagesTest.Settings", "EndPagesTest.Controls",
        ];
        (int, int)[] sizes = [(800, 600), (1024, 768), (1280, 720), (2560, 1080)];
        var table = new TheoryData<string, int, int>();
        foreach (var scene in scenes)
            foreach (var (w, h) in sizes) table.Add(scene, w, h);
        return table;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_button_label_and_icon_lies_inside_the_window(string scene, int width, int height)
    {
        // Set before the world starts, so the scene is built and laid out at this size.
        Screen.SetResolution(width, height);
        try
        {
            using var world = GameWorld.StartLookAt(scene, frames: 5);
            var outside = Outside(width, height);
            Assert.True(outside.Count == 0, scene + " at " + width + "x" + height + ": " + string.Join(", ", outside));
        }
        finally { Screen.Reset(); }
    }

    /// <summary>The pre-mission page, reached from the briefing's start button.</summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    public void The_pre_mission_page_fits(int width, int height)
    {
        Screen.SetResolution(width, height);
        try
        {
            using var world = GameWorld.StartLookAt("Mission01", frames: 5);
            // Switching the state directly replaces the press on the start button; the frames
            // after it let the page appear and settle.
            GameManager.SetState(GameManager.State.PreLevel);
            world.Step(5);
            Assert.NotNull(EngineObject.FindObjectOfType<global::PreLevel>());
            var outside = Outside(width, height);
            Assert.True(outside.Count == 0, string.Join(", ", outside));
        }
        finally { Screen.Reset(); }
    }

    static List<string> Outside(int width, int height)
    {
        // Half a pixel of slack on each side: at 800 wide, x may run from -0.5 to 800.5, so
        // rounding in the layout is not reported.
        var window = new Rect(-0.5f, -0.5f, width + 1f, height + 1f);
        var outside = new List<string>();
        foreach (var button in EngineObject.FindObjectsOfType<Selectable>())
            Check(button, window, outside);
        // An empty or disabled label draws nothing, so its rectangle does not matter.
        foreach (var label in EngineObject.FindObjectsOfType<Text>())
            if (label.enabled && label.text.Length > 0) Check(label, window, outside);
        // Fully transparent pictures are skipped for the same reason, and backdrops because they
        // may overhang.
        foreach (var picture in EngineObject.FindObjectsOfType<Image>())
            if (picture.enabled && picture.color.a > 0f && !Backdrop(picture, width, height)) Check(picture, window, outside);
        return outside;
    }

    // A dimming backdrop or a backing larger than the window overhangs it on purpose.
    static bool Backdrop(Image picture, int width, int height)
    {
        var r = picture.rectTransform.GetScreenRect();
        // Either dimension is enough, within one pixel: at 800x600 a picture 799 wide counts as a
        // backdrop whatever its height.
        return r.width >= width - 1f || r.height >= height - 1f;
    }

    static void Check(Component part, Rect window, List<string> outside)
    {
        var rect = part.GetComponent<RectTransform>();
        if (rect is null || !part.gameObject.activeInHierarchy) return;
        // World-space and other canvases are left out, as is a part with no canvas; only overlay
        // rectangles are compared with the window.
        if (rect.canvas is not { renderMode: CanvasRenderMode.ScreenSpaceOverlay }) return;
        if (part.GetComponentInParent<RectMask2D>() is not null) return; // clipped on purpose (scrolled lists)
        var r = rect.GetScreenRect();
        // A part with no area cannot be seen, so its position is not judged.
        if (r.width <= 0f || r.height <= 0f) return;
        if (r.xMin < window.xMin || r.xMax > window.xMax || r.yMin < window.yMin || r.yMax > window.yMax)
            outside.Add(part.gameObject.name + " " + r);
    }
}
