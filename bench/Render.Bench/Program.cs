using System;
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Skyguard.Desktop.Rendering;
using Skyguard.Engine;

namespace Skyguard.Bench.Render;

/// <summary>
/// Frames per second of 1,000 lit primitives drawn by our host and by a bare Raylib loop with the same
/// meshes and shader, and of the showcase scene, in one run; or, with "stress", the combat stress battle
/// drawn; or, with "missions", each shipped mission drawn. "--size WxH" sets the window (default 1280x720),
/// "--units N" the stress battle's head count (default 350, six red to one blue), "--shots DIR" keeps each mission's last frame there, "--passes wall|cpu" adds the
/// milliseconds each drawing pass takes (waiting for the GPU after each, so those runs are a little slower);
/// "cpu" counts the drawing thread's processor time, which with LP_NUM_THREADS=0 is all of llvmpipe's work.
/// Needs a display: xvfb-run -a dotnet run ...
/// </summary>
public static class Program
{
    const int Count = 1000;

    public static int Main(string[] args)
    {
        // "stress [frames] [screenshot.png] [object]": only the combat stress battle, optionally with one
        // named object switched off, to see what it costs.
        // "missions [frames] [mission...]": every shipped mission (or those named) in turn, one line of frames per second each.
        var width = 1280;
        var height = 720;
        var units = 350;
        if (TakeOption(ref args, "--size") is { } size)
        {
            var parts = size.Split('x');
            if (parts.Length != 2 || !int.TryParse(parts[0], out width) || !int.TryParse(parts[1], out height) || width < 64 || height < 64)
            {
                Console.Error.WriteLine("--size wants WxH, for example 1920x1080");
                return 2;
            }
        }
        if (TakeOption(ref args, "--units") is { } count && (!int.TryParse(count, out units) || units < 0))
        {
            Console.Error.WriteLine("--units wants a whole number of units, 0 or more");
            return 2;
        }
        var passes = TakeOption(ref args, "--passes");
        var shots = TakeOption(ref args, "--shots");
        var stress = args.Length > 0 && args[0] == "stress";
        var missions = args.Length > 0 && args[0] == "missions";
        if (stress || missions) args = args[1..];
        var frames = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 600;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(width, height, "Skyguard render bench");
        if (!Raylib.IsWindowReady()) { Console.Error.WriteLine("no window (run under xvfb-run -a)"); return 3; }
        Raylib.SetTargetFPS(0);
        try
        {
            if (missions)
            {
                // Missions named after the frame count are the only ones played.
                var named = args.Length > 1 ? args[1..] : null;
                foreach (var scene in MissionDraw.Shipped())
                {
                    if (named is not null && Array.IndexOf(named, scene) < 0) continue;
                    var timing = PassReport.Make(passes);
                    var shot = shots is null ? null : System.IO.Path.GetFullPath(System.IO.Path.Combine(shots, scene + ".png"));
                    var (fps, calls, triangles) = MissionDraw.Run(scene, frames, timing, shot);
                    Console.WriteLine($"{scene} at {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}, {frames} frames after 1.5 s of play: {fps:F1} fps, {calls} mesh draw calls and {triangles} triangles in the last");
                    if (timing is not null) Console.WriteLine(PassReport.Line(timing));
                }
                return 0;
            }
            if (stress)
            {
                var shot = args.Length > 1 && args[1].Length > 0 ? System.IO.Path.GetFullPath(args[1]) : null;
                var without = args.Length > 2 ? args[2] : null;
                var timing = PassReport.Make(passes);
                var (fps, drawMs, calls, triangles) = StressDraw.Run(frames, 10, shot, units, without, timing);
                Console.WriteLine($"stress battle of {units} units at {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}, {frames} frames after 10 s of play{(without is null ? "" : ", without " + without)}: {fps:F1} fps, drawing {drawMs:F2} ms a frame, {calls} mesh draw calls and {triangles} triangles in the last");
                if (timing is not null) Console.WriteLine(PassReport.Line(timing));
                if (shot is not null) Console.WriteLine("last frame: " + shot);
                return 0;
            }
            var bare = Bare(frames);
            var host = Host(frames);
            var showcase = Showcase(frames);
            var noCorner = Showcase(frames, "Corner Camera");
            var noPanel = Showcase(frames, "Canvas");
            Console.WriteLine($"bare raylib loop, {Count} lit primitives: {bare:F1} fps");
            Console.WriteLine($"our host, same scene:                  {host:F1} fps");
            Console.WriteLine($"host / bare:                           {host / bare:F3}");
            Console.WriteLine($"showcase scene at 1280x720:            {showcase:F1} fps");
            Console.WriteLine($"  without its corner camera:           {noCorner:F1} fps");
            Console.WriteLine($"  without its interface panel:         {noPanel:F1} fps");
        }
        finally { Raylib.CloseWindow(); }
        return 0;
    }

    /// <summary>Takes "name value" out of the arguments; null when it is not there.</summary>
    static string? TakeOption(ref string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        if (at < 0) return null;
        var value = at + 1 < args.Length ? args[at + 1] : "";
        var rest = new System.Collections.Generic.List<string>(args);
        rest.RemoveRange(at, Math.Min(2, args.Length - at));
        args = rest.ToArray();
        return value;
    }

    static Skyguard.Engine.Mesh[] Shapes() => new[] { Primitives.Cube(2f), Primitives.Sphere(16, 1.2f), Primitives.Cylinder(1f, 2f, 16), Primitives.Cone(1f, 2f, 16) };

    static Vector3 Place(int i) => new((i % 40 - 20) * 6f, (i / 400) * 6f, (i / 40 % 10) * 6f + 20f);

    static void BuildScene()
    {
        World.Reset();
        var shapes = Shapes();
        var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Skyguard.Engine.Camera>();
        camera.transform.position = new Vector3(0f, 40f, -60f);
        camera.transform.LookAt(new Vector3(0f, 0f, 50f));
        camera.clearFlags = CameraClearFlags.SolidColor;
        new GameObject("Sun").AddComponent<Light>().transform.rotation = Rotation.Euler(50f, -30f, 0f);
        for (var i = 0; i < Count; i++)
        {
            var go = new GameObject("p" + i);
            go.transform.position = Place(i);
            go.transform.rotation = Rotation.Euler(i * 7f, i * 13f, 0f);
            var r = go.AddComponent<MeshRenderer>();
            r.mesh = shapes[i % shapes.Length];
            r.sharedMaterial = new Skyguard.Engine.Material("m" + i % 8, new Skyguard.Engine.Color(0.3f + i % 7 * 0.1f, 0.5f, 0.8f - i % 5 * 0.1f));
        }
    }

    static double Host(int frames)
    {
        BuildScene();
        return MeasureWorld(frames);
    }

    /// <summary>Frames per second of the current world drawn by the host, after a short warm-up.</summary>
    static double MeasureWorld(int frames)
    {
        using var renderer = new FrameRenderer(null);
        var world = World.Current;
        world.drawFrame = () => renderer.Draw(null);
        for (var i = 0; i < 30; i++) world.Frame(1d / 60d);
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) world.Frame(1d / 60d);
        return frames / clock.Elapsed.TotalSeconds;
    }

    static unsafe double Bare(int frames)
    {
        var lit = new LitShader();
        var material = Raylib.LoadMaterialDefault();
        material.Shader = lit.Shader;
        var shapes = Shapes();
        var gpu = new GpuMesh[shapes.Length];
        for (var i = 0; i < shapes.Length; i++) gpu[i] = new GpuMesh(shapes[i]);
        var models = new Matrix4x4[Count];
        var colors = new Raylib_cs.Color[Count];
        for (var i = 0; i < Count; i++)
        {
            var m = Matrix4x4.CreateFromQuaternion(Rotation.Euler(i * 7f, i * 13f, 0f)) * Matrix4x4.CreateTranslation(Place(i));
            models[i] = Mirror.Model(m);
            colors[i] = SceneRenderer.ToRaylib(new Skyguard.Engine.Color(0.3f + i % 7 * 0.1f, 0.5f, 0.8f - i % 5 * 0.1f));
        }
        var eye = new Vector3(0f, 40f, -60f);
        var view = new Camera3D(Mirror.Point(eye), Mirror.Point(new Vector3(0f, 0f, 50f)), Vector3.UnitY, 60f, CameraProjection.Perspective);
        void Frame()
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(48, 76, 120, 255));
            Raylib.BeginMode3D(view);
            Rlgl.SetCullFace(0);
            lit.SetScene(Mirror.Point(new Vector3(-0.4f, -1f, 0.3f)), new Vector3(0.9f), new Vector3(0.45f), new Vector3(0.25f), Mirror.Point(eye), new Vector3(0.7f), new Vector2(1e6f, 1e7f));
            lit.SetSurface(Vector3.Zero, false);
            for (var i = 0; i < Count; i++)
            {
                material.Maps[(int)MaterialMapIndex.Albedo].Color = colors[i];
                var parts = gpu[i % gpu.Length].Parts;
                for (var p = 0; p < parts.Count; p++) Raylib.DrawMesh(parts[p], material, models[i]);
            }
            Rlgl.SetCullFace(1);
            Raylib.EndMode3D();
            Raylib.EndDrawing();
        }
        for (var i = 0; i < 30; i++) Frame();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) Frame();
        var fps = frames / clock.Elapsed.TotalSeconds;
        foreach (var g in gpu) g.Dispose();
        lit.Unload();
        return fps;
    }

    /// <summary>The showcase, optionally with one of its objects switched off to see what it costs.</summary>
    static double Showcase(int frames, string? without = null)
    {
        World.Reset();
        Skyguard.Game.Lab.ShowcaseScene.Register();
        SceneManager.LoadScene(Skyguard.Game.Lab.ShowcaseScene.Name);
        World.Current.Frame(1d / 60d);
        if (without is not null) GameObject.Find(without)?.SetActive(false);
        return MeasureWorld(frames);
    }
}
