using System.Numerics;
using Raylib_cs;

namespace Skyguard.Desktop.Rendering;

/// <summary>
/// The sky's gradient, painted after the solid meshes just behind everything they drew: a software
/// renderer then fills only the pixels the ground and the props left empty, instead of the whole screen
/// before they cover most of it.
/// </summary>
static class SkyBackdrop
{
    /// <summary>Depth (window, 0..1) the sky is drawn at: in front of only the cleared depth and the last hair before the far plane.</summary>
    const float Depth = 1f - 5e-7f;

    public static void Draw(Color top, Color horizon)
    {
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
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(top.R, top.G, top.B, 255);
        Rlgl.Vertex3f(-1f, 1f, z);
        Rlgl.Color4ub(horizon.R, horizon.G, horizon.B, 255);
        Rlgl.Vertex3f(-1f, -1f, z);
        Rlgl.Vertex3f(1f, -1f, z);
        Rlgl.Color4ub(top.R, top.G, top.B, 255);
        Rlgl.Vertex3f(1f, 1f, z);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetMatrixModelView(view);
        Rlgl.SetMatrixProjection(projection);
    }
}
