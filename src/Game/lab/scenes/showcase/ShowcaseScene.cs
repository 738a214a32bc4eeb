/*
 * Sets up a self-running scene under the name "Showcase", which can be built by that name once
 * Register has run. Build lays down the light, then terrain, a ring of spinning objects and the
 * effects, and finally two cameras and the user interface panel. After that the components
 * attached here do the moving: Spin on the objects, OrbitCamera on the main camera and
 * CircleFlight on the trail's object.
 */
using System;
using EngineColor = Skyguard.Engine.Color;

namespace Skyguard.Game.Lab;

/// <summary>
/// A scene that exercises every drawing path: terrain, lit and wrecked objects, a looping particle
/// burst, a trail, a sprite in the world, a corner camera, and a panel with a Persian label, a button and a slider.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";

    public static void Register() => SceneManager.Register(Name, Build);

    static void Build()
    {
        LabStage.Sun(50f, -30f, 120f, 520f);

        BuildTerrain();
        BuildObjects();
        BuildEffects();

        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.AddComponent<Camera>().farClipPlane = 1200f;
        camera.AddComponent<AudioListener>();
        // Sets the camera's position and direction each frame, which is why neither is given here.
        camera.AddComponent<OrbitCamera>();

        // A map-like view from 260 above the centre, pitched 90 degrees to look straight down. Its
        // higher depth draws it after the main camera, so it stays visible in its corner of the
        // screen.
        var corner = new GameObject("Corner Camera").AddComponent<Camera>();
        corner.rect = new Rect(0.02f, 0.03f, 0.22f, 0.3f);
        corner.depth = 1f;
        corner.clearFlags = CameraClearFlags.SolidColor;
        corner.backgroundColor = new EngineColor(0.1f, 0.14f, 0.2f);
        corner.transform.position = new Vector3(0f, 260f, 0f);
        corner.transform.rotation = Rotation.Euler(90f, 0f, 0f);

        ShowcasePanel.Build();
    }

    static void BuildTerrain()
    {
        const int n = 160;
        const float size = 800f;
        var heights = new float[n, n];
        for (var x = 0; x < n; x++)
        for (var z = 0; z < n; z++)
        {
            // Dividing by n - 1 rather than n makes the last sample land exactly on 6, so u and v
            // cover 0 to 6.
            var u = x / (float)(n - 1) * 6f;
            var v = z / (float)(n - 1) * 6f;
            var ridge = MathF.Sin(u * 1.3f) * MathF.Cos(v * 0.9f) * 18f + MathF.Sin(u * 3.1f + v * 2.3f) * 5f;
            // Distance from the middle along the farther axis, as a fraction: 1 at x = 0, 0.5
            // halfway out. Squared and scaled by 60 it lifts the rim by 60 but the halfway line by
            // only 15, which leaves a basin for the objects.
            var edge = MathF.Max(MathF.Abs(x - n / 2f), MathF.Abs(z - n / 2f)) / (n / 2f);
            heights[x, z] = ridge + edge * edge * 60f;
        }
        var terrain = new GameObject("Terrain");
        // Shifting by half the size centres the field on the origin, and the drop of 20 keeps the
        // ridges (at most 23 high before the edge lift) below the objects, whose centres start at
        // 12.
        terrain.transform.position = new Vector3(-size / 2f, -20f, -size / 2f);
        terrain.AddComponent<MeshRenderer>().mesh = Mesh.FromHeightField(heights, size, size);
    }

    /// <summary>
    /// Spaces 18 objects 20 degrees apart on a circle of radius 60, at heights cycling through 12,
    /// 16 and 20. Shapes and colours both repeat after six, so a shape keeps its colour; objects 6
    /// and 13 get the wreck shader. Spin speeds grow from 20 to 71 degrees per second.
    /// </summary>
    static void BuildObjects()
    {
        var shapes = new[] { Primitives.Cube(6f), Primitives.Sphere(20, 4f), Primitives.Cylinder(3f, 8f, 20), Primitives.Cone(3.5f, 8f, 20), Primitives.Capsule(2.5f, 9f, 16), Primitives.Torus(4f, 1.2f, 28, 14) };
        var colors = new[] { new EngineColor(0.85f, 0.3f, 0.25f), new EngineColor(0.25f, 0.6f, 0.9f), new EngineColor(0.95f, 0.8f, 0.3f), new EngineColor(0.4f, 0.8f, 0.45f), new EngineColor(0.75f, 0.5f, 0.9f), new EngineColor(0.9f, 0.55f, 0.2f) };
        for (var i = 0; i < 18; i++)
        {
            var angle = i / 18f * MathF.Tau;
            var go = new GameObject("Object " + i);
            go.transform.position = new Vector3(MathF.Cos(angle) * 60f, 12f + (i % 3) * 4f, MathF.Sin(angle) * 60f);
            go.transform.rotation = Rotation.Euler(i * 17f, i * 40f, 0f);
            var r = go.AddComponent<MeshRenderer>();
            r.mesh = shapes[i % shapes.Length];
            r.sharedMaterial = new Material("Showcase " + i, colors[i % colors.Length], i % 7 == 6 ? ShaderKind.Wreck : ShaderKind.Lit);
            go.AddComponent<Spin>().degreesPerSecond = 20f + i * 3f;
        }
    }

    static void BuildEffects()
    {
        var burst = new GameObject("Burst");
        burst.transform.position = new Vector3(0f, 20f, 0f);
        var fire = burst.AddComponent<ParticleSystem>();
        fire.main.startLifetime = new FloatRange(0.8f, 1.6f);
        fire.main.startSpeed = new FloatRange(6f, 16f);
        fire.main.startSize = new FloatRange(2f, 5f);
        fire.main.startColor = new ColorRange(new EngineColor(1f, 0.85f, 0.3f), new EngineColor(1f, 0.45f, 0.1f));
        fire.main.gravityModifier = -0.2f;
        fire.main.maxParticles = 400;
        fire.main.looping = true;
        fire.main.duration = 1.5f;
        // With no steady rate, particles come only from the burst of 120 at the start of each 1.5
        // second loop. Lifetimes reach 1.6 seconds, so two bursts can overlap briefly: 240
        // particles, within the limit of 400.
        fire.emission.rateOverTime = 0f;
        fire.emission.AddBurst(0f, 120);
        fire.colorOverLifetime.Set(EngineColor.white, new EngineColor(0.4f, 0.1f, 0.05f, 0f));
        fire.sizeOverLifetime.Set(0.6f, 1.6f);
        fire.Play();

        // The flyer has no mesh, so only its trail is seen. CircleFlight turns 0.9 radians per
        // second, so 2.5 seconds of trail cover about a third of the circle.
        var flyer = new GameObject("Trail Flyer");
        var trail = flyer.AddComponent<TrailRenderer>();
        trail.time = 2.5f;
        trail.startWidth = 2.5f;
        trail.endWidth = 0f;
        trail.startColor = new EngineColor(0.6f, 0.9f, 1f, 0.9f);
        trail.endColor = new EngineColor(0.6f, 0.9f, 1f, 0f);
        flyer.AddComponent<CircleFlight>();

        var marker = new GameObject("Marker");
        marker.transform.position = new Vector3(0f, 45f, 0f);
        var sprite = marker.AddComponent<SpriteRenderer>();
        sprite.sprite = Sprite.Shape(SpriteShape.Star, 128, 128);
        sprite.size = new Vector2(8f, 8f);
        sprite.color = new EngineColor(1f, 0.9f, 0.3f);
    }
}
