using System;
using System.Collections.Generic;
using System.Numerics;
using Orvane.system;
using Skyguard.Engine;
using Step = Orvane.SpecialData.Tutorial;

namespace Skyguard.Game.Tests.Missions.Tutorial;

/// <summary>A shipped mission opened with a stored tutorial step, as a player left it, and what the guide shows meanwhile.</summary>
internal sealed class MissionTutorialRun : IDisposable
{
    public readonly HeadlessHost host = new();
    /// <summary>Every text a guide bubble showed, in order, each once per showing.</summary>
    public readonly List<string> told = new();
    readonly Dictionary<GuideController, string> showing = new();

    public MissionTutorialRun(string scene, Step stored, HelicopterController.TypeMove controls = HelicopterController.TypeMove.JoyStick)
    {
        ShippedMissions.Register();
        ShopTemplates.RegisterAll();
        StoredSettings.SetInt(TutorialManager.Key, (int)stored);
        HelicopterController.typeControllerAndroid = controls;
        SceneManager.LoadScene(scene);
        Step(3);
    }

    public System.Collections.Generic.List<string> Events => ((QuietAnalytics)Analytics.Service).events;

    public LevelManager Level => LevelManager.instance!;

    public int Stored => StoredSettings.GetInt(TutorialManager.Key, -1);

    public Step Current => TutorialManager.Instance!.state;

    /// <summary>Through the briefing and pre-mission pages into play.</summary>
    public void Play()
    {
        Step(1);
        Press(BriefingWorld.Briefing.play_btn!);
        Press(BriefingWorld.PreLevel.play_btn!);
    }

    void Press(ButtonController button)
    {
        Xunit.Assert.True(button.btn!.Press());
        Seconds(button.delay + 0.1f);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            host.Step();
            Watch();
        }
    }

    public void Seconds(float seconds) => Step(Math.Max(1, (int)MathF.Ceiling(seconds * 60f)));

    public TutorialMark Mark(Step step)
    {
        foreach (var mark in EngineObject.FindObjectsOfType<TutorialMark>(includeInactive: true))
            if (mark.step!.state == step) return mark;
        throw new InvalidOperationException("no mark for " + step);
    }

    /// <summary>Puts the player's helicopter over a point, at its own height.</summary>
    public void FlyTo(Vector3 point)
    {
        // The rig flies from the position it keeps, so both move.
        var player = LevelManager.player!;
        player.cashPos = new Vector3(point.X, player.cashPos.Y, point.Z);
        player.transform.position = player.cashPos;
    }

    /// <summary>The texts on screen now.</summary>
    public List<string> Showing()
    {
        var now = new List<string>();
        foreach (var bubble in EngineObject.FindObjectsOfType<GuideController>())
            if (bubble.GetState()) now.Add(bubble.txt!.text);
        return now;
    }

    // A bubble counts as told when it starts showing or shows another text.
    void Watch()
    {
        if (!Guide.IsInitialized) return;
        var pool = Guide.Instance!.pool;
        foreach (var bubble in pool.Items) Note(bubble);
        foreach (var bubble in pool.extraItem) Note(bubble);
    }

    void Note(GuideController? bubble)
    {
        if (bubble is null) return;
        if (!bubble.GetState())
        {
            showing.Remove(bubble);
            return;
        }
        // A bubble taken over in the frame it was showing counts again when its text changes.
        var text = bubble.txt!.text;
        if (showing.TryGetValue(bubble, out var was) && was == text) return;
        showing[bubble] = text;
        told.Add(text);
    }

    public void Dispose()
    {
        host.Dispose();
        AppSettings.Reload();
    }
}
