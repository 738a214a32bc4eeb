/*
 * Checks that a ScrollRect moves its content by drag, wheel and code, keeps it within its edges,
 * and shares the pointer with buttons inside it. MakeList builds the same viewport each time and
 * varies the content height, which sets the travel: 600 - 200 = 400 units, or none when the
 * content is shorter than the view. The last test also reads a UiDrawList, because the mask has to
 * affect drawing and hit testing alike.
 */
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public class ScrollRectTests
{
    // A 300x200 viewport at (100, 100) over a 600-tall list pinned to its top.
    static ScrollRect MakeList(UiScene ui, float contentHeight, out RectTransform content)
    {
        var view = ui.Panel("list", 100f, 100f, 300f, 200f);
        view.AddComponent<RectMask2D>();
        var scroll = view.AddComponent<ScrollRect>();
        // Anchored to both top corners with a width of 0, so it is as wide as the viewport. The
        // top pivot makes anchoredPosition.Y the distance scrolled down from the top.
        content = RectTransform.Create("content", view.transform).Place(new(0f, 1f), new(1f, 1f), Vector2.Zero, new(0f, contentHeight), new(0.5f, 1f));
        scroll.content = content;
        scroll.horizontal = false;
        return scroll;
    }

    /// <summary>
    /// The normalized position is 1 at the top and 0 at the bottom: 150 of 400 units gives 1 -
    /// 0.375 = 0.625. The sideways movement must leave X at 0, since horizontal is off.
    /// </summary>
    [Theory]
    [InlineData(150f, 150f)]
    [InlineData(1000f, 400f)]
    [InlineData(-80f, 0f)]
    public void Dragging_moves_the_content_within_its_edges(float dragUp, float expectedY)
    {
        using var ui = new UiScene();
        var scroll = MakeList(ui, 600f, out var content);
        ui.MouseDown(250f, 150f);
        ui.MouseMove(260f, 150f + dragUp / 2f);
        ui.MouseMove(270f, 150f + dragUp);
        ui.MouseUp(270f, 150f + dragUp);
        Assert.Equal(new Vector2(0f, expectedY), content.anchoredPosition);
        Assert.Equal(1f - expectedY / 400f, scroll.verticalNormalizedPosition, 4);
    }

    [Fact]
    public void The_wheel_scrolls_and_stops_at_the_ends()
    {
        using var ui = new UiScene();
        var scroll = MakeList(ui, 600f, out var content);
        Input.SetMousePosition(new Vector2(250f, 150f));
        Input.AddScroll(new Vector2(0f, -2f));
        ui.host.Step();
        Assert.Equal(60f, content.anchoredPosition.Y, 3);
        // Two notches gave 60 units, so five would go back 150; only 60 remain, and the content
        // stops at 0.
        Input.AddScroll(new Vector2(0f, 5f));
        ui.host.Step();
        Assert.Equal(0f, content.anchoredPosition.Y, 3);
        scroll.verticalNormalizedPosition = 0f;
        Assert.Equal(400f, content.anchoredPosition.Y, 3);
    }

    [Fact]
    public void Short_content_stays_at_its_pivot()
    {
        using var ui = new UiScene();
        MakeList(ui, 120f, out var content);
        ui.MouseDown(250f, 250f);
        ui.MouseMove(250f, 200f);
        ui.MouseMove(250f, 100f);
        ui.MouseUp(250f, 100f);
        Assert.Equal(Vector2.Zero, content.anchoredPosition);
    }

    [Fact]
    public void A_button_in_the_list_clicks_unless_the_press_becomes_a_drag()
    {
        using var ui = new UiScene();
        MakeList(ui, 600f, out var content);
        var item = ui.Button("item", 0f, -100f, 300f, 100f, content.transform);
        // The item fills the content's top 100 units, which is y 200 to 300 on screen before
        // scrolling.
        item.rectTransform.Place(new(0f, 1f), new(0f, 1f), new(0f, -100f), new(300f, 100f), Vector2.Zero);
        var clicks = new Clicks();
        item.onClick.AddListener(clicks.Count);

        // Four pixels is still a click, and it must not scroll: the content ends at exactly 40
        // after the second gesture.
        ui.MouseDown(250f, 250f);
        ui.MouseMove(250f, 254f);
        ui.MouseUp(250f, 254f);
        Assert.Equal(1, clicks.count);

        ui.MouseDown(250f, 250f);
        ui.MouseMove(250f, 290f);
        // The item has moved with the content to y 240 to 340, so this release is still over it.
        // The drag is what cancels the click, not a miss.
        ui.MouseUp(250f, 290f);
        Assert.Equal(1, clicks.count);
        Assert.Equal(40f, content.anchoredPosition.Y, 3);
    }

    [Fact]
    public void What_scrolls_out_of_the_mask_is_neither_drawn_nor_clickable()
    {
        using var ui = new UiScene();
        MakeList(ui, 600f, out var content);
        var below = ui.Button("behind", 100f, 0f, 300f, 100f);
        below.transform.SetAsFirstSibling();
        var deep = ui.Button("deep", 0f, 0f, 300f, 100f, content.transform);
        deep.rectTransform.Place(new(0f, 1f), new(0f, 1f), new(0f, -300f), new(300f, 100f), Vector2.Zero);
        var clicks = new Clicks();
        deep.onClick.AddListener(clicks.Count);

        // The deep item lies at y 0..100 on screen, below the viewport's bottom at 100.
        ui.Click(250f, 50f);
        Assert.Equal(0, clicks.count);
        var list = new UiDrawList();
        list.Build();
        foreach (var item in list.Items) Assert.NotSame(deep.targetGraphic, item.graphic);
        // The button outside the mask occupies the same area and must still be listed, so an empty
        // list cannot pass.
        Assert.Contains(list.ToArrayOfGraphics(), g => g == below.targetGraphic);
    }
}

/// <summary>
/// Lets tests compare a draw list with an expected sequence of graphics; call Build on the list
/// first. The result is a new array, so a later Build leaves it unchanged.
/// </summary>
static class DrawListExtensions
{
    public static Graphic[] ToArrayOfGraphics(this UiDrawList list)
    {
        var graphics = new Graphic[list.Count];
        for (var i = 0; i < list.Count; i++) graphics[i] = list[i].graphic;
        return graphics;
    }
}
