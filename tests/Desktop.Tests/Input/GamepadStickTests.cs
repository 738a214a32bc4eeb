/*
 * Checks how raw gamepad readings become the game's stick direction and keys, without a device or
 * a window. GamepadStick.Direction is tested alone for its dead zone and scaling. GamepadFeeder is
 * tested between two fakes: it reads a FakePad that the test sets up and writes to a Recorder that
 * keeps the last value sent. Nothing reaches the Recorder until Feed is called, and each call
 * passes on one reading.
 */
using System.Collections.Generic;
using System.Numerics;
using Raylib_cs;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Desktop.Tests;

/// <summary>The gamepad's stick and buttons as the game's input, read through a fake pad.</summary>
public sealed class GamepadStickTests
{
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(0.15f, 0f, 0f, 0f)]          // resting wear inside the dead zone
    [InlineData(0.12f, -0.12f, 0f, 0f)]      // round zone: 0.17 off centre still rests
    [InlineData(1f, 0f, 1f, 0f)]
    [InlineData(-1f, 0f, -1f, 0f)]
    [InlineData(0f, -1f, 0f, 1f)]            // pushed up reads negative on the pad, up is positive in the game
    [InlineData(0f, 1f, 0f, -1f)]
    [InlineData(0.6f, 0f, 0.5f, 0f)]         // (0.6 − 0.2) / 0.8: the travel past the zone is stretched
    [InlineData(1f, -1f, 0.7071f, 0.7071f)]  // a corner is no faster than straight ahead
    [InlineData(float.NaN, 0f, 0f, 0f)]
    public void A_raw_stick_becomes_a_direction(float rawX, float rawY, float x, float y)
    {
        var direction = GamepadStick.Direction(rawX, rawY);

        // Compared to three decimals, which is why 0.7071 is close enough for a diagonal of length
        // 1.
        Assert.Equal(x, direction.X, 3);
        Assert.Equal(y, direction.Y, 3);
    }

    [Fact]
    public void The_stick_just_past_the_dead_zone_starts_from_zero()
    {
        // With a zone of 0.2 this gives 0.01 / 0.8 = 0.0125. A stick that was cut off but not
        // rescaled would jump to 0.21 and fall outside the range.
        var direction = GamepadStick.Direction(GamepadStick.DeadZone + 0.01f, 0f);

        Assert.InRange(direction.X, 0.001f, 0.02f);
    }

    [Fact]
    public void The_first_connected_pad_steers_and_presses()
    {
        // Only pad 1 is connected, so the feeder has to look past number 0.
        var pad = new FakePad(1);
        pad.axes[GamepadAxis.LeftX] = 0.6f;
        pad.axes[GamepadAxis.LeftY] = -0.1f;
        pad.axes[GamepadAxis.RightTrigger] = 0.8f;
        pad.buttons.Add(GamepadButton.RightFaceDown);
        pad.buttons.Add(GamepadButton.MiddleRight);
        var input = new Recorder();

        new GamepadFeeder(pad, input).Feed();

        // (0.6, 0.1) is 0.608 long: 0.408 past the zone of 0.8 is 0.510 along the same direction.
        Assert.Equal(0.503f, input.stick.X, 3);
        Assert.Equal(0.084f, input.stick.Y, 3);
        Assert.True(input.keys[KeyCode.GamepadRightTrigger]);
        // Reading a key that was never set would throw, so the feeder must report released keys
        // too, not only held ones.
        Assert.False(input.keys[KeyCode.GamepadLeftTrigger]);
        Assert.True(input.keys[KeyCode.GamepadSouth]);
        Assert.True(input.keys[KeyCode.GamepadStart]);
        Assert.False(input.keys[KeyCode.GamepadWest]);
    }

    [Theory]
    [InlineData(-1f, false)]  // at rest
    [InlineData(0f, false)]   // half way is not yet a press
    [InlineData(0.2f, true)]
    [InlineData(1f, true)]
    public void A_trigger_counts_from_half_way(float axis, bool held)
    {
        // The cases place the threshold between 0, which must not count, and 0.2, which must.
        var pad = new FakePad(0);
        pad.axes[GamepadAxis.LeftTrigger] = axis;
        var input = new Recorder();

        new GamepadFeeder(pad, input).Feed();

        Assert.Equal(held, input.keys[KeyCode.GamepadLeftTrigger]);
    }

    [Fact]
    public void A_pad_unplugged_while_held_lets_everything_go()
    {
        var pad = new FakePad(0);
        pad.axes[GamepadAxis.LeftX] = 1f;
        pad.buttons.Add(GamepadButton.RightFaceLeft);
        var input = new Recorder();
        var feeder = new GamepadFeeder(pad, input);
        // The first call makes the key held, so the release below is a real change.
        feeder.Feed();
        Assert.True(input.keys[KeyCode.GamepadWest]);

        // No pad number from 0 up matches -1. The axis and button stay set in the fake, so only
        // the lost connection can release them.
        pad.connected = -1;
        feeder.Feed();

        // The Recorder keeps its last values, so zero shows up only if the feeder sends it.
        Assert.Equal(Vector2.Zero, input.stick);
        Assert.False(input.keys[KeyCode.GamepadWest]);
    }

    sealed class FakePad(int connected) : IGamepadReader
    {
        public int connected = connected;
        /// <summary>
        /// Triggers start at -1, their rest position, because the 0 that Axis gives for an unset
        /// axis would mean half pressed. For a stick 0 is the centre.
        /// </summary>
        public readonly Dictionary<GamepadAxis, float> axes = new() { [GamepadAxis.LeftTrigger] = -1f, [GamepadAxis.RightTrigger] = -1f };
        public readonly HashSet<GamepadButton> buttons = new();

        public bool IsAvailable(int pad) => pad == connected;

        public float Axis(int pad, GamepadAxis axis) => pad == connected && axes.TryGetValue(axis, out var value) ? value : 0f;

        public bool IsDown(int pad, GamepadButton button) => pad == connected && buttons.Contains(button);
    }

    sealed class Recorder : IGamepadTarget
    {
        public Vector2 stick;
        /// <summary>
        /// Holds the last state sent for each key; a key that is absent was never reported at all.
        /// </summary>
        public readonly Dictionary<KeyCode, bool> keys = new();

        public void SetStick(Vector2 direction) => stick = direction;

        public void SetKey(KeyCode key, bool held) => keys[key] = held;
    }
}
