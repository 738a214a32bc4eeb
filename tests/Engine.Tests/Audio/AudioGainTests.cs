/*
 * Checks the loudness and left-right pan that an AudioSource computes from distance, spatial
 * blend, volume, mute and mixer levels. ComputeGain takes an explicit listener position in the
 * distance tests, and without an argument it uses the AudioListener in the world. Tests that
 * depend on mixer levels first put a new AudioMixer in the static AudioMixer.main, so levels set
 * by another test cannot change the expected numbers.
 */
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public class AudioGainTests
{
    /// <summary>
    /// Fully spatial source at the origin with a fade range of 10 to 100, which the distances in
    /// the tests are chosen around.
    /// </summary>
    static AudioSource Spatial(AudioRolloffMode mode)
    {
        var source = new GameObject("gun").AddComponent<AudioSource>();
        source.spatialBlend = 1f;
        source.minDistance = 10f;
        source.maxDistance = 100f;
        source.rolloffMode = mode;
        return source;
    }

    /// <summary>
    /// Linear falls evenly across the range: at 55 it is (100 - 55) / (100 - 10) = 0.5. Distances
    /// below the minimum or beyond the maximum are held at 1 and 0.
    /// </summary>
    [Theory]
    [InlineData(AudioRolloffMode.Linear, 0f, 1f)]
    [InlineData(AudioRolloffMode.Linear, 10f, 1f)]
    [InlineData(AudioRolloffMode.Linear, 55f, 0.5f)]
    [InlineData(AudioRolloffMode.Linear, 100f, 0f)]
    [InlineData(AudioRolloffMode.Linear, 400f, 0f)]
    [InlineData(AudioRolloffMode.Logarithmic, 5f, 1f)]
    [InlineData(AudioRolloffMode.Logarithmic, 10f, 1f)]
    // (10/20 - 0.1) / 0.9
    [InlineData(AudioRolloffMode.Logarithmic, 20f, 0.4444444f)]
    [InlineData(AudioRolloffMode.Logarithmic, 100f, 0f)]
    [InlineData(AudioRolloffMode.Logarithmic, 1000f, 0f)]
    public void Distance_fades_from_full_at_minimum_to_silent_at_maximum(AudioRolloffMode mode, float distance, float expected)
    {
        using var host = new HeadlessHost();
        AudioMixer.main = new AudioMixer();
        var source = Spatial(mode);
        Assert.Equal(expected, source.ComputeGain(new Vector3(0f, 0f, distance)), 4);
    }

    [Fact]
    public void Spatial_blend_mixes_flat_and_distance_gain()
    {
        using var host = new HeadlessHost();
        AudioMixer.main = new AudioMixer();
        var source = Spatial(AudioRolloffMode.Linear);
        source.spatialBlend = 0f;
        Assert.Equal(1f, source.ComputeGain(new Vector3(500f, 0f, 0f)), 4);
        // At 500 the distance gain is 0, so an even blend gives 0.5 * 1 + 0.5 * 0 = 0.5.
        source.spatialBlend = 0.5f;
        Assert.Equal(0.5f, source.ComputeGain(new Vector3(500f, 0f, 0f)), 4);
    }

    [Fact]
    public void Gain_multiplies_volume_and_the_mixer_path_and_mute_silences()
    {
        using var host = new HeadlessHost();
        var mixer = AudioMixer.main = new AudioMixer();
        var source = new GameObject("radio").AddComponent<AudioSource>();
        source.volume = 0.5f;
        source.outputAudioMixerGroup = mixer.FindGroup("Sfx");
        // -6.0206 dB is a factor of 0.5 and -20 dB a factor of 0.1, which multiply with the
        // source's own volume of 0.5.
        mixer.SetFloat("Master", -6.0206f);
        mixer.SetFloat("Sfx", -20f);
        Assert.Equal(0.5f * 0.5f * 0.1f, source.ComputeGain(), 4);
        source.outputAudioMixerGroup = null;
        // Without a group the source still passes through Master: 0.5 * 0.5 = 0.25.
        Assert.Equal(0.25f, source.ComputeGain(), 4);
        source.mute = true;
        Assert.Equal(0f, source.ComputeGain());
    }

    [Fact]
    public void With_a_listener_the_main_gain_uses_its_position_and_pans_by_its_right()
    {
        using var host = new HeadlessHost();
        AudioMixer.main = new AudioMixer();
        var listener = new GameObject("ears").AddComponent<AudioListener>();
        listener.transform.eulerAngles = new Vector3(0f, 90f, 0f);
        var source = Spatial(AudioRolloffMode.Linear);
        // The listener faces +x, so its right is -z.
        source.transform.position = new Vector3(0f, 0f, -55f);
        Assert.Equal(0.5f, source.ComputeGain(), 4);
        Assert.Equal(1f, source.ComputePan(), 4);
        // Straight ahead of the listener there is no sideways part, so the pan is centred.
        source.transform.position = new Vector3(30f, 0f, 0f);
        Assert.Equal(0f, source.ComputePan(), 4);
    }

    [Fact]
    public void Settings_reject_nonsense()
    {
        using var host = new HeadlessHost();
        var source = new GameObject("s").AddComponent<AudioSource>();
        source.volume = 3f;
        Assert.Equal(1f, source.volume);
        // NaN passes ordinary range comparisons, so it needs its own case; the volume still reads
        // 1 afterwards.
        source.volume = float.NaN;
        Assert.Equal(1f, source.volume);
        source.pitch = 0f;
        Assert.True(source.pitch > 0f);
        source.spatialBlend = -2f;
        Assert.Equal(0f, source.spatialBlend);
        // The blend is 0 here, yet 0 * NaN is still NaN, so a plain mix of flat and distance gain
        // would let it through.
        Assert.False(float.IsNaN(source.ComputeGain(new Vector3(float.NaN))));
    }
}
