/*
 * Sets up the stage for the sound tests: a headless host, reset statics, in-memory settings, a
 * fixed random seed and a controller fed with fixture data. The controller's object is kept
 * inactive until its data and mixer are in place. Tests then act through controller and read back
 * through Player, Playing, Level and log.
 */
using System;
using System.Collections.Generic;
using Orvane.Client.Sound;
using Orvane.Tool;
using Skyguard.Engine;

namespace Skyguard.Game.Tests.Sound;

/// <summary>A fresh world with a sound controller on a mixer of its own, and the log lines written.</summary>
sealed class SoundWorld : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom before the constructor body, so the host exists by
    /// the time the mixer and the game object are made.
    /// </summary>
    public readonly HeadlessHost host = new();
    public readonly List<string> log = new();
    public readonly AudioMixer mixer = SoundMixer.Prepare(new AudioMixer());
    public readonly SoundController controller;

    public SoundWorld(int maxPlay = 20)
    {
        RunStatics.ResetAll();
        StoredSettings.OpenInMemory();
        RandomNumbers.Seed(7);
        Log.ToConsole = false;
        Log.LineWritten += log.Add;
        var go = new GameObject("Sound");
        // Adding a component to an inactive object holds back its waking, so the controller first
        // wakes with Data and mainMixer already set.
        go.SetActive(false);
        controller = go.AddComponent<SoundController>();
        controller.Data = SoundFixture.Data(mixer, maxPlay);
        controller.mainMixer = mixer;
        go.SetActive(true);
    }

    public SoundController.AudioPlayer Player(Orvane.SpecialData.Sound.Category category) => controller.players[(int)category];

    /// <summary>The voices of a category that are sounding now.</summary>
    public List<AudioSource> Playing(Orvane.SpecialData.Sound.Category category)
    {
        var playing = new List<AudioSource>();
        foreach (var voice in Player(category).audioSources)
            if (voice.isPlaying) playing.Add(voice);
        return playing;
    }

    public float Level(string parameter)
    {
        if (!mixer.GetFloat(parameter, out var decibels)) throw new InvalidOperationException("no mixer parameter " + parameter);
        return decibels;
    }

    public void Dispose()
    {
        // Log is static and would otherwise keep this list attached and filling after the test.
        Log.LineWritten -= log.Add;
        host.Dispose();
    }
}
