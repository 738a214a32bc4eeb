namespace Skyguard.Engine;

/// <summary>A bus of the mixer: its volume in decibels applies to every voice routed into it and into its children.</summary>
public sealed class AudioMixerGroup
{
    float volumeValue;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        audioMixer = mixer;
        this.name = name;
        this.parent = parent;
    }

    public AudioMixer audioMixer { get; }

    public string name { get; }

    public AudioMixerGroup? parent { get; }

    /// <summary>Decibels, -80 (silent) to +20.</summary>
    public float volumeDecibels
    {
        get => volumeValue;
        set => volumeValue = float.IsFinite(value) ? MathX.Clamp(value, AudioMixer.SilentDecibels, AudioMixer.MaxDecibels) : volumeValue;
    }

    /// <summary>This group's own gain as a factor.</summary>
    public float linearGain => AudioMixer.DecibelsToLinear(volumeValue);

    /// <summary>The gain a voice in this group gets: this group's times every parent's.</summary>
    public float effectiveGain
    {
        get
        {
            var gain = 1f;
            for (var g = this; g is not null; g = g.parent) gain *= g.linearGain;
            return gain;
        }
    }

    public override string ToString() => parent is null ? name : parent + "/" + name;
}
