/*
 * Checks how a Slider maps the pointer to a value, moves its fill and handle, and reports changes.
 * MakeSlider builds a square track with a range of 0 to 10, so 40 pixels equal one unit along
 * either axis. The tests press, drag or assign values, then compare the value, the anchors of the
 * fill and handle, and the number of onValueChanged calls.
 */
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public class SliderTests
{
    static Slider MakeSlider(UiScene ui, SliderDirection direction, out RectTransform fill, out RectTransform handle)
    {
        // A 400x400 track at (100, 100) so the same slider works along either axis.
        var slider = ui.Rect("slider", 100f, 100f, 400f, 400f).AddComponent<Slider>();
        // The graphic that catches the pointer; the fill and handle built below have none.
        slider.AddComponent<Image>();
        var fillArea = RectTransform.Create("fill area", slider.transform).Stretch();
        fill = RectTransform.Create("fill", fillArea.transform).Stretch();
        var handleArea = RectTransform.Create("handle area", slider.transform).Stretch();
        handle = RectTransform.Create("handle", handleArea.transform);
        slider.fillRect = fill;
        slider.handleRect = handle;
        slider.direction = direction;
        slider.minValue = 0f;
        slider.maxValue = 10f;
        return slider;
    }

    /// <summary>
    /// The fraction is measured from the end where the direction starts: x 200 is 100 / 400 = 0.25,
    /// giving 2.5 from the left and 7.5 from the right. With whole numbers 2.5 becomes 3, so the
    /// half goes up. A press exactly on the right edge still counts.
    /// </summary>
    [Theory]
    [InlineData(SliderDirection.LeftToRight, false, 200f, 300f, 2.5f)]
    [InlineData(SliderDirection.RightToLeft, false, 200f, 300f, 7.5f)]
    [InlineData(SliderDirection.BottomToTop, false, 300f, 150f, 1.25f)]
    [InlineData(SliderDirection.TopToBottom, false, 300f, 150f, 8.75f)]
    [InlineData(SliderDirection.LeftToRight, true, 200f, 300f, 3f)]
    [InlineData(SliderDirection.LeftToRight, false, 500f, 300f, 10f)]
    public void Pressing_sets_the_value_from_the_pointer(SliderDirection direction, bool whole, float x, float y, float expected)
    {
        using var ui = new UiScene();
        var slider = MakeSlider(ui, direction, out _, out _);
        slider.wholeNumbers = whole;
        ui.MouseDown(x, y);
        Assert.Equal(expected, slider.value, 4);
    }

    [Fact]
    public void Dragging_follows_the_pointer_from_the_first_pixel_and_clamps()
    {
        using var ui = new UiScene();
        var slider = MakeSlider(ui, SliderDirection.LeftToRight, out var fill, out var handle);
        var heard = 0f;
        var calls = 0;
        slider.onValueChanged.AddListener(v => { heard = v; calls++; });
        // The press lands on 0, the value the slider already has, so it raises no event; the three
        // calls come from the moves to 0.1, 5 and 10.
        ui.MouseDown(100f, 300f);
        ui.MouseMove(104f, 300f);
        Assert.Equal(0.1f, slider.value, 4);
        ui.MouseMove(300f, 300f);
        Assert.Equal(5f, slider.value, 4);
        // The fill and handle are placed by their anchors, as fractions of their parent areas.
        Assert.Equal(new Vector2(0.5f, 1f), fill.anchorMax);
        Assert.Equal(0.5f, handle.anchorMin.X, 4);
        ui.MouseMove(900f, 300f);
        ui.MouseUp(900f, 300f);
        Assert.Equal(10f, slider.value);
        Assert.Equal((10f, 3), (heard, calls));
    }

    [Fact]
    public void Code_sets_clamped_values_and_can_skip_the_event()
    {
        using var ui = new UiScene();
        var slider = MakeSlider(ui, SliderDirection.RightToLeft, out var fill, out _);
        var calls = 0;
        slider.onValueChanged.AddListener(_ => calls++);
        // Two of these four assignments raise the event: the first 4, and 25 clamped to 10.
        // Repeating 4 changes nothing, and NaN is not reported either.
        slider.value = 4f;
        slider.value = 4f;
        slider.value = float.NaN;
        slider.value = 25f;
        Assert.Equal((10f, 2), (slider.value, calls));
        slider.SetValueWithoutNotify(2f);
        Assert.Equal((2f, 2), (slider.value, calls));
        // Right to left, the fill grows from the right edge: a value of 2 starts it at 1 - 0.2 =
        // 0.8. The silent setter must still move it.
        Assert.Equal(new Vector2(0.8f, 0f), fill.anchorMin);
        slider.interactable = false;
        // The middle of the track would give 5 if the slider accepted the press.
        ui.MouseDown(300f, 300f);
        Assert.Equal(2f, slider.value);
    }
}
