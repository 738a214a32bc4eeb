using System;
using System.Collections.Generic;

namespace Skyguard.Engine;

/// <summary>
/// A value over time through keyframes: cubic Hermite between neighbouring keys (an infinite tangent makes
/// that segment hold its start value), held at the first and last values outside the keys.
/// </summary>
public sealed class AnimationCurve
{
    Keyframe[] keyframes;

    public AnimationCurve(params Keyframe[] keys)
    {
        keyframes = (Keyframe[])keys.Clone();
        Array.Sort(keyframes, (a, b) => a.time.CompareTo(b.time));
    }

    public int length => keyframes.Length;

    public Keyframe this[int index] => keyframes[index];

    /// <summary>A copy of the keys in time order.</summary>
    public Keyframe[] keys
    {
        get => (Keyframe[])keyframes.Clone();
        set
        {
            keyframes = (Keyframe[])(value ?? Array.Empty<Keyframe>()).Clone();
            Array.Sort(keyframes, (a, b) => a.time.CompareTo(b.time));
        }
    }

    /// <summary>The time of the last key (0 for an empty curve).</summary>
    public float duration => keyframes.Length == 0 ? 0f : keyframes[^1].time;

    /// <summary>Adds a key in time order and returns its index; a key at an existing time replaces it.</summary>
    public int AddKey(Keyframe key)
    {
        var list = new List<Keyframe>(keyframes);
        var index = list.FindIndex(k => k.time >= key.time);
        if (index < 0) { list.Add(key); index = list.Count - 1; }
        else if (list[index].time == key.time) list[index] = key;
        else list.Insert(index, key);
        keyframes = list.ToArray();
        return index;
    }

    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    public float Evaluate(float time)
    {
        var keys = keyframes;
        if (keys.Length == 0) return 0f;
        if (time <= keys[0].time || keys.Length == 1) return keys[0].value;
        if (time >= keys[^1].time) return keys[^1].value;
        // Binary search for the segment [lo, lo + 1] holding the time.
        int lo = 0, hi = keys.Length - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (keys[mid].time <= time) lo = mid;
            else hi = mid;
        }
        var a = keys[lo];
        var b = keys[hi];
        var span = b.time - a.time;
        if (span <= 0f) return b.value;
        if (float.IsInfinity(a.outTangent) || float.IsInfinity(b.inTangent)) return a.value;
        var s = (time - a.time) / span;
        var s2 = s * s;
        var s3 = s2 * s;
        var h00 = 2f * s3 - 3f * s2 + 1f;
        var h10 = s3 - 2f * s2 + s;
        var h01 = -2f * s3 + 3f * s2;
        var h11 = s3 - s2;
        return h00 * a.value + h10 * span * a.outTangent + h01 * b.value + h11 * span * b.inTangent;
    }

    /// <summary>A straight line from (t0, v0) to (t1, v1).</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        if (timeEnd == timeStart) return new AnimationCurve(new Keyframe(timeStart, valueStart));
        var slope = (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(new Keyframe(timeStart, valueStart, slope, slope), new Keyframe(timeEnd, valueEnd, slope, slope));
    }

    /// <summary>An S-curve from (t0, v0) to (t1, v1) that starts and ends at rest.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        new(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));

    /// <summary>Linear 0 to 1 over 0..1: the identity ease.</summary>
    public static AnimationCurve Identity() => Linear(0f, 0f, 1f, 1f);
}
