using System;
using System.Diagnostics;
using Skyguard.Bench.Combat;
using Skyguard.Desktop.Rendering;
using Skyguard.Engine;
using Orvane.Tool;
using Skyguard.Game;

namespace Skyguard.Bench.Render;

/// <summary>
/// The combat stress battle (300 red, 50 blue, the player firing every gun) drawn by the host at the
/// window's size: a warm-up without drawing, then frames per second over the measured frames, and a
/// screenshot of the last one.
/// </summary>
public static class StressDraw
{
    const double FrameSeconds = 1 / 60d;

    public static (double fps, double drawMs, int drawCalls) Run(int frames, double warmSeconds, string? screenshot, string? without = null)
    {
        using var host = new HeadlessHost((float)FrameSeconds);
        StressMission.Quiet();
        Screen.SetResolution(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
        GameEntry.RegisterAll();
        var setup = new StressSetup("drawn", 300, 50, true);
        StressMission.Load(host, setup);
        var trigger = new PlayerTrigger(LevelManager.player);
        var world = World.Current;

        var warm = (int)Math.Round(warmSeconds / FrameSeconds);
        for (var f = 0; f < warm; f++) Frame(world, trigger);

        if (without is not null)
            foreach (var go in World.Current.Objects)
                if (go.name == without) { go.SetActive(false); break; }
        using var renderer = new FrameRenderer(null);
        var drawTicks = 0L;
        var shot = false;
        world.drawFrame = () =>
        {
            var start = Stopwatch.GetTimestamp();
            renderer.Draw(shot ? screenshot : null);
            drawTicks += Stopwatch.GetTimestamp() - start;
        };
        for (var f = 0; f < 30; f++) Frame(world, trigger);
        drawTicks = 0;
        var clock = Stopwatch.StartNew();
        for (var f = 0; f < frames; f++)
        {
            shot = screenshot is not null && f == frames - 1;
            Frame(world, trigger);
        }
        var seconds = clock.Elapsed.TotalSeconds;
        world.drawFrame = null;
        return (frames / seconds, drawTicks * 1000.0 / Stopwatch.Frequency / frames, renderer.DrawCalls);
    }

    static void Frame(World world, PlayerTrigger trigger)
    {
        trigger.Hold();
        world.Frame(FrameSeconds);
        Input.BeginFrame();
    }
}
