/*
 * Checks the arithmetic that turns anchors, pivot, offsets, rotation and scale into screen
 * rectangles, with y growing upwards from the bottom-left corner. A test builds rectangles under a
 * UiScene canvas, changes their properties and compares GetScreenRect with numbers worked out by
 * hand. The default 1280x720 scene has scale 1, so canvas units equal pixels there; the 1920x1080
 * scenes multiply them by 1.5. Other tests cover hit areas, placement from a screen point and
 * layout values that must follow later changes.
 */
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public class RectLayoutTests
{
    /// <summary>
    /// Size is the anchor span plus sizeDelta, and the pivot sits at its own fraction of that span
    /// plus anchoredPosition. In the last row the span is 640x360 from (320, 180), so the size is
    /// 660x370; pivot (1, 0) lies at (960, 180), and the left edge is 960 - 660 = 300.
    /// </summary>
    [Theory]
    // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> screen rect on a 1280x720 canvas at scale 1
    [InlineData(.5f, .5f, .5f, .5f, .5f, .5f, 0f, 0f, 100f, 100f, 590f, 310f, 100f, 100f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 200f, 50f, 10f, 20f, 200f, 50f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -10f, 100f, 40f, 1170f, 670f, 100f, 40f)]
    [InlineData(0f, 0f, 1f, 1f, .5f, .5f, 0f, 0f, -20f, -40f, 10f, 20f, 1260f, 680f)]
    [InlineData(0f, 1f, 1f, 1f, .5f, 1f, 0f, -5f, -100f, 60f, 50f, 655f, 1180f, 60f)]
    [InlineData(.5f, .5f, .5f, .5f, 0f, 1f, 100f, 0f, 50f, 50f, 740f, 310f, 50f, 50f)]
    [InlineData(.25f, .25f, .75f, .75f, .5f, .5f, 10f, 0f, 0f, 0f, 330f, 180f, 640f, 360f)]
    [InlineData(.25f, .25f, .75f, .75f, 1f, 0f, 0f, 0f, 20f, 10f, 300f, 180f, 660f, 370f)]
    public void Anchors_pivot_and_size_place_the_rectangle(float aMinX, float aMinY, float aMaxX, float aMaxY, float pX, float pY,
        float posX, float posY, float sizeX, float sizeY, float x, float y, float w, float h)
    {
        using var ui = new UiScene();
        var rt = RectTransform.Create("box", ui.canvas.transform)
            .Place(new(aMinX, aMinY), new(aMaxX, aMaxY), new(posX, posY), new(sizeX, sizeY), new(pX, pY));
        UiScene.SameRect(new Rect(x, y, w, h), rt.GetScreenRect());
        Assert.Equal(new Vector2(w, h), rt.rect.size);
        // The local rect is measured from the pivot, so its corner is minus the pivot fraction of
        // the size: a centred 100x100 box starts at (-50, -50).
        Assert.Equal(new Vector2(-pX * w, -pY * h), rt.rect.position);
    }

    /// <summary>
    /// Offsets are distances from the anchor corners to the rectangle's corners, so the pivot must
    /// cancel out. The three pivots are uneven on purpose, since an error in one axis could hide
    /// behind a centred one.
    /// </summary>
    [Theory]
    [InlineData(.5f, .5f)]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0f)]
    public void Offsets_give_the_same_rectangle_whatever_the_pivot(float pX, float pY)
    {
        using var ui = new UiScene();
        var rt = RectTransform.Create("panel", ui.canvas.transform);
        rt.pivot = new Vector2(pX, pY);
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.offsetMin = new Vector2(10f, 20f);
        rt.offsetMax = new Vector2(-30f, -40f);
        UiScene.SameRect(new Rect(10f, 20f, 1240f, 660f), rt.GetScreenRect());
        // sizeDelta is offsetMax - offsetMin: -30 - 10 = -40 and -40 - 20 = -60, which gives 1280
        // - 40 = 1240 by 720 - 60 = 660.
        Assert.Equal(new Vector2(-40f, -60f), rt.sizeDelta);
        UiScene.Near(new Vector2(10f, 20f), rt.offsetMin);
        UiScene.Near(new Vector2(-30f, -40f), rt.offsetMax);
    }

    [Fact]
    public void Children_lay_out_inside_their_parent_and_the_canvas_scale()
    {
        using var ui = new UiScene(1920, 1080);
        var parent = ui.Rect("parent", 100f, 100f, 400f, 200f);
        var child = RectTransform.Create("child", parent.transform);
        child.anchorMin = Vector2.Zero;
        child.anchorMax = Vector2.One;
        child.offsetMin = new Vector2(10f, 10f);
        child.offsetMax = new Vector2(-10f, -10f);
        UiScene.SameRect(new Rect(150f, 150f, 600f, 300f), parent.GetScreenRect());
        // The 10-unit inset also passes through the 1.5 canvas scale: 150 + 15 = 165, and 600 - 30
        // = 570.
        UiScene.SameRect(new Rect(165f, 165f, 570f, 270f), child.GetScreenRect());
    }

    /// <summary>
    /// The bar's anchors span the full width but no height, so the two axes need different
    /// sizeDelta values to reach a requested size: 300 - 1280 = -980 across, and simply 60 upwards.
    /// </summary>
    [Fact]
    public void Set_size_with_current_anchors_keeps_the_anchors()
    {
        using var ui = new UiScene();
        var bar = RectTransform.Create("bar", ui.canvas.transform).Place(new(0f, .5f), new(1f, .5f), Vector2.Zero, new(0f, 40f));
        bar.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, 300f);
        bar.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, 60f);
        Assert.Equal(new Vector2(300f, 60f), bar.rect.size);
        Assert.Equal(new Vector2(-980f, 60f), bar.sizeDelta);
        Assert.Equal(new Vector2(0f, .5f), bar.anchorMin);
    }

    /// <summary>
    /// A quarter turn counterclockwise maps (x, y) to (-y, x) about the centre (640, 360).
    /// </summary>
    [Fact]
    public void Rotation_turns_the_corners_and_the_hit_area()
    {
        using var ui = new UiScene();
        var rt = RectTransform.Create("needle", ui.canvas.transform).Place(new(.5f, .5f), new(.5f, .5f), Vector2.Zero, new(200f, 100f));
        rt.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
        var corners = rt.worldCorners;
        // Corners keep their local names after a turn: the bottom-left at (-100, -50) moves to
        // (50, -100), which is the lower right on screen.
        UiScene.Near(new Vector2(690f, 260f), new Vector2(corners.bottomLeft.X, corners.bottomLeft.Y), 0.01f);
        UiScene.SameRect(new Rect(590f, 260f, 100f, 200f), rt.GetScreenRect());
        // The first point is 80 above the centre, inside only the turned shape; the second is 90
        // to the right, inside only the unturned one. Together they show that the hit test uses
        // the rotation.
        Assert.True(rt.ContainsScreenPoint(new Vector2(640f, 440f)));
        Assert.False(rt.ContainsScreenPoint(new Vector2(730f, 360f)));
    }

    /// <summary>
    /// UiScene.Rect puts the pivot at the bottom-left, so that corner stays at (100, 100) while the
    /// parent doubles. The child's offset and size double too: 100 + 10 * 2 = 120, and 20 * 2 = 40.
    /// </summary>
    [Fact]
    public void Scale_grows_the_rectangle_about_its_pivot_and_its_children_with_it()
    {
        using var ui = new UiScene();
        var parent = ui.Rect("parent", 100f, 100f, 100f, 50f);
        var child = ui.Rect("child", 10f, 10f, 20f, 20f, parent.transform);
        parent.transform.localScale = new Vector3(2f, 2f, 1f);
        UiScene.SameRect(new Rect(100f, 100f, 200f, 100f), parent.GetScreenRect());
        UiScene.SameRect(new Rect(120f, 120f, 40f, 40f), child.GetScreenRect());
    }

    /// <summary>
    /// The child is read after each change and before the next, so a value kept from the earlier
    /// read would show up as stale. The child itself is touched only by the move to another parent;
    /// the other changes must reach it from above.
    /// </summary>
    [Fact]
    public void Cached_layout_follows_every_change()
    {
        using var ui = new UiScene();
        var parent = ui.Rect("parent", 100f, 100f, 400f, 200f);
        var other = ui.Rect("other", 600f, 0f, 100f, 100f);
        var child = RectTransform.Create("child", parent.transform).Stretch();
        UiScene.SameRect(new Rect(100f, 100f, 400f, 200f), child.GetScreenRect());

        parent.sizeDelta = new Vector2(300f, 100f);
        UiScene.SameRect(new Rect(100f, 100f, 300f, 100f), child.GetScreenRect());

        parent.transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        UiScene.SameRect(new Rect(100f, 100f, 150f, 50f), child.GetScreenRect());

        // Passing false keeps the local values, so the stretched child fills its new parent and
        // drops the old parent's half scale.
        child.transform.SetParent(other.transform, false);
        UiScene.SameRect(new Rect(600f, 0f, 100f, 100f), child.GetScreenRect());

        // The new screen doubles the canvas scale (2560 / 1280 = 2), which moves x from 600 to
        // 1200 without any rectangle being edited.
        Screen.SetResolution(2560, 1440);
        UiScene.SameRect(new Rect(1200f, 0f, 200f, 200f), child.GetScreenRect());
    }

    /// <summary>
    /// The parent is both rotated and scaled, so the screen point has to be carried back through
    /// both before it can become the marker's anchored position.
    /// </summary>
    [Fact]
    public void Set_screen_position_puts_the_pivot_on_the_point()
    {
        using var ui = new UiScene(1920, 1080);
        var parent = ui.Rect("parent", 100f, 100f, 400f, 200f);
        parent.transform.localEulerAngles = new Vector3(0f, 0f, 30f);
        var marker = RectTransform.Create("marker", parent.transform);
        Assert.True(marker.SetScreenPosition(new Vector2(700f, 500f)));
        UiScene.Near(new Vector2(700f, 500f), marker.screenPosition, 0.01f);
        // The canvas's own rectangle refuses to be placed and reports this by returning false.
        Assert.False(ui.canvas.rectTransform.SetScreenPosition(Vector2.Zero));
    }
}
