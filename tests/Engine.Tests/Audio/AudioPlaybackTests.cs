/*
 * Checks the playback clock of an AudioSource: starting, seeking, pausing, looping, ending and
 * one-shot sounds. Tests create a headless host with a chosen frame length, play generated tones
 * and step the host to move time forward. The main voice, seen through isPlaying and time, is
 * tracked apart from the one-shots, which have their own list and lifetimes. Step lengths are
 * picked so that checks fall clearly before or after a clip's end.
 */
using Xunit;

namespace Skyguard.Engine.Tests;

public class AudioPlaybackTests
{
    /// <summary>
    /// Turns playOnAwake off so that the voice starts only when a test calls Play.
    /// </summary>
    static AudioSource Source(AudioClip clip)
    {
        var source = new GameObject("voice").AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.clip = clip;
        return source;
    }

    [Fact]
    public void A_sound_ends_in_real_time_even_while_the_game_is_paused()
    {
        using var host = new HeadlessHost(0.05f);
        var source = Source(ToneClips.Tone(0.5f));
        // With game time stopped, only real time can carry the sound to its end.
        Time.timeScale = 0f;
        source.Play();
        host.StepSeconds(0.4f);
        Assert.True(source.isPlaying);
        Assert.Equal(0.4f, source.time, 3);
        host.StepSeconds(0.15f);
        Assert.False(source.isPlaying);
        // A clip that ends by itself rewinds to 0; it does not stay at its length.
        Assert.Equal(0f, source.time);
    }

    /// <summary>
    /// A 1 s clip lasts 1 / pitch seconds: 0.5 s at pitch 2 and 2 s at pitch 0.5. The cases sit
    /// just either side of those ends.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.45f, true)]
    [InlineData(2f, 0.55f, false)]
    [InlineData(0.5f, 1.9f, true)]
    [InlineData(0.5f, 2.1f, false)]
    public void Pitch_scales_how_long_a_clip_lasts(float pitch, float seconds, bool stillPlaying)
    {
        using var host = new HeadlessHost(0.05f);
        var source = Source(ToneClips.Tone(1f));
        source.pitch = pitch;
        source.Play();
        host.StepSeconds(seconds);
        Assert.Equal(stillPlaying, source.isPlaying);
    }

    [Fact]
    public void Changing_pitch_midway_keeps_the_position()
    {
        using var host = new HeadlessHost(0.1f);
        var source = Source(ToneClips.Tone(2f));
        source.Play();
        host.StepSeconds(0.5f);
        source.pitch = 2f;
        host.StepSeconds(0.5f);
        // Half a second at pitch 1 and half at pitch 2 give 0.5 + 1.0 = 1.5. Applying the new
        // pitch to all the elapsed time would give 2.0 instead.
        Assert.Equal(1.5f, source.time, 3);
    }

    [Fact]
    public void A_loop_keeps_playing_and_its_time_wraps()
    {
        using var host = new HeadlessHost(0.05f);
        var source = Source(ToneClips.Tone(0.5f));
        source.loop = true;
        source.Play();
        host.StepSeconds(1.6f);
        Assert.True(source.isPlaying);
        // 1.6 s is three full passes of 0.5 s with 0.1 s left over.
        Assert.Equal(0.1f, source.time, 3);
        // Clearing loop lets the current pass run out: 0.4 s remain and 0.5 s are stepped.
        source.loop = false;
        host.StepSeconds(0.5f);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Pause_holds_the_position_until_un_pause()
    {
        using var host = new HeadlessHost(0.1f);
        var source = Source(ToneClips.Tone(1f));
        source.Play();
        host.StepSeconds(0.3f);
        source.Pause();
        host.StepSeconds(2f);
        Assert.False(source.isPlaying);
        Assert.True(source.isPaused);
        // The 2 s spent paused add nothing, so playback resumes from 0.3 and reaches 0.6.
        Assert.Equal(0.3f, source.time, 3);
        source.UnPause();
        host.StepSeconds(0.3f);
        Assert.True(source.isPlaying);
        Assert.Equal(0.6f, source.time, 3);
    }

    /// <summary>
    /// Play, a seek and Stop each raise playVersion, which lets a host see that its voice is out of
    /// step even if isPlaying looks unchanged. Pause and UnPause leave it alone, as the same voice
    /// continues.
    /// </summary>
    [Fact]
    public void Play_version_tells_the_host_to_restart_the_voice()
    {
        using var host = new HeadlessHost(0.1f);
        var source = Source(ToneClips.Tone(1f));
        var v0 = source.playVersion;
        source.Play();
        var v1 = source.playVersion;
        source.time = 0.5f;
        var v2 = source.playVersion;
        source.Pause();
        source.UnPause();
        Assert.Equal(v2, source.playVersion);
        source.Stop();
        Assert.True(v0 < v1 && v1 < v2 && v2 < source.playVersion);
    }

    [Fact]
    public void A_time_set_while_stopped_is_where_the_next_play_starts()
    {
        using var host = new HeadlessHost(0.1f);
        var source = Source(ToneClips.Tone(1f));
        source.time = 0.75f;
        source.Play();
        Assert.Equal(0.75f, source.time, 3);
        // From 0.75, another 0.3 s passes the 1 s end; a start from 0 would still be playing.
        host.StepSeconds(0.3f);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Play_on_awake_starts_a_voice_whose_clip_was_set_after_it_was_added()
    {
        using var host = new HeadlessHost();
        var source = new GameObject("engine").AddComponent<AudioSource>();
        source.clip = ToneClips.Tone(1f);
        // Adding the component does not start it at once, which leaves time to assign the clip
        // before the first step. Reactivating the object later starts it without waiting for a
        // step.
        Assert.False(source.isPlaying);
        host.Step();
        Assert.True(source.isPlaying);
        source.gameObject.SetActive(false);
        Assert.False(source.isPlaying);
        source.gameObject.SetActive(true);
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void One_shots_overlap_carry_ids_and_expire()
    {
        using var host = new HeadlessHost(0.1f);
        var source = Source(ToneClips.Tone(1f));
        var shot = ToneClips.Tone(0.25f);
        source.PlayOneShot(shot, 0.5f);
        host.Step();
        source.PlayOneShot(shot);
        Assert.Equal(2, source.oneShots.Length);
        Assert.True(source.oneShots[1].id > source.oneShots[0].id);
        Assert.Equal(0.5f, source.oneShots[0].volumeScale);
        Assert.False(source.isPlaying);
        // The first shot is now 0.3 s old, past its 0.25 s, while the second, started one step
        // later, is only 0.2 s old.
        host.StepSeconds(0.2f);
        Assert.Equal(1, source.oneShots.Length);
        host.StepSeconds(0.1f);
        Assert.Equal(0, source.oneShots.Length);
    }

    [Fact]
    public void At_most_eight_one_shots_and_stop_silences_them()
    {
        using var host = new HeadlessHost();
        var source = Source(ToneClips.Tone(1f));
        var shot = ToneClips.Tone(1f);
        // Twelve shots exceed the limit of eight. The oldest four are dropped, so the list holds
        // consecutive ids from newest - 7 to newest.
        for (var i = 0; i < 12; i++) source.PlayOneShot(shot);
        Assert.Equal(8, source.oneShots.Length);
        var newest = source.oneShots[7].id;
        Assert.Equal(newest - 7, source.oneShots[0].id);
        source.Stop();
        Assert.Equal(0, source.oneShots.Length);
    }

    [Fact]
    public void Playing_without_a_clip_is_logged_not_thrown()
    {
        using var host = new HeadlessHost();
        var source = new GameObject("empty").AddComponent<AudioSource>();
        string? logged = null;
        void Listen(string line) => logged = line;
        // LineWritten is static, so the handler is removed in a finally block; otherwise it would
        // keep receiving lines from later tests.
        Log.LineWritten += Listen;
        try { source.Play(); }
        finally { Log.LineWritten -= Listen; }
        Assert.Contains("no clip", logged);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Play_clip_at_point_removes_its_object_when_the_clip_is_over()
    {
        using var host = new HeadlessHost(0.1f);
        var source = AudioSource.PlayClipAtPoint(ToneClips.Tone(0.3f), new System.Numerics.Vector3(5f, 0f, 0f));
        Assert.True(source.isPlaying);
        Assert.Equal(1f, source.spatialBlend);
        // Steps well beyond the 0.3 s clip so that the temporary object has frames in which to be
        // destroyed.
        host.StepSeconds(0.6f);
        Assert.False(EngineObject.Alive(source.gameObject));
    }
}
