/*
 * Runs a briefing in a headless world and turns it into entries that tests can compare. The
 * constructor resets the world, then builds the sound controller and the panel. Show and Run both
 * end in Observe, which compares the voices and the panel with what it remembered from the last
 * look. It adds to heard and when together, so one index in both means the same entry.
 */
using System;
using System.Collections.Generic;
using Orvane;
using Orvane.Client.Sound;
using Skyguard.Engine;
using Dialog = Orvane.SpecialData.Sound.Dialog;

namespace Skyguard.Game.Tests.Missions.Story;

/// <summary>
/// A fresh world with a sound controller whose dialogue clips have known lengths, the story panel on
/// a canvas, and a record of what was heard and seen: one entry per frame in which something began,
/// the sounds started first, then the line that appeared ("L0") or "closed".
/// </summary>
internal sealed class StoryWorld : IDisposable
{
    public const float Frame = 0.05f;

    // Two voices beyond the shipped identifiers, as mission lines will add them.
    public const Dialog Line4 = (Dialog)2004;
    public const Dialog Line5 = (Dialog)2005;

    /// <summary>
    /// Order matters: a voice's place here becomes its index in the Dialog category, matching its
    /// identifier modulo 1000, so Line4 (2004) must stay at index 4.
    /// </summary>
    static readonly (string name, float seconds)[] Voices =
    [
        ("none", 0f), ("StarterDialog", 2f), ("RadioOn", 0.5f), ("RadioOff", 0.25f), ("Line4", 1f), ("Line5", 1.5f),
    ];

    public readonly HeadlessHost host = new(Frame);
    public readonly SoundController sound;
    public readonly ShowStoryPanel panel;
    public readonly List<string> heard = new();
    public readonly List<float> when = new();

    readonly Dictionary<AudioSource, int> versions = new();
    bool shown;
    string text = "";

    public StoryWorld()
    {
        Fresh.Run();
        var go = new GameObject("Sound");
        // The object stays inactive while the controller is added, so Data is set before it is
        // activated.
        go.SetActive(false);
        sound = go.AddComponent<SoundController>();
        sound.Data = Data();
        go.SetActive(true);
        panel = StoryPanelLayout.Build(UiFactory.Canvas("Hud").transform);
    }

    public static StoryLine Line(string title, Dialog voice) => new(new Picture("Circle", "#4A90D9"), title, voice);

    public bool showing => panel.root!.activeSelf;

    public void Show(params StoryLine[]? lines)
    {
        // Observing at once, before any frame, records the opening radio sound at the moment of
        // the call.
        panel.Show(lines);
        Observe();
    }

    public void Run(float seconds)
    {
        // Rounding keeps a float quotient just under a whole number from losing a frame: 0.6 s is
        // 12 frames.
        for (var i = 0; i < (int)MathF.Round(seconds / Frame); i++)
        {
            host.Step();
            Observe();
        }
    }

    /// <summary>The dialogue voices sounding now.</summary>
    public List<string> Sounding()
    {
        var names = new List<string>();
        foreach (var voice in sound.players[(int)SpecialData.Sound.Category.Dialog].audioSources)
            if (voice.isPlaying) names.Add(voice.name);
        return names;
    }

    void Observe()
    {
        var events = new List<string>();
        foreach (var voice in sound.players[(int)SpecialData.Sound.Category.Dialog].audioSources)
        {
            // An unseen source leaves seen at 0. Comparing play versions also catches a voice
            // restarted while it was still playing, which isPlaying alone would miss.
            versions.TryGetValue(voice, out var seen);
            if (voice.playVersion != seen && voice.isPlaying) events.Add(voice.name);
            versions[voice] = voice.playVersion;
        }
        // A line counts when the panel opens or its text changes, so consecutive lines need
        // different texts to be told apart.
        if (showing && (!shown || panel.txt!.text != text)) events.Add(panel.txt!.text);
        if (!showing && shown) events.Add("closed");
        shown = showing;
        text = panel.txt!.text;
        // Quiet frames add no entry, but the remembered state above must be updated first.
        if (events.Count == 0) return;
        heard.Add(string.Join(" + ", events));
        when.Add(Time.time);
    }

    static SoundData Data()
    {
        var categories = new List<SoundController.SoundCategory>();
        // Categories are found by enum value, so the array follows the enum's order.
        foreach (var category in Enum.GetNames<SpecialData.Sound.Category>())
        {
            var sounds = new List<SoundController.Sound> { new() { name = "none" } };
            // Clips are silent, at 100 samples a second: 0.25 s becomes 25 samples.
            if (category == nameof(SpecialData.Sound.Category.Dialog))
                for (var i = 1; i < Voices.Length; i++)
                    sounds.Add(new SoundController.Sound { name = Voices[i].name, clips = [AudioClip.Create(Voices[i].name, new float[(int)(Voices[i].seconds * 100)], 1, 100)] });
            categories.Add(new SoundController.SoundCategory { name = category, sounds = sounds.ToArray() });
        }
        return new SoundData { maxPlay = 4, categories = categories.ToArray() };
    }

    public void Dispose()
    {
        // The time scale is static, so a pause left on would reach the next test.
        Time.timeScale = 1;
        host.Dispose();
    }
}
