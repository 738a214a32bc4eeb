using System;
using System.Diagnostics;
using Skyguard.Bench.Combat;
using Skyguard.Desktop.Rendering;
using Skyguard.Engine;

namespace Skyguard.Bench.Render;

/// <summary>
/// The combat stress battle (by default 300 red, 50 blue; six red to one blue; the player firing every gun) drawn by the host at the
/// window's size: a warm-up without drawing, then frames per second over the measured frames, and a
/// screenshot of the last one.
/// </summary>
static class StressDraw
{
    public static (double fps, double drawMs, int drawCalls, int triangles) Run(int frames, double warmSeconds, string? screenshot, int units, string? without = null, PassTimes? timing = null)
    {
        using var host = new HeadlessHost((float)StressMission.FrameSeconds);
        StressMission.Quiet();
        Screen.SetResolution(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
        var blue = (int)Math.Round(units / 7.0);
        var setup = new StressSetup("drawn", units - blue, blue, true);
        var trigger = StressMission.Start(host, setup, out _);
        var world = World.Current;
        StressMission.Play(setup, trigger, warmSeconds);

        if (without is not null) GameObject.Find(without)?.SetActive(false);
        using var renderer = new FrameRenderer(null) { Timing = timing };
        var drawTicks = 0L;
        var shot = false;
        world.drawFrame = () =>
        {
            var start = Stopwatch.GetTimestamp();
            renderer.Draw(shot ? screenshot : null);
            drawTicks += Stopwatch.GetTimestamp() - start;
        };
        StressMission.Play(setup, trigger, 0.5);
        drawTicks = 0;
        timing?.Reset();
        var clock = Stopwatch.StartNew();
        for (var f = 0; f < frames; f++)
        {
            shot = screenshot is not null && f == frames - 1;
            StressMission.Frame(setup, trigger);
        }
        var seconds = clock.Elapsed.TotalSeconds;
        world.drawFrame = null;
        return (frames / seconds, drawTicks * 1000.0 / Stopwatch.Frequency / frames, renderer.DrawCalls, renderer.Triangles);
    }
}
