using System;
using System.Numerics;
using Raylib_cs;
using Skyguard.Engine;

namespace Skyguard.Desktop;

/// <summary>
/// Turns the window's mouse and keyboard into the engine's input: the left button is finger 0,
/// keys map by name, and holding the right button tilts a simulated phone by the pointer's offset
/// from the window centre (the arrow keys and a gamepad's left stick tilt it too).
/// </summary>
sealed class InputFeeder
{
    static readonly (KeyboardKey from, KeyCode to)[] Keys = BuildKeyTable();
    readonly GamepadFeeder gamepad = new(new RaylibGamepadReader());
    Vector2 lastPointer;
    bool fingerDown;

    /// <summary>Largest tilt, in g along the screen axes, reached at the window edge.</summary>
    const float MaxTilt = 0.7f;

    public void Feed(int screenHeight)
    {
        Input.BeginFrame();
        Input.mouseActsAsTouch = true;
        foreach (var (from, to) in Keys)
        {
            if (Raylib.IsKeyPressed(from)) Input.SetKey(to, true);
            else if (Raylib.IsKeyReleased(from)) Input.SetKey(to, false);
        }
        gamepad.Feed();
        var raw = Raylib.GetMousePosition();
        var pointer = new Vector2(raw.X, screenHeight - raw.Y);
        Input.SetMousePosition(pointer);
        for (var b = 0; b < 3; b++)
        {
            var button = (MouseButton)b;
            if (Raylib.IsMouseButtonPressed(button)) Input.SetKey(KeyCode.Mouse0 + b, true);
            else if (Raylib.IsMouseButtonReleased(button)) Input.SetKey(KeyCode.Mouse0 + b, false);
        }
        FeedFinger(pointer);
        var wheel = Raylib.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero) Input.AddScroll(wheel);
        Input.SetAcceleration(Tilt(pointer, screenHeight));
    }

    void FeedFinger(Vector2 pointer)
    {
        var held = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (held && !fingerDown) Input.AddTouch(new Touch(0, pointer, Vector2.Zero, TouchPhase.Began));
        else if (held) Input.AddTouch(new Touch(0, pointer, pointer - lastPointer, pointer == lastPointer ? TouchPhase.Stationary : TouchPhase.Moved));
        else if (fingerDown) Input.AddTouch(new Touch(0, pointer, pointer - lastPointer, TouchPhase.Ended));
        fingerDown = held;
        lastPointer = pointer;
    }

    static Vector3 Tilt(Vector2 pointer, int screenHeight)
    {
        float x = 0f, y = 0f;
        if (Raylib.IsMouseButtonDown(MouseButton.Right))
        {
            var half = new Vector2(Raylib.GetScreenWidth() * 0.5f, screenHeight * 0.5f);
            x = Math.Clamp((pointer.X - half.X) / half.X, -1f, 1f) * MaxTilt;
            y = Math.Clamp((pointer.Y - half.Y) / half.Y, -1f, 1f) * MaxTilt;
        }
        // The arrows: in tilt mode the on-screen stick they also push is hidden, and J, K, L are the guns.
        if (Raylib.IsKeyDown(KeyboardKey.Left)) x -= MaxTilt;
        if (Raylib.IsKeyDown(KeyboardKey.Right)) x += MaxTilt;
        if (Raylib.IsKeyDown(KeyboardKey.Up)) y += MaxTilt;
        if (Raylib.IsKeyDown(KeyboardKey.Down)) y -= MaxTilt;
        x += Input.gamepadStick.X * MaxTilt;
        y += Input.gamepadStick.Y * MaxTilt;
        x = Math.Clamp(x, -MaxTilt, MaxTilt);
        y = Math.Clamp(y, -MaxTilt, MaxTilt);
        // Gravity stays one g long: what is not along the screen points out of its back.
        var z = -MathF.Sqrt(MathF.Max(0f, 1f - x * x - y * y));
        return new Vector3(x, y, z);
    }

    static (KeyboardKey, KeyCode)[] BuildKeyTable()
    {
        var table = new System.Collections.Generic.List<(KeyboardKey, KeyCode)>();
        for (var i = 0; i < 26; i++) table.Add((KeyboardKey.A + i, KeyCode.A + i));
        for (var i = 0; i < 10; i++) table.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
        for (var i = 0; i < 12; i++) table.Add((KeyboardKey.F1 + i, KeyCode.F1 + i));
        table.Add((KeyboardKey.Space, KeyCode.Space));
        table.Add((KeyboardKey.Enter, KeyCode.Return));
        table.Add((KeyboardKey.Escape, KeyCode.Escape));
        table.Add((KeyboardKey.Backspace, KeyCode.Backspace));
        table.Add((KeyboardKey.Tab, KeyCode.Tab));
        table.Add((KeyboardKey.LeftShift, KeyCode.LeftShift));
        table.Add((KeyboardKey.RightShift, KeyCode.RightShift));
        table.Add((KeyboardKey.LeftControl, KeyCode.LeftControl));
        table.Add((KeyboardKey.RightControl, KeyCode.RightControl));
        table.Add((KeyboardKey.LeftAlt, KeyCode.LeftAlt));
        table.Add((KeyboardKey.RightAlt, KeyCode.RightAlt));
        table.Add((KeyboardKey.Up, KeyCode.UpArrow));
        table.Add((KeyboardKey.Down, KeyCode.DownArrow));
        table.Add((KeyboardKey.Left, KeyCode.LeftArrow));
        table.Add((KeyboardKey.Right, KeyCode.RightArrow));
        return table.ToArray();
    }
}
