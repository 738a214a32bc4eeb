using System;
using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using Skyguard.Engine;
using EngineCamera = Skyguard.Engine.Camera;

namespace Skyguard.Desktop.Rendering;

/// <summary>
/// Particles as camera-facing quads, trails as ribbons and sprites in the world, drawn after the solid
/// meshes: everything alpha-blended first, then everything additive, so a battle's thousands of small
/// systems share a few batches instead of each flushing its own. Soft spots and ribbons are drawn by a
/// shader that works their falloff out itself; only quads with a picture of their own read a texture.
/// </summary>
sealed class EffectRenderer(ShapeTextures shapes, TextureCache textures) : IDisposable
{
    readonly SoftQuadShader soft = new();

    /// <summary>Particles narrower than this many pixels are left out: they would not light a pixel.</summary>
    const float SmallestPixels = 0.5f;

    /// <summary>
    /// No particle grows past this share of the view's height: a cloud right in front of the camera
    /// reads the same, and without a GPU each layer of it costs a whole screen of blending.
    /// </summary>
    const float LargestOfView = 0.25f;

    /// <summary>
    /// Sparks and tracer streaks are lines: one flying past the lens would otherwise sweep a bar across the
    /// screen as wide as a fifth of it, and a software renderer blends every pixel of it.
    /// </summary>
    const float WidestStreakOfView = 0.01f;

    /// <summary>How long a spark's streak may get, as a share of the view's height.</summary>
    const float LongestStreakOfView = 0.2f;

    /// <summary>How far a world-space burst spreads from its system, for culling whole systems.</summary>
    const float SpreadRadius = 40f;

    Vector3 camRight, camUp, eye;
    Frustum frustum;
    float pixelsPerUnitAtOne;
    float largestHalf, widestHalfStreak, longestHalfStreak;

    /// <summary>Pixels of soft spots this view would blend drawn whole, and the share of them drawn (from the last view's count).</summary>
    float spotPixels, spotShare = 1f;

    public void Draw(EngineCamera camera, in Frustum view)
    {
        frustum = view;
        // Pixels a unit-wide particle covers one metre away; 0 (no size culling) for an orthographic view.
        pixelsPerUnitAtOne = camera.orthographic ? 0f : camera.pixelRect.height / (2f * MathF.Tan(camera.fieldOfView * 0.5f * MathX.Deg2Rad));
        // Half the largest size, per metre from the eye.
        largestHalf = PerMetre(LargestOfView, camera);
        widestHalfStreak = PerMetre(WidestStreakOfView, camera);
        longestHalfStreak = PerMetre(LongestStreakOfView, camera);
        var t = camera.transform;
        camRight = t.right;
        camUp = t.up;
        eye = t.position;
        spotPixels = 0f;
        Rlgl.DisableDepthMask();
        // Glow goes over smoke: the alpha pass first.
        for (var pass = 0; pass < 2; pass++)
        {
            var additive = pass == 1;
            Blend(additive);
            BeginSoft();
            DrawTrails(camera, additive);
            DrawParticles(camera, additive, textured: false);
            EndSoft();
            DrawSprites(camera, additive);
            DrawParticles(camera, additive, textured: true);
        }
        Rlgl.DrawRenderBatchActive();
        Raylib.EndBlendMode();
        Rlgl.EnableDepthMask();
        // Thinned from the next frame on: a frame's spots are only known once drawn.
        if (pixelsPerUnitAtOne > 0f) spotShare = SpotBudget.Share(spotPixels / MathF.Max(1f, camera.pixelRect.width * camera.pixelRect.height));
    }

    /// <summary>Half of <paramref name="shareOfView"/> of the view's height, per metre from the eye; no limit for an orthographic view.</summary>
    float PerMetre(float shareOfView, EngineCamera camera) =>
        pixelsPerUnitAtOne > 0f ? 0.5f * shareOfView * camera.pixelRect.height / pixelsPerUnitAtOne : float.PositiveInfinity;

    /// <summary>The soft quads' shader and one batch for all of them.</summary>
    void BeginSoft()
    {
        Raylib.BeginShaderMode(soft.Shader);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin((int)DrawMode.Quads);
    }

    static void EndSoft()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
        Raylib.EndShaderMode();
    }

    // Soft particles go into the batch already begun; those with a picture each begin their own.
    void DrawParticles(EngineCamera camera, bool additive, bool textured)
    {
        var systems = ParticleSystem.all;
        for (var s = 0; s < systems.Count; s++)
        {
            var system = systems[s];
            if (system.particleCount == 0 || (system.material.shader == ShaderKind.Additive) != additive || !camera.Sees(system.gameObject.layer)) continue;
            var texture = Picture(system.sprite);
            if (texture.HasValue != textured) continue;
            var local = system.main.simulationSpace == ParticleSimulationSpace.Local;
            if (!frustum.MaySee(system.transform.position, SpreadRadius)) continue;
            var toWorld = system.transform.localToWorldMatrix;
            var tint = system.material.color;
            var particles = system.particles;
            var spots = system.renderMode != ParticleRenderMode.StretchedBillboard;
            var share = spots && particles.Length >= SpotBudget.ThinnedFrom ? spotShare : 1f;
            var id = RuntimeHelpers.GetHashCode(system);
            if (texture is { } picture)
            {
                Rlgl.SetTexture(picture.Id);
                Rlgl.Begin((int)DrawMode.Quads);
            }
            for (var i = 0; i < particles.Length; i++)
            {
                ref readonly var p = ref particles[i];
                var position = local ? Vector3.Transform(p.position, toWorld) : p.position;
                var half = p.size * 0.5f;
                if (!Visible(position, p.size)) continue;
                var distance = Vector3.Distance(position, eye);
                half = MathF.Min(half, largestHalf * distance);
                if (spots)
                {
                    // Its share of the screen, as a square; counted whether drawn or not, so the budget sees the whole lot.
                    var across = 2f * half * pixelsPerUnitAtOne / MathF.Max(distance, 0.01f);
                    spotPixels += across * across;
                    if (!SpotBudget.Kept(p, id, share)) continue;
                }
                Vector3 right, up;
                switch (system.renderMode)
                {
                    case ParticleRenderMode.HorizontalBillboard:
                        right = Vector3.UnitX * half;
                        up = Vector3.UnitZ * half;
                        break;
                    case ParticleRenderMode.StretchedBillboard:
                        var velocity = local ? Vector3.TransformNormal(p.velocity, toWorld) : p.velocity;
                        (right, up) = Streak.Axes(position, velocity * system.velocityScale, eye, camRight, half, widestHalfStreak, longestHalfStreak);
                        break;
                    default:
                        var (sin, cos) = MathF.SinCos(p.rotation * MathX.Deg2Rad);
                        right = (camRight * cos + camUp * sin) * half;
                        up = (camUp * cos - camRight * sin) * half;
                        break;
                }
                var color = p.color * tint;
                if (share < 1f) color = color.WithAlpha(SpotBudget.Thicken(color.a, share, additive));
                Quad(position, right, up, color);
            }
            if (!textured) continue;
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    void DrawTrails(EngineCamera camera, bool additive)
    {
        var trails = TrailRenderer.all;
        for (var s = 0; s < trails.Count; s++)
        {
            var trail = trails[s];
            var count = trail.positionCount;
            if (count == 0 || (trail.material.shader == ShaderKind.Additive) != additive || !camera.Sees(trail.gameObject.layer)) continue;
            if (!TrailView.MayBeSeen(frustum, trail)) continue;
            var tint = trail.material.color;
            var points = trail.emitting ? count + 1 : count;
            var head = trail.emitting ? trail.headPosition : trail.GetPosition(count - 1);
            // A far trail is drawn with fewer, longer pieces: its points run almost straight, and only its fade is coarser.
            var step = Step(Vector3.Distance(head, eye));
            // Each piece starts where the last one ended: what was worked out for that point is carried on, not read again.
            var a = trail.GetPosition(0);
            var aReady = false;
            float halfA = 0f, eyeA = 0f;
            var ca = tint;
            for (var i = 0; i + 1 < points; i += step)
            {
                var j = Math.Min(i + step, points - 1);
                var b = j < count ? trail.GetPosition(j) : trail.headPosition;
                if (!frustum.MaySee((a + b) * 0.5f, Vector3.Distance(a, b) * 0.5f + 1f))
                {
                    a = b;
                    aReady = false;
                    continue;
                }
                if (!aReady)
                {
                    var ageA = trail.GetAge(i);
                    halfA = trail.EvaluateWidth(ageA) * 0.5f;
                    eyeA = Vector3.Distance(a, eye);
                    ca = trail.EvaluateColor(ageA) * tint;
                }
                var ageB = j < count ? trail.GetAge(j) : 0f;
                var halfB = trail.EvaluateWidth(ageB) * 0.5f;
                var eyeB = Vector3.Distance(b, eye);
                var cb = trail.EvaluateColor(ageB) * tint;
                var side = MathX.Normalized(Vector3.Cross(b - a, (a + b) * 0.5f - eye));
                var wa = side * MathF.Min(halfA, widestHalfStreak * eyeA);
                var wb = side * MathF.Min(halfB, widestHalfStreak * eyeB);
                const float M = SoftQuadShader.Middle;
                Color(ca);
                Vertex(a - wa, M, M);
                Vertex(a + wa, M, M);
                Color(cb);
                Vertex(b + wb, M, M);
                Vertex(b - wb, M, M);
                a = b;
                halfA = halfB;
                eyeA = eyeB;
                ca = cb;
                aReady = true;
            }
        }
    }

    // Marks out of the view are turned away before their axes are worked out; the rest go into one batch,
    // begun again only where the picture changes, in the scene's order.
    void DrawSprites(EngineCamera camera, bool additive)
    {
        var sprites = SpriteRenderer.all;
        var bound = 0u;
        for (var s = 0; s < sprites.Count; s++)
        {
            var r = sprites[s];
            if (r.sprite is not { } sprite || r.additive != additive || !camera.Sees(r.gameObject.layer)) continue;
            var t = r.transform;
            var center = t.position;
            var scale = t.lossyScale;
            var size = r.size;
            if (!SpriteQuad.MayBeSeen(frustum, center, size, scale)) continue;
            var quad = r.alignment == SpriteAlignment.Billboard
                ? SpriteQuad.Along(center, size, scale, camRight, camUp, r.flipX, r.flipY)
                : SpriteQuad.Along(center, size, scale, t.right, t.up, r.flipX, r.flipY);
            var texture = TextureOf(sprite).Id;
            if (texture != bound)
            {
                if (bound != 0u) Rlgl.End();
                Rlgl.SetTexture(texture);
                Rlgl.Begin((int)DrawMode.Quads);
                bound = texture;
            }
            Quad(quad.center, quad.right, quad.up, r.color);
        }
        if (bound == 0u) return;
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static int Step(float distance) => distance < 40f ? 1 : distance < 80f ? 2 : distance < 160f ? 4 : 8;

    // In the view and at least a pixel or so across (stretched sparks are longer than wide: the length counts, roughly).
    bool Visible(Vector3 position, float size)
    {
        if (!frustum.MaySee(position, size)) return false;
        if (pixelsPerUnitAtOne <= 0f) return true;
        var across = size * pixelsPerUnitAtOne;
        return across * across >= SmallestPixels * SmallestPixels * Vector3.DistanceSquared(position, eye);
    }

    /// <summary>The texture a particle's sprite needs; null for the soft spot, which the shader draws.</summary>
    Texture2D? Picture(Sprite? sprite)
    {
        if (sprite is null) return null;
        if (sprite.path is { } path && textures.Get(path) is { } file) return file;
        if (!sprite.isShape || sprite.shape == SpriteShape.SoftCircle) return null;
        return shapes.Get(sprite.shape);
    }

    Texture2D TextureOf(Sprite sprite) =>
        sprite.path is { } path && textures.Get(path) is { } file ? file : shapes.Get(sprite.isShape ? sprite.shape : SpriteShape.SoftCircle);


    static void Blend(bool additive)
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.EndBlendMode();
        Raylib.BeginBlendMode(additive ? BlendMode.Additive : BlendMode.Alpha);
    }

    // Raylib keeps the colour for every vertex after it: a quad of one colour sets it once.
    static void Quad(Vector3 center, Vector3 right, Vector3 up, Skyguard.Engine.Color color)
    {
        Color(color);
        Vertex(center - right - up, 0, 1);
        Vertex(center + right - up, 1, 1);
        Vertex(center + right + up, 1, 0);
        Vertex(center - right + up, 0, 0);
    }

    static void Color(Skyguard.Engine.Color c)
    {
        var bytes = SceneRenderer.ToRaylib(c);
        Rlgl.Color4ub(bytes.R, bytes.G, bytes.B, bytes.A);
    }

    static void Vertex(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        // Into the renderer's right-handed frame.
        Rlgl.Vertex3f(p.X, p.Y, -p.Z);
    }

    public void Dispose()
    {
        soft.Unload();
    }
}
