using System;
using System.Collections.Generic;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// A voice: a clip with volume, pitch, loop and 3D settings. Playback runs on the real clock times pitch,
/// so a sound started during a pause still ends. The host walks <see cref="all"/> each frame: when
/// <see cref="playVersion"/> changed it (re)starts its voice at <see cref="time"/> (or stops it if not playing),
/// then applies <see cref="ComputeGain()"/>, <see cref="pitch"/> and <see cref="ComputePan()"/>, pauses while
/// <see cref="isPaused"/>, and starts a voice for each new entry in <see cref="oneShots"/>.
/// </summary>
public sealed partial class AudioSource : Component
{
    static readonly EnabledSet<AudioSource> Enabled = new();

    float volumeValue = 1f;
    float spatialBlendValue;
    float minDistanceValue = 1f;
    float maxDistanceValue = 500f;

    public static IReadOnlyList<AudioSource> all => Enabled.Items;

    /// <summary>0..1.</summary>
    public float volume
    {
        get => volumeValue;
        set => volumeValue = float.IsFinite(value) ? MathX.Clamp01(value) : volumeValue;
    }

    public bool mute { get; set; }

    /// <summary>0 plays flat (music, interface), 1 fully positioned in the world.</summary>
    public float spatialBlend
    {
        get => spatialBlendValue;
        set => spatialBlendValue = float.IsFinite(value) ? MathX.Clamp01(value) : spatialBlendValue;
    }

    /// <summary>Within this distance a spatial voice is at full volume.</summary>
    public float minDistance
    {
        get => minDistanceValue;
        set => minDistanceValue = float.IsFinite(value) ? MathF.Max(0.01f, value) : minDistanceValue;
    }

    /// <summary>From this distance on a spatial voice is silent.</summary>
    public float maxDistance
    {
        get => maxDistanceValue;
        set => maxDistanceValue = float.IsFinite(value) ? MathF.Max(0.01f, value) : maxDistanceValue;
    }

    public AudioRolloffMode rolloffMode { get; set; } = AudioRolloffMode.Logarithmic;

    /// <summary>The mixer group the voice plays into; null plays into the master of <see cref="AudioMixer.main"/>.</summary>
    public AudioMixerGroup? outputAudioMixerGroup { get; set; }

    /// <summary>Play when the object becomes active (or at Start, if the clip was set after the component was added).</summary>
    public bool playOnAwake { get; set; } = true;

    /// <summary>The final linear gain for a listener at this position: volume, mute, the mixer groups, and distance for spatial voices.</summary>
    public float ComputeGain(Vector3 listenerPosition)
    {
        if (mute) return 0f;
        var gain = volumeValue * (outputAudioMixerGroup?.effectiveGain ?? AudioMixer.main.master.effectiveGain);
        if (spatialBlendValue > 0f)
            gain *= 1f + (Attenuation(Vector3.Distance(transform.position, listenerPosition)) - 1f) * spatialBlendValue;
        return gain;
    }

    /// <summary>The gain for the main listener; with no listener, distance is not applied.</summary>
    public float ComputeGain()
    {
        var listener = AudioListener.main;
        return listener is null ? ComputeGain(transform.position) : ComputeGain(listener.position);
    }

    /// <summary>-1 (left) .. 1 (right) as heard by the listener; 0 for flat voices.</summary>
    public float ComputePan(AudioListener? listener)
    {
        if (listener is null || spatialBlendValue <= 0f) return 0f;
        var offset = transform.position - listener.position;
        var distance = offset.Length();
        if (distance < 1e-4f) return 0f;
        return MathX.Clamp(Vector3.Dot(offset / distance, listener.right), -1f, 1f) * spatialBlendValue;
    }

    public float ComputePan() => ComputePan(AudioListener.main);

    /// <summary>Distance attenuation alone: 1 within the minimum distance, 0 from the maximum on.</summary>
    public float Attenuation(float distance)
    {
        var near = minDistanceValue;
        var far = maxDistanceValue;
        if (distance <= near) return 1f;
        if (distance >= far) return 0f;
        if (rolloffMode == AudioRolloffMode.Linear) return 1f - (distance - near) / (far - near);
        var floor = near / far;
        return (near / distance - floor) / (1f - floor);
    }

    protected override void OnEnable()
    {
        Enabled.Add(this);
        if (playOnAwake && clipValue is not null) Play();
    }

    protected override void Start()
    {
        if (playOnAwake && clipValue is not null && !playing) Play();
    }

    protected override void OnDisable()
    {
        Enabled.Remove(this);
        Stop();
    }
}
