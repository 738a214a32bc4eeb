using Raylib_cs;

namespace Skyguard.Desktop;

/// <summary>What the host reads of the gamepads; Raylib in the window, a fake in tests.</summary>
interface IGamepadReader
{
    bool IsAvailable(int pad);

    float Axis(int pad, GamepadAxis axis);

    bool IsDown(int pad, GamepadButton button);
}
