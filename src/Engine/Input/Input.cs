using System;
using System.Collections.Generic;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// What the player is doing this frame. The host (or a test) feeds it between frames; positions are
/// pixels from the bottom-left corner of the screen. Down and up flags last one frame.
/// </summary>
public static partial class Input
{
    static readonly int KeyCount = Enum.GetValues<KeyCode>().Length;
    static bool[] held = new bool[KeyCount];
    static bool[] down = new bool[KeyCount];
    static bool[] up = new bool[KeyCount];
    static readonly List<Touch> touchList = new();

    public static Vector2 mousePosition { get; private set; }

    public static Vector2 mouseScrollDelta { get; private set; }

    /// <summary>The gamepad's left stick, each axis −1..1 with up and right positive; zero inside the dead zone or with no pad.</summary>
    public static Vector2 gamepadStick { get; private set; }

    /// <summary>Gravity as the device feels it, in g; flat on a table it reads (0, 0, -1).</summary>
    public static Vector3 acceleration { get; private set; } = new(0f, 0f, -1f);

    public static int touchCount => touchList.Count;

    public static Touch GetTouch(int index) => touchList[index];

    public static IReadOnlyList<Touch> touches => touchList;

    public static bool anyKey { get; private set; }

    /// <summary>Set by a host whose left mouse button is also reported as finger 0 (a desktop standing in for a phone).</summary>
    public static bool mouseActsAsTouch { get; set; }

    public static bool GetKey(KeyCode key) => held[(int)key];

    public static bool GetKeyDown(KeyCode key) => down[(int)key];

    public static bool GetKeyUp(KeyCode key) => up[(int)key];

    public static bool GetMouseButton(int button) => GetKey(KeyCode.Mouse0 + button);

    public static bool GetMouseButtonDown(int button) => GetKeyDown(KeyCode.Mouse0 + button);

    public static bool GetMouseButtonUp(int button) => GetKeyUp(KeyCode.Mouse0 + button);

    /// <summary>
    /// Raised by <see cref="BeginFrame"/> once the last frame's input is cleared, before the next frame runs:
    /// simulated input (a scripted finger) added here is seen by the whole frame, the event system included.
    /// </summary>
    public static event Action? frameBegun;

    /// <summary>Starts a new frame of input: clears the one-frame flags and the touches, then lets simulated input in.</summary>
    public static void BeginFrame()
    {
        Array.Clear(down);
        Array.Clear(up);
        touchList.Clear();
        mouseScrollDelta = Vector2.Zero;
        frameBegun?.Invoke();
    }

    public static void SetKey(KeyCode key, bool pressed)
    {
        var i = (int)key;
        if (held[i] == pressed) return;
        held[i] = pressed;
        if (pressed) down[i] = true;
        else up[i] = true;
        anyKey = Array.IndexOf(held, true) >= 0;
    }

    public static void SetMousePosition(Vector2 position) => mousePosition = position;

    public static void AddScroll(Vector2 delta) => mouseScrollDelta += delta;

    public static void AddTouch(Touch touch) => touchList.Add(touch);

    public static void SetAcceleration(Vector3 value) => acceleration = value;

    public static void SetGamepadStick(Vector2 value) =>
        gamepadStick = float.IsFinite(value.X) && float.IsFinite(value.Y) ? Vector2.Clamp(value, -Vector2.One, Vector2.One) : Vector2.Zero;

    internal static void Reset()
    {
        held = new bool[KeyCount];
        down = new bool[KeyCount];
        up = new bool[KeyCount];
        touchList.Clear();
        mousePosition = Vector2.Zero;
        mouseScrollDelta = Vector2.Zero;
        acceleration = new Vector3(0f, 0f, -1f);
        gamepadStick = Vector2.Zero;
        anyKey = false;
        mouseActsAsTouch = false;
        frameBegun = null;
    }
}
