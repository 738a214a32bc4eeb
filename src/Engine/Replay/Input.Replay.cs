namespace Skyguard.Engine;

// A recorded run takes a copy of what each frame reads, and its replay puts that copy back in place
// of whatever the host fed.
public static partial class Input
{
    /// <summary>Words of 64 bits that hold one flag per key code.</summary>
    public static readonly int KeyWords = (KeyCount + 63) / 64;

    /// <summary>Copies the input this frame will read into <paramref name="into"/>.</summary>
    public static void CaptureInto(InputFrame into)
    {
        Pack(held, into.held);
        Pack(down, into.down);
        Pack(up, into.up);
        into.mousePosition = mousePosition;
        into.scroll = mouseScrollDelta;
        into.gamepadStick = gamepadStick;
        into.acceleration = acceleration;
        into.mouseActsAsTouch = mouseActsAsTouch;
        into.touches.Clear();
        into.touches.AddRange(touchList);
    }

    /// <summary>Replaces the input this frame will read with a recorded one.</summary>
    public static void Apply(InputFrame from)
    {
        Unpack(from.held, held);
        Unpack(from.down, down);
        Unpack(from.up, up);
        anyKey = System.Array.IndexOf(held, true) >= 0;
        mousePosition = from.mousePosition;
        mouseScrollDelta = from.scroll;
        SetGamepadStick(from.gamepadStick);
        acceleration = from.acceleration;
        mouseActsAsTouch = from.mouseActsAsTouch;
        touchList.Clear();
        touchList.AddRange(from.touches);
    }

    static void Pack(bool[] flags, ulong[] words)
    {
        System.Array.Clear(words);
        for (var i = 0; i < flags.Length; i++)
            if (flags[i]) words[i >> 6] |= 1UL << (i & 63);
    }

    static void Unpack(ulong[] words, bool[] flags)
    {
        for (var i = 0; i < flags.Length; i++)
            flags[i] = (i >> 6) < words.Length && (words[i >> 6] & (1UL << (i & 63))) != 0;
    }
}
