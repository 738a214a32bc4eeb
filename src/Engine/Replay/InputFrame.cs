using System.Collections.Generic;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// Everything one frame of a run reads from outside: how long it lasted, the screen's size and the
/// player's input as the frame saw it (keys held, pressed and released, pointer, wheel, fingers,
/// tilt and gamepad stick).
/// </summary>
public sealed class InputFrame
{
    public double deltaSeconds;
    public int screenWidth, screenHeight;
    /// <summary>One bit per key code, 64 to a word: held, went down this frame, went up this frame.</summary>
    public ulong[] held = new ulong[Input.KeyWords], down = new ulong[Input.KeyWords], up = new ulong[Input.KeyWords];
    public Vector2 mousePosition, scroll, gamepadStick;
    public Vector3 acceleration = new(0f, 0f, -1f);
    public bool mouseActsAsTouch;
    public readonly List<Touch> touches = new();

    /// <summary>A frame equal to this one, sharing nothing with it.</summary>
    public InputFrame Copy()
    {
        var copy = new InputFrame
        {
            deltaSeconds = deltaSeconds, screenWidth = screenWidth, screenHeight = screenHeight,
            held = (ulong[])held.Clone(), down = (ulong[])down.Clone(), up = (ulong[])up.Clone(),
            mousePosition = mousePosition, scroll = scroll, gamepadStick = gamepadStick,
            acceleration = acceleration, mouseActsAsTouch = mouseActsAsTouch,
        };
        copy.touches.AddRange(touches);
        return copy;
    }
}
