using System;
using System.Collections.Generic;
using Raylib_cs;
using Skyguard.Desktop.Text;
using Skyguard.Engine;
using EngineCamera = Skyguard.Engine.Camera;

namespace Skyguard.Desktop.Rendering;

/// <summary>One drawn frame: the sky, every camera by depth (corner cameras through their own texture), then the interface.</summary>
sealed class FrameRenderer : IDisposable
{
    readonly ShapeTextures shapes = new();
    readonly TextureCache textures = new();
    readonly SceneRenderer scene;
    readonly TextRenderer? text;
    readonly UiRenderer? ui;
    readonly Dictionary<EngineCamera, RenderTexture2D> cornerTargets = new();
    readonly List<EngineCamera> goneCorners = new();
    int frameNumber;

    /// <summary>How often (frames) the uploads of meshes and corner cameras that are gone are given back.</summary>
    const int SweepEvery = 600;

    public FrameRenderer(string? fontPath)
    {
        scene = new SceneRenderer(shapes, textures);
        var font = FontLocator.Locate(fontPath);
        if (!font.found)
        {
            FontError = font.message;
            return;
        }
        text = TextRenderer.TryLoad(font.path!, out var problem);
        if (text is null)
        {
            FontError = "the font " + font.path + " cannot be used: " + problem;
            return;
        }
        Log.Info("font: " + font.path);
        ui = new UiRenderer(text, textures, shapes);
    }

    /// <summary>Why no font could be loaded; the host prints it and stops.</summary>
    public string? FontError { get; }

    public int DrawCalls => scene.DrawCalls;

    public int Triangles => scene.Triangles;

    /// <summary>When set, each frame's passes are timed into it (the render bench does).</summary>
    public PassTimes? Timing
    {
        get => scene.Timing;
        set => scene.Timing = value;
    }

    public void Draw(string? screenshotPath)
    {
        if (++frameNumber % SweepEvery == 0) Sweep();
        Raylib.BeginDrawing();
        Timing?.BeginFrame();
        // Clears depth too; a sky is painted behind the solid meshes once they are drawn.
        Raylib.ClearBackground(new Raylib_cs.Color(20, 24, 32, 255));
        scene.BeginFrame();
        var cameras = EngineCamera.allCameras;
        var drewAny = false;
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (!camera.gameObject.activeInHierarchy) continue;
            if (IsFullScreen(camera.rect))
            {
                scene.Draw(camera, Clear(camera, drewAny));
                drewAny = true;
            }
            else DrawInCorner(camera);
        }
        ui?.Draw();
        Timing?.Mark(FramePass.Interface);
        if (screenshotPath is not null) SaveScreenshot(screenshotPath);
        Raylib.EndDrawing();
        Timing?.Mark(FramePass.Present);
    }

    // Each mission makes its own mini-map camera; the texture of one from a scene left behind is let go.
    void Sweep()
    {
        scene.Sweep();
        foreach (var camera in cornerTargets.Keys)
            if (!EngineObject.Alive(camera)) goneCorners.Add(camera);
        foreach (var camera in goneCorners)
        {
            Raylib.UnloadRenderTexture(cornerTargets[camera]);
            cornerTargets.Remove(camera);
        }
        goneCorners.Clear();
    }

    static bool IsFullScreen(Rect r) => r.x <= 0.001f && r.y <= 0.001f && r.width >= 0.999f && r.height >= 0.999f;

    /// <summary>Clears for the camera; true when its sky is still to be painted behind what it draws.</summary>
    static bool Clear(EngineCamera camera, bool overExisting)
    {
        switch (camera.clearFlags)
        {
            case CameraClearFlags.Skybox:
                return !overExisting;
            case CameraClearFlags.SolidColor:
                Raylib.ClearBackground(SceneRenderer.ToRaylib(camera.backgroundColor));
                break;
        }
        return false;
    }

    void DrawInCorner(EngineCamera camera)
    {
        Timing?.BeginCorner();
        var pixels = camera.pixelRect;
        var w = Math.Max(1, (int)pixels.width);
        var h = Math.Max(1, (int)pixels.height);
        var fresh = false;
        if (!cornerTargets.TryGetValue(camera, out var target) || target.Texture.Width != w || target.Texture.Height != h)
        {
            if (target.Id != 0) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(w, h);
            cornerTargets[camera] = target;
            fresh = true;
        }
        // A corner view (the mini-map) is redrawn every other frame; its picture is kept in between.
        if (fresh || frameNumber % 2 == 0)
        {
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(SceneRenderer.ToRaylib(camera.backgroundColor));
            scene.Draw(camera);
            Raylib.EndTextureMode();
        }
        // Render textures come out upside down; the negative height flips them back.
        var source = new Rectangle(0, 0, w, -h);
        var top = Raylib.GetScreenHeight() - pixels.y - h;
        Raylib.DrawTextureRec(target.Texture, source, new System.Numerics.Vector2(pixels.x, top), Raylib_cs.Color.White);
        Timing?.EndCorner();
    }

    /// <summary>Whether the last screenshot asked of <see cref="Draw"/> was written; null when none was asked.</summary>
    public string? ScreenshotError { get; private set; }

    void SaveScreenshot(string path)
    {
        ScreenshotError = null;
        try
        {
            var folder = System.IO.Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder)) System.IO.Directory.CreateDirectory(folder);
            // Draws are batched: flush them so the picture holds the whole frame.
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            var written = Raylib.ExportImage(image, path);
            Raylib.UnloadImage(image);
            if (!written || !System.IO.File.Exists(path)) ScreenshotError = "the picture could not be written";
        }
        catch (Exception e) when (e is System.IO.IOException or UnauthorizedAccessException)
        {
            ScreenshotError = e.Message;
        }
        if (ScreenshotError is not null) Log.Error("screenshot not saved to " + path + ": " + ScreenshotError);
    }

    public void Dispose()
    {
        foreach (var target in cornerTargets.Values) Raylib.UnloadRenderTexture(target);
        cornerTargets.Clear();
        ui?.Dispose();
        text?.Dispose();
        scene.Dispose();
        shapes.Dispose();
        textures.Dispose();
    }
}
