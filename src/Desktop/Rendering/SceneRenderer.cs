using System;
using System.Collections.Generic;
using System.Numerics;
using Raylib_cs;
using Skyguard.Engine;
using EngineCamera = Skyguard.Engine.Camera;
using EngineColor = Skyguard.Engine.Color;
using EngineMaterial = Skyguard.Engine.Material;

namespace Skyguard.Desktop.Rendering;

/// <summary>Draws what one engine camera sees: lit meshes (terrain included), then effects.</summary>
sealed unsafe class SceneRenderer : IDisposable
{
    readonly LitShader lit = new();
    readonly GpuMeshCache meshes = new();
    readonly EffectRenderer effects;
    readonly SkyBackdrop sky = new();
    Raylib_cs.Material material, groundMaterial;

    /// <summary>The material the last surface set up is drawn with: the plain one, or the ground's with its grain.</summary>
    Raylib_cs.Material drawing;

    public SceneRenderer(ShapeTextures shapes, TextureCache textures)
    {
        effects = new EffectRenderer(shapes, textures);
        material = Raylib.LoadMaterialDefault();
        material.Shader = lit.Shader;
        groundMaterial = Raylib.LoadMaterialDefault();
        groundMaterial.Shader = lit.GroundShader;
    }

    public int DrawCalls { get; private set; }

    /// <summary>Triangles sent this frame; on a software renderer every one is transformed on the drawing thread.</summary>
    public int Triangles { get; private set; }

    public void BeginFrame()
    {
        DrawCalls = 0;
        Triangles = 0;
    }

    public PassTimes? Timing { get; set; }

    /// <summary>Gives back the GPU copies of meshes the game no longer holds.</summary>
    public void Sweep() => meshes.Sweep();

    /// <param name="withSky">Whether the sky's gradient goes behind the solid meshes.</param>
    public void Draw(EngineCamera camera, bool withSky = false)
    {
        var eye = camera.transform.position;
        var forward = camera.transform.forward;
        var up = camera.transform.up;
        var view = new Camera3D
        {
            Position = Mirror.Point(eye),
            Target = Mirror.Point(eye + forward),
            Up = Mirror.Point(up),
            FovY = camera.orthographic ? camera.orthographicSize * 2f : camera.fieldOfView,
            Projection = camera.orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective,
        };
        Rlgl.SetClipPlanes(camera.nearClipPlane, camera.farClipPlane);
        Raylib.BeginMode3D(view);
        // Engine triangles are clockwise seen from the front, and the mirror keeps the picture (and so that winding) as it is:
        // what OpenGL calls front faces are our back faces.
        Rlgl.SetCullFace(0);
        SetLighting(eye);

        var frustum = new Frustum(camera);
        hiddenPast = RenderSettings.fog && !camera.orthographic ? RenderSettings.fogEndDistance : float.PositiveInfinity;
        eyeNow = eye;
        orthographic = camera.orthographic;
        var height = camera.pixelRect.height;
        pixelsPerMetre = orthographic ? height / (2f * camera.orthographicSize) : height / (2f * MathF.Tan(camera.fieldOfView * 0.5f * MathF.PI / 180f));
        ground = null;
        Gather(camera, frustum);
        DrawSolid();
        Timing?.Mark(FramePass.Opaque);
        if (withSky)
        {
            var from = ground is { } g && !orthographic
                ? SkyCut.Lowest(eye, forward, up, MathF.Tan(camera.fieldOfView * 0.5f * MathF.PI / 180f), camera.pixelRect.width / MathF.Max(1f, height), camera.farClipPlane, g.min, g.max)
                : -1f;
            sky.Draw(ToRaylib(RenderSettings.skyColorTop), ToRaylib(RenderSettings.skyColorHorizon), from);
            Timing?.Mark(FramePass.Sky);
        }
        DrawBlended(frustum);
        Timing?.Mark(FramePass.Transparent);
        Rlgl.DisableBackfaceCulling();
        effects.Draw(camera, frustum);
        Timing?.Mark(FramePass.Effects);
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(1);
        Raylib.EndMode3D();
    }

    void SetLighting(Vector3 eye)
    {
        var sun = RenderSettings.sun;
        var lightDirection = sun is not null ? sun.transform.forward : Vector3.Normalize(new Vector3(-0.4f, -1f, 0.3f));
        var light = sun is not null ? Rgb(sun.color) * sun.intensity : new Vector3(0.9f, 0.88f, 0.8f);
        var ambient = Rgb(RenderSettings.ambientLight);
        var fogRange = RenderSettings.fog
            ? new Vector2(RenderSettings.fogStartDistance, RenderSettings.fogEndDistance)
            : new Vector2(1e6f, 1e7f);
        lit.SetScene(Mirror.Point(lightDirection), light, ambient * 1.1f, ambient * 0.55f, Mirror.Point(eye), Rgb(RenderSettings.fogColor), fogRange);
    }

    /// <summary>A solid mesh, or one tile of the ground, waiting its turn.</summary>
    readonly record struct Queued(EngineMaterial surface, Raylib_cs.Mesh part, Matrix4x4 model);

    readonly NearestFirst<Queued> solid = new();

    /// <summary>A blended mesh in sight, waiting for the solid ones and the sky to be drawn.</summary>
    readonly record struct Blended(GpuMesh gpu, EngineMaterial surface, Matrix4x4 localToWorld, float scale);

    readonly List<Blended> blended = new();

    // One walk over the renderers sorts out both kinds: the solid ones queued to go nearest first (the depth
    // test then turns away the pixels of what lies behind before they are shaded, which without a GPU is most
    // of the cost), the blended ones kept in the scene's order. A battle holds thousands of renderers, most
    // out of sight, so what is read before the frustum turns one away is kept to the object, its transform
    // and the mesh's bounds.
    void Gather(EngineCamera camera, in Frustum frustum)
    {
        var renderers = MeshRenderer.all;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            var mesh = r.mesh;
            if (mesh is null) continue;
            // The object is read on the way to the transform anyway; a layer the camera leaves out costs no more.
            var owner = r.gameObject;
            if (!owner.activeInHierarchy || !camera.Sees(owner.layer)) continue;
            var toWorld = owner.transform.localToWorldMatrix;
            var local = mesh.bounds;
            var largest = LargestScale(toWorld);
            var radius = local.extents.Length() * largest;
            var center = Vector3.Transform(local.center, toWorld);
            if (!frustum.MaySee(center, radius) || UnderAPixel(center, radius, out var distance)) continue;
            var surface = r.sharedMaterial;
            var transparent = surface.isTransparent;
            var gpu = meshes.Get(mesh);
            // The ground drawn this view, for how far down the sky can show; turned, its box would claim more than it covers.
            if (gpu.CoversItsSquare && !transparent && r.transform.rotation == Quaternion.Identity) ground = r.bounds;
            // Past the fog's end a unit or prop is the fog's colour on fog-coloured ground: nothing to see.
            // The ground itself stays, or the sky would show through where the fog should be.
            if (!gpu.Tiled && distance - radius > hiddenPast) continue;
            if (transparent)
            {
                blended.Add(new Blended(gpu, surface, toWorld, largest));
                continue;
            }
            if (!gpu.Tiled && Small(radius, distance))
            {
                var far = CoarseMesh.Of(mesh);
                if (far.triangleCount == 0) continue;
                gpu = meshes.Get(far);
            }
            Queue(gpu, surface, toWorld, frustum, largest, MathF.Max(0f, distance - radius));
        }
    }

    /// <summary>The most a model matrix stretches any direction, near enough: its longest axis.</summary>
    internal static float LargestScale(in Matrix4x4 m)
    {
        var x = m.M11 * m.M11 + m.M12 * m.M12 + m.M13 * m.M13;
        var y = m.M21 * m.M21 + m.M22 * m.M22 + m.M23 * m.M23;
        var z = m.M31 * m.M31 + m.M32 * m.M32 + m.M33 * m.M33;
        return MathF.Sqrt(MathF.Max(x, MathF.Max(y, z)));
    }

    void DrawBlended(in Frustum frustum)
    {
        Rlgl.DisableDepthMask();
        for (var i = 0; i < blended.Count; i++)
        {
            var b = blended[i];
            DrawMesh(b.gpu, b.surface, b.localToWorld, frustum, b.scale);
        }
        blended.Clear();
        Rlgl.EnableDepthMask();
        Raylib.EndBlendMode();
    }

    void DrawSolid()
    {
        solid.Sort();
        for (var i = 0; i < solid.Count; i++)
        {
            var q = solid[i];
            SetSurface(q.surface);
            Raylib.DrawMesh(q.part, drawing, q.model);
            Count(q.part);
        }
        solid.Clear();
    }

    void Queue(GpuMesh gpu, EngineMaterial surface, Matrix4x4 localToWorld, in Frustum frustum, float scale, float distance)
    {
        var model = Mirror.Model(localToWorld);
        var parts = gpu.Parts;
        for (var p = 0; p < parts.Count; p++)
        {
            if (!gpu.Tiled)
            {
                solid.Add(new Queued(surface, parts[p], model), distance);
                continue;
            }
            if (Tile(gpu, p, localToWorld, frustum, scale, out var tileDistance) is { } tile)
                solid.Add(new Queued(surface, tile, model), tileDistance);
        }
    }

    // A ground tile as the view needs it: null when out of sight or under a pixel, its coarse copy when far.
    Raylib_cs.Mesh? Tile(GpuMesh gpu, int p, Matrix4x4 localToWorld, in Frustum frustum, float scale, out float nearest)
    {
        var (center, radius) = gpu.PartBounds[p];
        var at = Vector3.Transform(center, localToWorld);
        nearest = 0f;
        if (!frustum.MaySee(at, radius * scale) || UnderAPixel(at, radius * scale, out var distance)) return null;
        nearest = MathF.Max(0f, distance - radius * scale);
        if (!orthographic && gpu.Coarse(p) is { } rough && nearest > CoarsePast) return rough;
        return gpu.Parts[p];
    }

    /// <summary>A tile whose nearest point is farther than this (metres) is drawn from its coarse copy.</summary>
    const float CoarsePast = 50f;

    /// <summary>A unit or prop narrower than this many pixels is drawn from its coarse copy.</summary>
    const float CoarseBelowPixels = 16f;

    bool Small(float radius, float distance) => !orthographic && distance > radius && 2f * radius * pixelsPerMetre < CoarseBelowPixels * distance;

    /// <summary>Meshes narrower than this many pixels are left out: a far part (or a unit seen from the mini-map's height) would not fill one.</summary>
    const float SmallestPixels = 1f;

    // The view being drawn: its eye, and its pixels per metre (at one metre away for a perspective view).
    Bounds? ground;
    Vector3 eyeNow;
    float hiddenPast;
    bool orthographic;
    float pixelsPerMetre;

    // The bounding sphere's width on the screen, from the view's pixels per metre at that depth.
    bool UnderAPixel(Vector3 center, float radius, out float distance)
    {
        distance = Vector3.Distance(center, eyeNow);
        if (orthographic) return 2f * radius * pixelsPerMetre < SmallestPixels;
        return distance > radius && 2f * radius * pixelsPerMetre < SmallestPixels * distance;
    }

    void DrawMesh(GpuMesh gpu, EngineMaterial surface, Matrix4x4 localToWorld, in Frustum frustum, float scale)
    {
        SetSurface(surface);
        var model = Mirror.Model(localToWorld);
        var parts = gpu.Parts;
        for (var p = 0; p < parts.Count; p++)
        {
            var part = gpu.Tiled ? Tile(gpu, p, localToWorld, frustum, scale, out _) : parts[p];
            if (part is not { } drawn) continue;
            Raylib.DrawMesh(drawn, drawing, model);
            Count(drawn);
        }
    }

    void Count(Raylib_cs.Mesh part)
    {
        DrawCalls++;
        Triangles += part.TriangleCount;
    }

    void SetSurface(EngineMaterial surface)
    {
        var color = surface.color;
        var emission = Rgb(surface.emissionColor);
        switch (surface.shader)
        {
            case ShaderKind.Wreck:
                // Burned out: dark, a little warm, no shine left.
                color = new EngineColor(color.r * 0.18f + 0.05f, color.g * 0.16f + 0.04f, color.b * 0.14f + 0.03f, color.a);
                break;
            case ShaderKind.Additive:
                Raylib.BeginBlendMode(BlendMode.Additive);
                break;
            case ShaderKind.Transparent:
                Raylib.BeginBlendMode(BlendMode.Alpha);
                break;
        }
        var grain = new Vector2(surface.GetFloat(EngineMaterial.DetailName), surface.GetFloat(EngineMaterial.DetailScaleName));
        lit.SetSurface(emission, surface.shader is ShaderKind.Unlit or ShaderKind.Additive, grain);
        drawing = grain.X > 0f ? groundMaterial : material;
        drawing.Maps[(int)MaterialMapIndex.Albedo].Color = ToRaylib(color);
    }

    public static Vector3 Rgb(EngineColor c) => new(c.r, c.g, c.b);

    public static Raylib_cs.Color ToRaylib(EngineColor c) => new(
        (byte)(Math.Clamp(c.r, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(c.g, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(c.b, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(c.a, 0f, 1f) * 255f + 0.5f));

    public void Dispose()
    {
        meshes.Dispose();
        effects.Dispose();
        lit.Unload();
        sky.Unload();
    }
}
