/*
 * Drives the HUD joystick through a simulated finger and reads back the direction the game would
 * see. Drag and Lift only state what the finger should do; the host has to step frames before the
 * stick reacts, so each call is followed by a few steps. Directions are compared by distance with
 * a tolerance of 0.01, since they pass through screen positions.
 */
using System.Numerics;
using Skyguard.Engine;
using Skyguard.Game.Tests.Missions.Hud;
using Xunit;

namespace Skyguard.Game.Tests.Lab.Bot;

/// <summary>The bot's finger goes down on the HUD's stick, drags it toward the wanted direction and lets it spring back when lifted.</summary>
public sealed class StickFingerTests
{
    /// <summary>
    /// The stick reads a unit vector whatever the length asked for: (-0.5, 1) has length 1.118,
    /// which gives (-0.4472, 0.8944). The last row is too small a pull and reads zero, though the
    /// finger still holds the stick.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 1f, 0f)]
    [InlineData(-0.5f, 1f, -0.4472f, 0.8944f)]
    [InlineData(0f, -1f, 0f, -1f)]
    [InlineData(0.6f, 0.8f, 0.6f, 0.8f)]
    [InlineData(1f, 1f, 0.7071f, 0.7071f)]
    [InlineData(0.05f, 0f, 0f, 0f)]
    public void The_drag_gives_the_stick_the_wanted_direction(float x, float y, float stickX, float stickY)
    {
        using var world = new HudWorld();
        // A fixed resolution keeps the pixel distances of the drag the same; Reset at the end
        // undoes it for later tests.
        Screen.SetResolution(1280, 720);
        using var finger = new StickFinger();
        var stick = world.hud.joystick!;

        finger.Drag(stick, new Vector2(x, y));
        world.host.Step(3);

        Assert.True(stick.isHeld);
        var direction = world.hud.GetJoyStick();
        Assert.True(Vector2.Distance(new Vector2(stickX, stickY), new Vector2(direction.X, direction.Y)) < 0.01f, $"stick reads {direction}");
        Screen.Reset();
    }

    [Fact]
    public void The_stick_follows_a_new_direction_and_springs_back_when_the_finger_lifts()
    {
        using var world = new HudWorld();
        using var finger = new StickFinger();
        var stick = world.hud.joystick!;
        finger.Drag(stick, new Vector2(1f, 0f));
        world.host.Step(3);

        // The finger is not lifted in between, so this moves a stick that is already held.
        finger.Drag(stick, new Vector2(0f, -1f));
        // Fed as the next frame begins, seen in that frame.
        world.host.Step(2);
        Assert.True(Vector2.Distance(new Vector2(0f, -1f), stick.Direction) < 0.01f, $"stick reads {stick.Direction}");

        finger.Lift();
        world.host.Step(2);
        Assert.False(stick.isHeld);
        // The HUD's own reading must return to zero too, not just the held flag.
        Assert.Equal(Vector3.Zero, world.hud.GetJoyStick());
    }
}
