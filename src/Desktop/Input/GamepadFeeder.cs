using Raylib_cs;
using Skyguard.Engine;

namespace Skyguard.Desktop;

/// <summary>
/// The first connected gamepad into the engine's input: the left stick as <see cref="Input.gamepadStick"/>,
/// buttons and triggers as the gamepad key codes. A pad unplugged while a button is held lets it go.
/// </summary>
sealed class GamepadFeeder
{
    const int MaxPads = 4;

    static readonly (GamepadButton from, KeyCode to)[] Buttons =
    [
        (GamepadButton.RightFaceDown, KeyCode.GamepadSouth),
        (GamepadButton.RightFaceRight, KeyCode.GamepadEast),
        (GamepadButton.RightFaceLeft, KeyCode.GamepadWest),
        (GamepadButton.RightFaceUp, KeyCode.GamepadNorth),
        (GamepadButton.LeftTrigger1, KeyCode.GamepadLeftShoulder),
        (GamepadButton.RightTrigger1, KeyCode.GamepadRightShoulder),
        (GamepadButton.MiddleRight, KeyCode.GamepadStart),
        (GamepadButton.MiddleLeft, KeyCode.GamepadBack),
    ];

    readonly IGamepadReader reader;
    readonly IGamepadTarget target;

    public GamepadFeeder(IGamepadReader reader, IGamepadTarget? target = null)
    {
        this.reader = reader;
        this.target = target ?? EngineInput.Instance;
    }

    /// <summary>Call after <see cref="Input.BeginFrame"/>.</summary>
    public void Feed()
    {
        var pad = FirstPad();
        if (pad < 0)
        {
            Release();
            return;
        }
        target.SetStick(GamepadStick.Direction(reader.Axis(pad, GamepadAxis.LeftX), reader.Axis(pad, GamepadAxis.LeftY)));
        foreach (var (from, to) in Buttons) target.SetKey(to, reader.IsDown(pad, from));
        // Some drivers report the triggers only as axes, others only as buttons.
        target.SetKey(KeyCode.GamepadLeftTrigger, GamepadStick.TriggerHeld(reader.Axis(pad, GamepadAxis.LeftTrigger)) || reader.IsDown(pad, GamepadButton.LeftTrigger2));
        target.SetKey(KeyCode.GamepadRightTrigger, GamepadStick.TriggerHeld(reader.Axis(pad, GamepadAxis.RightTrigger)) || reader.IsDown(pad, GamepadButton.RightTrigger2));
    }

    int FirstPad()
    {
        for (var pad = 0; pad < MaxPads; pad++)
            if (reader.IsAvailable(pad)) return pad;
        return -1;
    }

    void Release()
    {
        target.SetStick(System.Numerics.Vector2.Zero);
        foreach (var (_, to) in Buttons) target.SetKey(to, false);
        target.SetKey(KeyCode.GamepadLeftTrigger, false);
        target.SetKey(KeyCode.GamepadRightTrigger, false);
    }
}
