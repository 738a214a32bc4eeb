/*
 * Checks how a Joystick turns pointer input into a direction vector and a handle position.
 * MakeStick builds a stick of known geometry inside a UiScene; the tests then press, move and
 * release at screen positions and read Direction and the handle back. The expected numbers follow
 * from that geometry, so changing the rectangle or handleRange changes them too.
 */
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public class JoystickTests
{
    // A 200x200 background at (100, 100): centre (200, 200), a throw of 100 pixels each way.
    static Joystick MakeStick(UiScene ui, out RectTransform handle)
    {
        var background = ui.Rect("stick", 100f, 100f, 200f, 200f);
        background.AddComponent<Image>();
        var stick = background.AddComponent<Joystick>();
        handle = RectTransform.Create("handle", background.transform);
        stick.handle = handle;
        // Scales the handle's travel, not the pointer's throw: at full deflection the pointer is
        // 100 pixels out while the handle sits at 100 * 0.5 = 50.
        stick.handleRange = 0.5f;
        return stick;
    }

    /// <summary>
    /// An offset of (95, 95) is about 134 pixels long, beyond the throw, so it is cut to length one
    /// and keeps its angle. The 5-pixel offset falls inside the default dead zone and reads as
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(50f, 0f, 0.5f, 0f)]
    [InlineData(0f, 100f, 0f, 1f)]
    [InlineData(-60f, 80f, -0.6f, 0.8f)]
    [InlineData(95f, 95f, 0.7071f, 0.7071f)]
    [InlineData(5f, 0f, 0f, 0f)]
    public void Direction_is_the_offset_from_the_centre_at_most_one_long(float dx, float dy, float x, float y)
    {
        using var ui = new UiScene();
        var stick = MakeStick(ui, out _);
        ui.MouseDown(200f + dx, 200f + dy);
        UiScene.Near(new Vector2(x, y), stick.Direction, 0.001f);
        Assert.True(stick.Direction.Length() <= 1.0001f);
        Assert.Equal(x, stick.Horizontal, 3);
        Assert.Equal(y, stick.Vertical, 3);
    }

    [Fact]
    public void The_handle_follows_from_the_first_pixel_and_snaps_back_on_release()
    {
        using var ui = new UiScene();
        var stick = MakeStick(ui, out var handle);
        // With the default dead zone the 5-pixel move below would read as zero.
        stick.deadZone = 0f;
        ui.MouseDown(200f, 200f);
        ui.MouseMove(205f, 200f);
        UiScene.Near(new Vector2(0.05f, 0f), stick.Direction);
        ui.MouseMove(400f, 200f);
        UiScene.Near(new Vector2(1f, 0f), stick.Direction);
        UiScene.Near(new Vector2(50f, 0f), handle.anchoredPosition);
        ui.MouseUp(400f, 200f);
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(Vector2.Zero, handle.anchoredPosition);
        Assert.False(stick.isHeld);
    }

    [Fact]
    public void The_finger_that_pressed_it_owns_it_until_release()
    {
        using var ui = new UiScene();
        var stick = MakeStick(ui, out _);
        ui.Fingers(UiScene.Finger(1, 250f, 200f, TouchPhase.Began));
        // Finger 2 lands left of the centre; had it taken over, Direction would be (-0.5, 0).
        ui.Fingers(UiScene.Finger(1, 250f, 200f, TouchPhase.Stationary), UiScene.Finger(2, 150f, 200f, TouchPhase.Began));
        ui.Fingers(UiScene.Finger(1, 250f, 200f, TouchPhase.Stationary), UiScene.Finger(2, 150f, 250f, TouchPhase.Ended));
        UiScene.Near(new Vector2(0.5f, 0f), stick.Direction);
        // The host stops reporting the finger without an end: the stick lets go.
        ui.host.Step();
        Assert.Equal(Vector2.Zero, stick.Direction);
    }
}
