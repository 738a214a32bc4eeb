using System;
using System.Linq;
using Skyguard.Engine;
using MissionFiles = Skyguard.Game.Tests.Missions.Catalogue.Missions;

namespace Skyguard.Game.Tests.Screens.MissionList;

/// <summary>
/// A fresh run with the mission list built as the hangar builds it, over a small catalogue: by default
/// the chain A, B (after A), C (after B), D (after C), each played in the scene of its own name.
/// </summary>
internal sealed class MissionListRun : IDisposable
{
    public readonly HeadlessHost host = new();
    public readonly MissionCatalogue catalogue;
    public SellectMissionPanel panel = null!;

    public MissionListRun(MissionCatalogue? missions = null)
    {
        Fresh.Run();
        RandomNumbers.Seed(5);
        Screen.SetResolution(1280, 720);
        new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        EconomyRun.Start(withFlyIn: false);
        TutorialTemplates.RegisterAll();
        catalogue = missions ?? MissionFiles.Chain(("A", null), ("B", "A"), ("C", "B"), ("D", "C"));
    }

    public LevelData this[string name] => catalogue.Find(name)!;

    /// <summary>Builds the list; it fills itself when the scene first runs.</summary>
    public SellectMissionPanel Build()
    {
        panel = MissionListLayout.Build(UiFactory.Canvas("Canvas").transform, catalogue.levels);
        return panel;
    }

    public SellectMissionPanel Open()
    {
        Build();
        host.Step(1);
        return panel;
    }

    /// <summary>The entry showing mission number <paramref name="i"/> + 1.</summary>
    public LevelShowerUi Entry(int i) => panel.levelPool.Items.Concat(panel.levelPool.extraItem).Single(e => e.GetState() && e.indexLevel == i);

    public LevelShowerUi[] Highlighted() => panel.levelPool.Items.Where(e => e.GetState() && e.back_img!.source == e.sellectedSprite).ToArray();

    /// <summary>The texts of the guide bubbles now showing.</summary>
    public string[] Bubbles() => EngineObject.FindObjectsOfType<GuideController>(includeInactive: true).Where(b => b.GetState()).Select(b => b.txt!.text).ToArray();

    /// <summary>Presses a button and waits, in real time, for its action and a frame after it.</summary>
    public void Press(ButtonController button)
    {
        Buttons.Press(host, button);
        host.Step(2);
    }

    public void Dispose()
    {
        Screen.Reset();
        host.Dispose();
    }
}
