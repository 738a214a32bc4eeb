/*
 * Mirrors the engine's audio sources onto Raylib sounds, once per Update. Follow starts, stops and
 * adjusts the voice of each source and launches its new one-shots; the sweeps then release voices
 * whose source has left the list and one-shots that have ended. The frame counter ties these steps
 * together: Follow stamps a voice with it, and SweepVoices drops the voices without the current
 * stamp.
 */
using System;
using System.Collections.Generic;
using Raylib_cs;
using Skyguard.Engine;

namespace Skyguard.Desktop.Audio;

/// <summary>
/// Plays the engine's voices through Raylib audio: each playing source gets a voice (a sound alias) that
/// follows its clip, gain (volume, mixer groups, distance), pitch and pan; one-shots get voices of their own.
/// With no sound device the game runs silent.
/// </summary>
sealed class SoundPlayer : IDisposable
{
    sealed class Voice
    {
        /// <summary>
        /// Holds a loaded alias only while clip is not null, so test clip before passing it to
        /// Raylib.
        /// </summary>
        public Sound sound;
        public AudioClip? clip;
        public int version = -1;
        public int seenFrame;
    }

    readonly bool ready;
    readonly ClipSounds clips = new();
    readonly Dictionary<AudioSource, Voice> voices = new();
    readonly List<(long id, Sound sound)> oneShots = new();
    /// <summary>
    /// Maps a one-shot's id to the frame it started in.
    /// </summary>
    readonly Dictionary<long, int> started = new();
    readonly List<long> expired = new();
    readonly List<AudioSource> gone = new();
    int frame;

    public SoundPlayer()
    {
        Raylib.InitAudioDevice();
        ready = Raylib.IsAudioDeviceReady();
        if (!ready) Log.Info("no sound device; the game plays silently");
    }

    public void Update()
    {
        if (!ready) return;
        frame++;
        var sources = AudioSource.all;
        for (var i = 0; i < sources.Count; i++) Follow(sources[i]);
        SweepVoices();
        SweepOneShots();
    }

    void Follow(AudioSource source)
    {
        if (!voices.TryGetValue(source, out var voice))
        {
            voice = new Voice();
            voices[source] = voice;
        }
        voice.seenFrame = frame;
        // When only playVersion changed, Retarget keeps the alias and PlaySound starts it again
        // from the beginning.
        if (source.playVersion != voice.version || source.clip != voice.clip)
        {
            voice.version = source.playVersion;
            Retarget(voice, source.clip);
            if (source.isPlaying && voice.clip is not null) Raylib.PlaySound(voice.sound);
            else if (voice.clip is not null) Raylib.StopSound(voice.sound);
        }
        if (voice.clip is not null)
        {
            var gain = source.ComputeGain();
            Raylib.SetSoundVolume(voice.sound, gain);
            Raylib.SetSoundPitch(voice.sound, source.pitch);
            // Turns the sign round and moves the range: 0 gives 0.5, the centre, while 1 gives 0
            // and -1 gives 1.
            Raylib.SetSoundPan(voice.sound, 0.5f - source.ComputePan() * 0.5f);
            if (source.isPaused) Raylib.PauseSound(voice.sound);
            else if (source.isPlaying && !Raylib.IsSoundPlaying(voice.sound))
            {
                // Raylib sounds do not loop; a looping source starts its voice again.
                if (source.loop) Raylib.PlaySound(voice.sound);
                else Raylib.ResumeSound(voice.sound);
            }
        }
        var shots = source.oneShots;
        for (var i = 0; i < shots.Length; i++)
        {
            var shot = shots[i];
            // A source lists the same shot over many frames; TryAdd fails for a known id, so the
            // sound starts once.
            if (!started.TryAdd(shot.id, frame)) continue;
            var alias = Raylib.LoadSoundAlias(clips.Get(shot.clip));
            Raylib.SetSoundVolume(alias, source.ComputeGain() * shot.volumeScale);
            Raylib.SetSoundPitch(alias, shot.pitch);
            Raylib.PlaySound(alias);
            oneShots.Add((shot.id, alias));
        }
    }

    void Retarget(Voice voice, AudioClip? clip)
    {
        if (voice.clip == clip) return;
        if (voice.clip is not null)
        {
            // The old alias must go while voice.sound still refers to it, because the next load
            // overwrites that field.
            Raylib.StopSound(voice.sound);
            Raylib.UnloadSoundAlias(voice.sound);
        }
        voice.clip = clip;
        if (clip is not null) voice.sound = Raylib.LoadSoundAlias(clips.Get(clip));
    }

    void SweepVoices()
    {
        foreach (var (source, voice) in voices)
        {
            if (voice.seenFrame == frame) continue;
            Retarget(voice, null);
            // Removal waits until the loop is over, so the dictionary does not change while it is
            // enumerated.
            gone.Add(source);
        }
        for (var i = 0; i < gone.Count; i++) voices.Remove(gone[i]);
        gone.Clear();
    }

    void SweepOneShots()
    {
        // Running backwards lets RemoveAt shift only entries that were already checked.
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsSoundPlaying(oneShots[i].sound)) continue;
            Raylib.UnloadSoundAlias(oneShots[i].sound);
            oneShots.RemoveAt(i);
        }
        // A source lists a one-shot until it ends by the game's clock; its id is kept well past that so it never plays twice.
        if (frame % 600 != 0) return;
        // With ids looked at every 600 frames, one started at frame 100 stays at 3600 (age 3500)
        // and goes at 4200 (age 4100).
        foreach (var (id, at) in started)
            if (frame - at > 3600) expired.Add(id);
        for (var i = 0; i < expired.Count; i++) started.Remove(expired[i]);
        expired.Clear();
    }

    public void Dispose()
    {
        if (!ready) return;
        foreach (var voice in voices.Values) Retarget(voice, null);
        voices.Clear();
        foreach (var (_, sound) in oneShots) Raylib.UnloadSoundAlias(sound);
        oneShots.Clear();
        // Aliases share the sample data of the clip sounds, so they are unloaded before the clips,
        // and the device closes last.
        clips.Dispose();
        Raylib.CloseAudioDevice();
    }
}
