using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

/// <summary>Input fed when a frame of input begins is seen by the whole next frame, even by a script that planned it after the event system ran.</summary>
public class SimulatedInputTests
{
    /// <summary>Plans its finger in Update, after the event system has run, and feeds it as the next frame begins.</summary>
    sealed class PlannedFinger : Component
    {
        public Vector2 at;
        public int frame;
        bool down;

        protected override void OnEnable() => Input.frameBegun += Feed;

        protected override void OnDisable() => Input.frameBegun -= Feed;

        protected override void Update() => frame++;

        void Feed()
        {
            Input.AddTouch(new Touch(5, at + new Vector2(frame * 10f, 0f), Vector2.Zero, down ? TouchPhase.Moved : TouchPhase.Began));
            down = true;
        }
    }

    [Fact]
    public void A_finger_fed_as_the_frame_begins_drags_a_stick_the_event_system_already_walked_past()
    {
        using var ui = new UiScene();
        var background = ui.Rect("stick", 100f, 100f, 200f, 200f);
        background.AddComponent<Image>();
        var stick = background.AddComponent<Joystick>();
        stick.deadZone = 0f;
        ui.host.Step();
        var finger = new GameObject("finger").AddComponent<PlannedFinger>();
        finger.at = new Vector2(200f, 200f);

        ui.host.Step(6);

        Assert.True(stick.isHeld);
        UiScene.Near(new Vector2(0.5f, 0f), stick.Direction);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_feeder_adds_its_touches_to_each_frame_until_the_world_is_reset(bool reset, int touches)
    {
        var fed = new Touch(3, new Vector2(10f, 10f), Vector2.Zero, TouchPhase.Stationary);
        void Feed() => Input.AddTouch(fed);
        var host = new HeadlessHost();
        Input.frameBegun += Feed;
        if (reset)
        {
            host.Dispose();
            host = new HeadlessHost();
        }

        host.Step(3);

        Assert.Equal(touches, Input.touchCount);
        Input.frameBegun -= Feed;
        host.Dispose();
    }
}
