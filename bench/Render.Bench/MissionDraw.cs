using System.Collections.Generic;
using System.Diagnostics;
using Skyguard.Bench.Combat;
using Skyguard.Desktop.Rendering;
using Skyguard.Engine;
using Skyguard.Game;

namespace Skyguard.Bench.Render;

/// <summary>
/// Each shipped mission drawn by the host at the window's size: loaded, started past its briefing, a
/// second played without drawing, then frames per second over the measured frames, the player firing;
/// optionally a screenshot of the last one.
/// </summary>
static class MissionDraw
{
    /// <summary>The missions that have a scene, in the catalogue's order.</summary>
    public static List<string> Shipped()
    {
        var names = new List<string>();
        foreach (var level in MissionCatalogue.Shared.levels)
            if (Skyguard.Game.Data.GameData.Exists(MissionLayout.FileOf(level.sceneName))) names.Add(level.sceneName);
        return names;
    }

    public static (double fps, int drawCalls, int triangles) Run(string scene, int frames, PassTimes? timing = null, string? screenshot = null)
    {
        using var host = new HeadlessHost((float)StressMission.FrameSeconds);
        StressMission.Quiet();
        Screen.SetResolution(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
        GameEntry.RegisterAll();
        SceneManager.LoadScene(scene);
        host.Step(2);
        // Straight past the briefing and the pre-mission page, which hold time still.
        GameManager.Play(false, false);
        host.Step(2);
        var trigger = new PlayerTrigger(LevelManager.player);
        var setup = new StressSetup(scene, 0, 0, true);
        StressMission.Play(setup, trigger, 1);

        using var renderer = new FrameRenderer(null) { Timing = timing };
        var world = World.Current;
        var shot = false;
        world.drawFrame = () => renderer.Draw(shot ? screenshot : null);
        StressMission.Play(setup, trigger, 0.5);
        timing?.Reset();
        var clock = Stopwatch.StartNew();
        for (var f = 0; f < frames; f++)
        {
            shot = screenshot is not null && f == frames - 1;
            StressMission.Frame(setup, trigger);
        }
        var seconds = clock.Elapsed.TotalSeconds;
        world.drawFrame = null;
        return (frames / seconds, renderer.DrawCalls, renderer.Triangles);
    }
}
