/*
 * Get copies a clip's samples into a Raylib sound on the first request and returns the cached
 * sound after that. The weak table finds it by clip reference without keeping the clip alive,
 * while the list lets Dispose unload even sounds whose clip is gone.
 */
using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;
using Raylib_cs;
using Skyguard.Engine;

namespace Skyguard.Desktop.Audio;

/// <summary>Each engine clip uploaded once as a Raylib sound; voices play aliases of it so one clip can sound many times at once.</summary>
sealed unsafe class ClipSounds : IDisposable
{
    readonly ConditionalWeakTable<AudioClip, SoundBox> loaded = new();
    readonly List<Sound> all = new();

    sealed class SoundBox(Sound sound)
    {
        public readonly Sound sound = sound;
    }

    public Sound Get(AudioClip clip)
    {
        if (loaded.TryGetValue(clip, out var box)) return box.sound;
        var samples = clip.interleavedSamples;
        var bytes = (uint)(samples.Length * sizeof(float));
        // Raylib's own allocator is needed because UnloadWave frees this buffer; an empty clip
        // still gets 4 bytes.
        var data = (float*)Raylib.MemAlloc(Math.Max(bytes, 4u));
        samples.CopyTo(new Span<float>(data, samples.Length));
        var wave = new Wave
        {
            SampleCount = (uint)clip.samples,
            SampleRate = (uint)clip.frequency,
            SampleSize = 32,
            Channels = (uint)clip.channels,
            Data = data,
        };
        var sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        loaded.Add(clip, new SoundBox(sound));
        all.Add(sound);
        return sound;
    }

    public void Dispose()
    {
        // Aliases share these samples, so their playback must end first, and Get must not be
        // called afterwards.
        foreach (var sound in all) Raylib.UnloadSound(sound);
        all.Clear();
    }
}
