using System;
using System.Numerics;

namespace Skyguard.Desktop;

/// <summary>
/// A raw stick position to the on-screen stick's direction: a round dead zone (a worn stick rests a little
/// off centre), the rest of the travel stretched back to 0..1, and up made positive (pads report it negative).
/// </summary>
static class GamepadStick
{
    public const float DeadZone = 0.2f;

    public static Vector2 Direction(float rawX, float rawY, float deadZone = DeadZone)
    {
        if (!float.IsFinite(rawX) || !float.IsFinite(rawY)) return Vector2.Zero;
        var raw = new Vector2(rawX, -rawY);
        var length = raw.Length();
        if (length <= deadZone || length == 0f) return Vector2.Zero;
        var scaled = MathF.Min(1f, (length - deadZone) / (1f - deadZone));
        return raw / length * scaled;
    }

    /// <summary>Triggers rest at −1 and read +1 pulled fully; held counts from half way.</summary>
    public static bool TriggerHeld(float raw) => float.IsFinite(raw) && raw > 0f;
}
