/*
 * Checks the mixer's decibel conversions, its tree of groups and its named volume parameters. A
 * new mixer already has Master with Music and Sfx beneath it, and a group's effective gain is the
 * product of the linear gains from itself up to Master. These tests need no host, since they build
 * and query mixers directly.
 */
using System;
using Xunit;

namespace Skyguard.Engine.Tests;

public class AudioMixerTests
{
    /// <summary>
    /// Gain is 10^(dB / 20), so -20 gives 0.1. At -80 the formula would give 0.0001, but the mixer
    /// treats that floor as full silence.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-40f, 0.01f)]
    [InlineData(6.0206f, 2f)]
    [InlineData(-80f, 0f)]
    [InlineData(-200f, 0f)]
    public void Decibels_become_linear_gain(float decibels, float gain) =>
        Assert.Equal(gain, AudioMixer.DecibelsToLinear(decibels), 4);

    /// <summary>
    /// Zero and negative gains have no logarithm, so they map to the -80 dB floor.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -6.0206f)]
    [InlineData(0f, -80f)]
    [InlineData(-1f, -80f)]
    public void Linear_gain_becomes_decibels(float gain, float decibels) =>
        Assert.Equal(decibels, AudioMixer.LinearToDecibels(gain), 3);

    [Fact]
    public void A_groups_gain_is_its_own_times_its_parents()
    {
        var mixer = new AudioMixer();
        var music = mixer.FindGroup("Music")!;
        var sfx = mixer.FindGroup("Sfx")!;
        Assert.Same(mixer.master, music.parent);
        Assert.True(mixer.SetFloat("Master", -6.0206f));
        Assert.True(mixer.SetFloat("Sfx", -6.0206f));
        Assert.Equal(0.25f, mixer.EffectiveGain(sfx), 4);
        Assert.Equal(0.5f, mixer.EffectiveGain(music), 4);
        Assert.Equal(0.5f, mixer.EffectiveGain(null), 4);
        var guns = mixer.AddGroup("Guns", sfx);
        guns.volumeDecibels = -20f;
        // Three levels multiply: 0.1 for Guns, 0.5 for Sfx and 0.5 for Master give 0.025.
        Assert.Equal(0.025f, guns.effectiveGain, 4);
        mixer.SetFloat("Master", -80f);
        Assert.Equal(0f, guns.effectiveGain);
    }

    [Fact]
    public void Parameters_clamp_read_back_and_unknown_names_are_refused()
    {
        var mixer = new AudioMixer();
        mixer.SetFloat("Music", -300f);
        Assert.True(mixer.GetFloat("Music", out var db));
        Assert.Equal(-80f, db);
        Assert.False(mixer.SetFloat("Voices", 0f));
        Assert.False(mixer.GetFloat("Voices", out _));
        // A refused NaN returns false and leaves the stored -80 in place.
        Assert.False(mixer.SetFloat("Music", float.NaN));
        mixer.GetFloat("Music", out db);
        Assert.Equal(-80f, db);
    }

    [Fact]
    public void Group_names_are_unique()
    {
        var mixer = new AudioMixer();
        Assert.Throws<ArgumentException>(() => mixer.AddGroup("Sfx"));
        // A parent must belong to the same mixer; when none is given, Master becomes the parent.
        Assert.Throws<ArgumentException>(() => mixer.AddGroup("Other", new AudioMixer().master));
        Assert.Same(mixer.master, mixer.AddGroup("Voices").parent);
    }
}
