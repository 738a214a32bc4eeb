/*
 * The kinds of track an AnimatorState is built from. Each frame the state calls Apply on its
 * tracks in the order they were added, passing both the time in seconds and the 0..1 progress, and
 * each track uses whichever suits its data. A track then writes to its object or transform, or
 * hands the value to a delegate. The state also reads duration to find its own length when none
 * was given.
 */
using System;
using System.Collections.Generic;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>One animated property of a state. Curves run on seconds; from-to blends run on the state's 0..1 progress through an ease.</summary>
internal abstract class AnimatorTrack
{
    /// <summary>Seconds the track's own keys span (0 when it only blends over the state's length).</summary>
    public virtual float duration => 0f;

    /// <summary>
    /// The state has already wrapped or clamped seconds to its length, and progress is seconds
    /// divided by that length.
    /// </summary>
    public abstract void Apply(float seconds, float progress);

    /// <summary>
    /// Without an ease the blend is linear and kept within 0..1. A curve's result is passed on
    /// unclamped, so an ease may overshoot the end value and come back.
    /// </summary>
    protected static float Ease(AnimationCurve? ease, float progress) => ease?.Evaluate(progress) ?? MathX.Clamp01(progress);
}

internal sealed class ActiveTrack : AnimatorTrack
{
    readonly GameObject target;
    /// <summary>
    /// Kept in time order by AddKey; duration and Apply both rely on it.
    /// </summary>
    readonly List<(float time, bool active)> keys = new();

    public ActiveTrack(GameObject target) => this.target = target;

    public GameObject Target => target;

    public override float duration => keys.Count == 0 ? 0f : keys[^1].time;

    public void AddKey(float time, bool active)
    {
        // Inserts before the first strictly later key, so a key added at an existing time lands
        // after the old one and wins in Apply.
        var index = keys.FindIndex(k => k.time > time);
        if (index < 0) keys.Add((time, active));
        else keys.Insert(index, (time, active));
    }

    public override void Apply(float seconds, float progress)
    {
        // The target may be destroyed while the state still refers to it; the track then does
        // nothing.
        if (keys.Count == 0 || !EngineObject.Alive(target)) return;
        // The last key at or before now; before the first key, the first key holds.
        var value = keys[0].active;
        // With keys (0, true) and (0.5, false), 0.3 s gives true and 0.5 s gives false.
        for (var i = 0; i < keys.Count && keys[i].time <= seconds; i++) value = keys[i].active;
        target.SetActive(value);
    }
}

internal enum TransformChannel { LocalPosition, LocalScale, LocalEuler }

/// <summary>
/// Works in one of two modes, fixed by the constructor: three curves read in seconds, or a from-to
/// blend read by progress. A null x marks the blend; y and z are set whenever x is.
/// </summary>
internal sealed class TransformTrack : AnimatorTrack
{
    readonly Transform target;
    readonly TransformChannel channel;
    readonly AnimationCurve? x, y, z;
    readonly Vector3 from, to;
    readonly AnimationCurve? ease;

    public TransformTrack(Transform target, TransformChannel channel, AnimationCurve x, AnimationCurve y, AnimationCurve z)
    {
        this.target = target;
        this.channel = channel;
        this.x = x;
        this.y = y;
        this.z = z;
    }

    public TransformTrack(Transform target, TransformChannel channel, Vector3 from, Vector3 to, AnimationCurve? ease)
    {
        this.target = target;
        this.channel = channel;
        this.from = from;
        this.to = to;
        this.ease = ease;
    }

    public override float duration => x is null ? 0f : MathF.Max(x.duration, MathF.Max(y!.duration, z!.duration));

    public override void Apply(float seconds, float progress)
    {
        if (!EngineObject.Alive(target.gameObject)) return;
        // Vector3.Lerp does not clamp, so an overshooting ease carries past the to value.
        var value = x is null
            ? Vector3.Lerp(from, to, Ease(ease, progress))
            : new Vector3(x.Evaluate(seconds), y!.Evaluate(seconds), z!.Evaluate(seconds));
        // Euler angles are blended as plain numbers: from 0 to 360, a progress of 0.5 without an
        // ease sets 180.
        switch (channel)
        {
            case TransformChannel.LocalPosition: target.localPosition = value; break;
            case TransformChannel.LocalScale: target.localScale = value; break;
            default: target.localEulerAngles = value; break;
        }
    }
}

/// <summary>A track that blends a value from one end to the other over the state's progress.</summary>
internal abstract class BlendTrack<T> : AnimatorTrack
{
    readonly Action<T> apply;
    /// <summary>
    /// Left at their defaults when a subclass supplies its values through Set from a gradient or
    /// curve; Blend is then not called.
    /// </summary>
    readonly T from = default!, to = default!;
    readonly AnimationCurve? ease;

    protected BlendTrack(Action<T> apply) => this.apply = apply;

    protected BlendTrack(Action<T> apply, T from, T to, AnimationCurve? ease)
    {
        this.apply = apply;
        this.from = from;
        this.to = to;
        this.ease = ease;
    }

    protected void Set(T value) => apply(value);

    protected void Blend(float progress) => apply(Lerp(from, to, Ease(ease, progress)));

    protected abstract T Lerp(T a, T b, float t);
}

/// <summary>
/// Duration stays 0 even with a gradient, which is read by progress, so a state with only colour
/// tracks and no given length lasts one second.
/// </summary>
internal sealed class ColorTrack : BlendTrack<Color>
{
    readonly Gradient? gradient;

    public ColorTrack(Action<Color> apply, Gradient gradient) : base(apply) => this.gradient = gradient;

    public ColorTrack(Action<Color> apply, Color from, Color to, AnimationCurve? ease) : base(apply, from, to, ease) { }

    public override void Apply(float seconds, float progress)
    {
        if (gradient is not null) Set(gradient.Evaluate(progress));
        else Blend(progress);
    }

    /// <summary>
    /// Alpha is blended like the other channels. Nothing here limits the result, so an ease outside
    /// 0..1 can push channels beyond both end colours.
    /// </summary>
    protected override Color Lerp(Color a, Color b, float t) => new(
        MathX.LerpUnclamped(a.r, b.r, t), MathX.LerpUnclamped(a.g, b.g, t),
        MathX.LerpUnclamped(a.b, b.b, t), MathX.LerpUnclamped(a.a, b.a, t));
}

internal sealed class FloatTrack : BlendTrack<float>
{
    readonly AnimationCurve? curve;

    public FloatTrack(Action<float> apply, AnimationCurve curve) : base(apply) => this.curve = curve;

    public FloatTrack(Action<float> apply, float from, float to, AnimationCurve? ease) : base(apply, from, to, ease) { }

    /// <summary>
    /// Only the curve form adds to the state's length; a from-to blend stretches over whatever
    /// length the state has.
    /// </summary>
    public override float duration => curve?.duration ?? 0f;

    public override void Apply(float seconds, float progress)
    {
        if (curve is not null) Set(curve.Evaluate(seconds));
        else Blend(progress);
    }

    protected override float Lerp(float a, float b, float t) => MathX.LerpUnclamped(a, b, t);
}
