using System;
using System.Numerics;
using Raylib_cs;

namespace Skyguard.Desktop.Rendering;

/// <summary>
/// The sky's gradient, painted after the solid meshes just behind everything they drew: a software
/// renderer then fills only the pixels the ground and the props left empty, instead of the whole screen
/// before they cover most of it; and only down to where the ground is sure to cover the rest (<see cref="SkyCut"/>).
/// </summary>
sealed class SkyBackdrop
{
    // Only the interpolated colour: the batch's default shader would sample its white texture at every pixel.
    const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec4 color;
        void main() {
            color = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string Fragment = """
        #version 330
        in vec4 color;
        out vec4 finalColor;
        void main() { finalColor = color; }
        """;

    readonly Shader shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);

    /// <summary>Depth (window, 0..1) the sky is drawn at: in front of only the cleared depth and the last hair before the far plane.</summary>
    const float Depth = 1f - 5e-7f;

    /// <param name="from">The screen height (-1 bottom, 1 top) the gradient is painted down to; below it the ground covers everything.</param>
    public void Draw(Color top, Color horizon, float from = -1f)
    {
        if (from >= 1f) return;
        from = Math.Max(from, -1f);
        Rlgl.DrawRenderBatchActive();
        var view = Rlgl.GetMatrixModelview();
        var projection = Rlgl.GetMatrixProjection();
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.SetMatrixProjection(Matrix4x4.Identity);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        // Every colour is opaque: nothing to blend with.
        Rlgl.DisableColorBlend();
        var z = Depth * 2f - 1f;
        // The gradient runs over the whole screen; cut short, its lower edge takes the colour it has there.
        var low = Mix(horizon, top, (from + 1f) * 0.5f);
        Raylib.BeginShaderMode(shader);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(top.R, top.G, top.B, 255);
        Rlgl.Vertex3f(-1f, 1f, z);
        Rlgl.Color4ub(low.R, low.G, low.B, 255);
        Rlgl.Vertex3f(-1f, from, z);
        Rlgl.Vertex3f(1f, from, z);
        Rlgl.Color4ub(top.R, top.G, top.B, 255);
        Rlgl.Vertex3f(1f, 1f, z);
        Rlgl.End();
        Raylib.EndShaderMode();
        Rlgl.EnableColorBlend();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetMatrixModelView(view);
        Rlgl.SetMatrixProjection(projection);
    }

    static Color Mix(Color a, Color b, float t) => new(
        (byte)MathF.Round(a.R + (b.R - a.R) * t), (byte)MathF.Round(a.G + (b.G - a.G) * t), (byte)MathF.Round(a.B + (b.B - a.B) * t), (byte)255);

    public void Unload() => Raylib.UnloadShader(shader);
}
