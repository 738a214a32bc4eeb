using System;
using System.Collections.Generic;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// A named pose over time: tracks that set objects active, move, scale and turn transforms, or hand a colour
/// or a number to a delegate (so interface images and materials animate without the animator knowing them).
/// Curve tracks run on the state's seconds; from-to tracks run across its <see cref="length"/> through an
/// optional ease curve over 0..1. The builder methods return the state for chaining.
/// </summary>
public sealed class AnimatorState
{
    readonly List<AnimatorTrack> tracks = new();
    float lengthValue;

    internal AnimatorState(string name, float length)
    {
        this.name = name;
        lengthValue = length;
    }

    public string name { get; }

    /// <summary>Seconds of one pass: as given, else the longest curve track, else one second.</summary>
    public float length
    {
        get
        {
            if (lengthValue > 0f) return lengthValue;
            var longest = 0f;
            for (var i = 0; i < tracks.Count; i++) longest = MathF.Max(longest, tracks[i].duration);
            return longest > 0f ? longest : 1f;
        }
        set => lengthValue = value > 0f ? value : 0f;
    }

    /// <summary>Loops back to the start at the end; otherwise holds the last pose.</summary>
    public bool loop { get; set; }

    /// <summary>Multiplies how fast this state plays.</summary>
    public float speed { get; set; } = 1f;

    public int trackCount => tracks.Count;

    public AnimatorState Loop(bool value = true) { loop = value; return this; }

    public AnimatorState Speed(float value) { speed = value; return this; }

    /// <summary>From <paramref name="at"/> seconds the object is active or not (until a later key for it).</summary>
    public AnimatorState Active(GameObject target, bool active, float at = 0f)
    {
        ActiveTrack? track = null;
        for (var i = 0; i < tracks.Count && track is null; i++)
            if (tracks[i] is ActiveTrack t && t.Target == target) track = t;
        if (track is null) tracks.Add(track = new ActiveTrack(target));
        track.AddKey(at, active);
        return this;
    }

    public AnimatorState LocalPosition(Transform target, Vector3 from, Vector3 to, AnimationCurve? ease = null) =>
        Add(new TransformTrack(target, TransformChannel.LocalPosition, from, to, ease));

    public AnimatorState LocalPosition(Transform target, AnimationCurve x, AnimationCurve y, AnimationCurve z) =>
        Add(new TransformTrack(target, TransformChannel.LocalPosition, x, y, z));

    public AnimatorState LocalScale(Transform target, Vector3 from, Vector3 to, AnimationCurve? ease = null) =>
        Add(new TransformTrack(target, TransformChannel.LocalScale, from, to, ease));

    /// <summary>The same curve scales all three axes.</summary>
    public AnimatorState LocalScale(Transform target, AnimationCurve uniform) =>
        Add(new TransformTrack(target, TransformChannel.LocalScale, uniform, uniform, uniform));

    /// <summary>Blends Euler angles component by component, so 0 to 360 is a full turn.</summary>
    public AnimatorState LocalRotation(Transform target, Vector3 fromEuler, Vector3 toEuler, AnimationCurve? ease = null) =>
        Add(new TransformTrack(target, TransformChannel.LocalEuler, fromEuler, toEuler, ease));

    public AnimatorState LocalRotation(Transform target, AnimationCurve x, AnimationCurve y, AnimationCurve z) =>
        Add(new TransformTrack(target, TransformChannel.LocalEuler, x, y, z));

    public AnimatorState Color(Action<Color> apply, Color from, Color to, AnimationCurve? ease = null) =>
        Add(new ColorTrack(apply, from, to, ease));

    /// <summary>The gradient runs over the state's progress, 0..1.</summary>
    public AnimatorState Color(Action<Color> apply, Gradient gradient) => Add(new ColorTrack(apply, gradient));

    /// <summary>The curve runs on the state's seconds.</summary>
    public AnimatorState Float(Action<float> apply, AnimationCurve curve) => Add(new FloatTrack(apply, curve));

    public AnimatorState Float(Action<float> apply, float from, float to, AnimationCurve? ease = null) =>
        Add(new FloatTrack(apply, from, to, ease));

    AnimatorState Add(AnimatorTrack track)
    {
        tracks.Add(track);
        return this;
    }

    /// <summary>Sets every track to the pose at this many seconds into the state (wrapped when looping, held at the end otherwise).</summary>
    internal void Apply(float seconds)
    {
        var span = length;
        var local = loop ? MathX.Repeat(seconds, span) : MathX.Clamp(seconds, 0f, span);
        if (loop && local >= span) local = 0f;
        var progress = local / span;
        for (var i = 0; i < tracks.Count; i++) tracks[i].Apply(local, progress);
    }

    public override string ToString() => name;
}
