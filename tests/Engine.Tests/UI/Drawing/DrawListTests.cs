/*
 * Checks what UiDrawList.Build collects: which graphics, in what order, and with what colour and
 * pixel geometry. The tests set up a scene, call Build, and read the items by index; a list
 * reflects the scene at its last Build, so it is built again after a change. Some tests also query
 * the raycaster, since drawing and hit testing treat invisible graphics differently and both must
 * run without allocating.
 */
using System;
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public class DrawListTests
{
    /// <summary>
    /// The world-space canvas comes first although it was created last, and the overlay with
    /// sorting order 1 comes last although its panel was created first. Within a canvas the order
    /// is depth first: a parent, its children, then its next sibling.
    /// </summary>
    [Fact]
    public void Items_come_in_canvas_then_hierarchy_order()
    {
        using var ui = new UiScene();
        var overlay = new GameObject("front").AddComponent<Canvas>();
        overlay.sortingOrder = 1;
        var board = new GameObject("board").AddComponent<Canvas>();
        board.renderMode = CanvasRenderMode.WorldSpace;
        var front = ui.Panel("front panel", 0f, 0f, 10f, 10f, overlay.transform);
        var parent = ui.Panel("parent", 0f, 0f, 10f, 10f);
        var child = ui.Panel("child", 0f, 0f, 10f, 10f, parent.transform);
        var sibling = ui.Panel("sibling", 0f, 0f, 10f, 10f);
        var label = RectTransform.Create("label", board.transform).AddComponent<Text>();

        var list = new UiDrawList();
        list.Build();
        Assert.Equal(new Graphic[] { label, parent, child, sibling, front }, list.ToArrayOfGraphics());
        Assert.True(list[0].worldSpace);
    }

    /// <summary>
    /// Alpha is 0.8 * 1 * 0.5 * 0.5 = 0.2. Once the row ignores its parent groups, the page's 0.5
    /// drops out and 0.8 * 0.5 = 0.4 remains.
    /// </summary>
    [Fact]
    public void Colour_is_tint_times_colour_times_every_groups_alpha()
    {
        using var ui = new UiScene();
        var page = RectTransform.Create("page", ui.canvas.transform).Stretch();
        page.AddComponent<CanvasGroup>().alpha = 0.5f;
        var row = RectTransform.Create("row", page.transform).Stretch();
        var rowGroup = row.AddComponent<CanvasGroup>();
        rowGroup.alpha = 0.5f;
        var image = ui.Panel("image", 0f, 0f, 10f, 10f, row.transform);
        image.color = new Color(1f, 0.5f, 1f, 0.8f);
        image.tintColor = new Color(0.5f, 1f, 1f, 1f);

        var list = new UiDrawList();
        list.Build();
        Assert.Equal(new Color(0.5f, 0.5f, 1f, 0.2f), list[0].color);
        rowGroup.ignoreParentGroups = true;
        list.Build();
        Assert.Equal(0.4f, list[0].color.a, 5);
    }

    /// <summary>
    /// Covers four ways to be left out: a disabled graphic, an inactive object, a colour with zero
    /// alpha, and a parent group with zero alpha.
    /// </summary>
    [Fact]
    public void Hidden_graphics_are_left_out()
    {
        using var ui = new UiScene();
        var off = ui.Panel("off", 0f, 0f, 10f, 10f);
        var inactive = ui.Panel("inactive", 0f, 0f, 10f, 10f);
        var clear = ui.Panel("clear", 0f, 0f, 10f, 10f);
        var faded = RectTransform.Create("faded", ui.canvas.transform).Stretch();
        faded.AddComponent<CanvasGroup>().alpha = 0f;
        var underFaded = ui.Panel("under faded", 0f, 0f, 10f, 10f, faded.transform);
        var shown = ui.Panel("shown", 0f, 0f, 10f, 10f);
        off.enabled = false;
        inactive.gameObject.SetActive(false);
        clear.color = Color.clear;

        var list = new UiDrawList();
        list.Build();
        Assert.Equal(new Graphic[] { shown }, list.ToArrayOfGraphics());
        // Transparent graphics still catch the pointer: an invisible hit area is a common trick.
        Assert.Same(shown, EventSystem.Raycast(new Vector2(5f, 5f)));
        shown.raycastTarget = false;
        // A frame passes between the flag change and the next query. The hits then go down through
        // the siblings in reverse drawing order: shown, under faded, clear.
        ui.host.Step();
        Assert.Same(underFaded, EventSystem.Raycast(new Vector2(5f, 5f)));
        underFaded.raycastTarget = false;
        ui.host.Step();
        Assert.Same(clear, EventSystem.Raycast(new Vector2(5f, 5f)));
    }

    /// <summary>
    /// The canvas scale here is 1.5. Moving the pivot to the middle puts the needle's centre at
    /// (100, 100) units, or pixel (150, 150); its 300x30 pixels then start at (150 - 150, 150 - 15)
    /// = (0, 135). The rect is the unrotated one: the angle is carried separately, and the corners
    /// share the same centre.
    /// </summary>
    [Fact]
    public void Items_carry_pixel_rect_rotation_and_scale()
    {
        using var ui = new UiScene(1920, 1080);
        var needle = ui.Panel("needle", 100f, 100f, 200f, 20f);
        needle.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        needle.transform.localEulerAngles = new Vector3(0f, 0f, 30f);
        var list = new UiDrawList();
        list.Build();
        var item = list[0];
        UiScene.SameRect(new Rect(0f, 135f, 300f, 30f), item.rect, 0.01f);
        Assert.Equal(30f, item.rotation, 3);
        UiScene.Near(new Vector2(1.5f, 1.5f), item.scale);
        UiScene.Near(new Vector2(150f, 150f), new Vector2(item.corners.center.X, item.corners.center.Y), 0.01f);
    }

    [Fact]
    public void Building_and_hit_testing_a_stable_screen_allocates_nothing()
    {
        using var ui = new UiScene();
        for (var i = 0; i < 200; i++)
        {
            var button = ui.Button("b" + i, i % 20 * 60f, i / 20 * 60f, 50f, 50f);
            RectTransform.Create("label", button.transform).Stretch().AddComponent<Text>().text = "خرید";
        }
        var moving = ui.Panel("moving", 0f, 0f, 10f, 10f);
        var list = new UiDrawList();
        // Build and raycast once before measuring, so that first-use allocations are not counted.
        list.Build();
        EventSystem.Raycast(Vector2.One);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
        {
            // Something moves on each pass, so the loop measures real updates and not just an
            // unchanged scene.
            moving.rectTransform.anchoredPosition = new Vector2(frame, frame);
            list.Build();
            UiRegistry.Raycaster.Rebuild();
            UiRegistry.Raycaster.Raycast(new Vector2(frame * 37f, frame * 23f));
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // 200 buttons with an image and a label each, plus the moving panel.
        Assert.Equal(401, list.Count);
        Assert.Equal(0, allocated);
    }
}
