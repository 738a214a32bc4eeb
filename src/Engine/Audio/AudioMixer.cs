using System;
using System.Collections.Generic;

namespace Skyguard.Engine;

/// <summary>
/// Groups of voices with volumes in decibels, and named parameters exposed to settings code. A new mixer has
/// "Master" with the children "Music" and "Sfx", each exposed under its own name at 0 dB.
/// </summary>
public sealed class AudioMixer
{
    public const float SilentDecibels = -80f;
    public const float MaxDecibels = 20f;

    static AudioMixer? mainValue;

    readonly List<AudioMixerGroup> groupList = new();
    readonly Dictionary<string, AudioMixerGroup> exposed = new();

    public AudioMixer()
    {
        master = AddGroup("Master", null, "Master");
        AddGroup("Music", master, "Music");
        AddGroup("Sfx", master, "Sfx");
    }

    /// <summary>The game's mixer; voices with no group play through its master.</summary>
    public static AudioMixer main
    {
        get => mainValue ??= new AudioMixer();
        set => mainValue = value;
    }

    public AudioMixerGroup master { get; }

    public IReadOnlyList<AudioMixerGroup> groups => groupList;

    public AudioMixerGroup? FindGroup(string name)
    {
        for (var i = 0; i < groupList.Count; i++)
            if (groupList[i].name == name) return groupList[i];
        return null;
    }

    /// <summary>Adds a group under a parent (the master when null), optionally exposing its volume as a parameter.</summary>
    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null, string? exposedParameter = null)
    {
        if (FindGroup(name) is not null) throw new ArgumentException("the mixer already has a group named " + name, nameof(name));
        if (parent is not null && parent.audioMixer != this) throw new ArgumentException("group " + parent.name + " belongs to another mixer", nameof(parent));
        var group = new AudioMixerGroup(this, name, parent ?? (groupList.Count > 0 ? master : null));
        groupList.Add(group);
        if (exposedParameter is not null) exposed[exposedParameter] = group;
        return group;
    }

    /// <summary>Sets an exposed volume in decibels (clamped to -80..+20); false, with a warning, for an unknown name or a non-number.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        if (!exposed.TryGetValue(parameter, out var group))
        {
            Log.Warning("the mixer has no parameter named " + parameter);
            return false;
        }
        if (!float.IsFinite(decibels))
        {
            Log.Warning("mixer parameter " + parameter + " cannot be set to " + decibels);
            return false;
        }
        group.volumeDecibels = decibels;
        return true;
    }

    public bool GetFloat(string parameter, out float decibels)
    {
        if (exposed.TryGetValue(parameter, out var group))
        {
            decibels = group.volumeDecibels;
            return true;
        }
        decibels = 0f;
        return false;
    }

    /// <summary>The product of the linear gains of a group and its parents; the master's for null.</summary>
    public float EffectiveGain(AudioMixerGroup? group) => (group ?? master).effectiveGain;

    /// <summary>10^(dB / 20); -80 dB and below is silence.</summary>
    public static float DecibelsToLinear(float decibels) => decibels <= SilentDecibels ? 0f : MathF.Pow(10f, decibels / 20f);

    /// <summary>20 log10(gain); silence (and anything under -80 dB) is -80. Maps a 0..1 volume slider to decibels.</summary>
    public static float LinearToDecibels(float linear) => linear <= 1e-4f ? SilentDecibels : MathF.Max(SilentDecibels, 20f * MathF.Log10(linear));
}
