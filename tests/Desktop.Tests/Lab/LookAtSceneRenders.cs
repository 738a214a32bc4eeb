/*
 * Does all its work in the constructor: it starts one virtual display, runs a game process per
 * scene in parallel and waits for them all. Each result is stored by scene name and handed out by
 * Of. When rendering cannot be completed, problem holds the reason. The pictures lie in a
 * temporary folder and can be read only until Dispose deletes it.
 */
using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.IO;
using System.Threading.Tasks;

namespace Skyguard.Desktop.Tests;

/// <summary>
/// Renders every look-at scene once through the real window host, all at the same time on one virtual
/// display, each at a fixed frame time for the same number of frames.
/// </summary>
public sealed class LookAtSceneRenders : IDisposable
{
    public const int Frames = 120;
    public const string Size = "640x360";

    readonly string folder = GameProcess.TempFolder();
    /// <summary>
    /// Concurrent because the tasks store their results from different threads.
    /// </summary>
    readonly ConcurrentDictionary<string, SceneRender> renders = new();

    public string? problem { get; }

    public LookAtSceneRenders()
    {
        if (!GameProcess.HasXvfb())
        {
            problem = "xvfb-run is needed for the screenshot tests (apt-get install xvfb)";
            return;
        }
        try
        {
            using var display = VirtualDisplay.Start();
            var scenes = LookAtScenes.Names();
            var runs = new List<Task>();
            foreach (var scene in scenes) runs.Add(Task.Run(() => renders[scene] = Render(scene, display)));
            // The wait must stay inside the scope of display, which would otherwise be disposed
            // under running games.
            Task.WaitAll(runs);
        }
        catch (Exception e) when (e is InvalidOperationException or AggregateException)
        {
            // Renders that finished before the failure stay available through Of.
            problem = e.Message;
        }
    }

    public SceneRender? Of(string scene) => renders.TryGetValue(scene, out var render) ? render : null;

    SceneRender Render(string scene, VirtualDisplay display)
    {
        var data = Path.Combine(folder, scene + ".data");
        Directory.CreateDirectory(data);
        var shot = Path.Combine(folder, scene + ".png");
        var (code, stdout, stderr) = GameProcess.Run("dotnet", new[]
        {
            GameProcess.GameDll, "--data-dir", data, "--scene", scene, "--frames", Frames.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--size", Size, "--fixed-frame-time", "--screenshot", shot,
        }, display.Use, timeoutSeconds: 120);
        // A failed exit code is kept with the output, not thrown, so one bad scene leaves the
        // others usable.
        return new SceneRender(scene, shot, code, stdout + stderr);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}

public sealed record SceneRender(string scene, string shot, int exitCode, string output);
