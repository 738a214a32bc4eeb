using Raylib_cs;

namespace Skyguard.Desktop;

/// <summary>The gamepads as Raylib sees them (its SDL-style mapping: face buttons by position).</summary>
sealed class RaylibGamepadReader : IGamepadReader
{
    public bool IsAvailable(int pad) => Raylib.IsGamepadAvailable(pad);

    public float Axis(int pad, GamepadAxis axis) => Raylib.GetGamepadAxisMovement(pad, axis);

    public bool IsDown(int pad, GamepadButton button) => Raylib.IsGamepadButtonDown(pad, button);
}
