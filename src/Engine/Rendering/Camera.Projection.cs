using System;
using System.Numerics;

namespace Skyguard.Engine;

// Camera space: x right, y up, z forward along the view (left-handed, like the world); a point's z there is
// its distance along the view. Viewport space: (0, 0) bottom-left to (1, 1) top-right of the camera's rect,
// z the distance along the view. Screen space: pixels, origin bottom-left of the window, z as in viewport space.
public sealed partial class Camera
{
    /// <summary>World to camera space (row vectors: <c>Vector3.Transform(world, worldToCameraMatrix)</c>); scale is ignored.</summary>
    public Matrix4x4 worldToCameraMatrix
    {
        get
        {
            Matrix4x4.Invert(cameraToWorldMatrix, out var inverse);
            return inverse;
        }
    }

    /// <summary>Camera space to world: the camera's rotation and position.</summary>
    public Matrix4x4 cameraToWorldMatrix => Matrix4x4.CreateFromQuaternion(transform.rotation) * Matrix4x4.CreateTranslation(transform.position);

    /// <summary>
    /// Camera space to clip space, row vectors: <c>clip = Vector4.Transform(new Vector4(p, 1), projectionMatrix)</c>,
    /// then <c>ndc = clip / clip.W</c> with x and y in -1..1 across the viewport (y up) and z from -1 at the near
    /// plane to +1 at the far plane (the OpenGL range). Perspective puts the view distance in w.
    /// </summary>
    public Matrix4x4 projectionMatrix
    {
        get
        {
            var n = nearValue;
            var f = MathF.Max(farValue, n + 1e-3f);
            if (orthographic)
            {
                var height = orthographicSizeValue;
                return new Matrix4x4(
                    1f / (height * aspect), 0f, 0f, 0f,
                    0f, 1f / height, 0f, 0f,
                    0f, 0f, 2f / (f - n), 0f,
                    0f, 0f, -(f + n) / (f - n), 1f);
            }
            var sy = 1f / TanHalfFov;
            return new Matrix4x4(
                sy / aspect, 0f, 0f, 0f,
                0f, sy, 0f, 0f,
                0f, 0f, (f + n) / (f - n), 1f,
                0f, 0f, -2f * f * n / (f - n), 0f);
        }
    }

    /// <summary>World straight to clip space: <c>worldToCameraMatrix * projectionMatrix</c>.</summary>
    public Matrix4x4 worldToClipMatrix => worldToCameraMatrix * projectionMatrix;

    float TanHalfFov => MathF.Tan(fieldOfViewValue * 0.5f * MathX.Deg2Rad);

    /// <summary>Half the view's width and height at one unit of distance (perspective) or in total (orthographic).</summary>
    Vector2 HalfExtent(float distance)
    {
        var halfHeight = orthographic ? orthographicSizeValue : TanHalfFov * distance;
        return new Vector2(halfHeight * aspect, halfHeight);
    }

    /// <summary>Viewport coordinates of a world point; z is its distance along the view (negative behind the camera).</summary>
    public Vector3 WorldToViewportPoint(Vector3 worldPoint)
    {
        var p = Vector3.Transform(worldPoint, worldToCameraMatrix);
        var half = HalfExtent(orthographic ? 1f : p.Z);
        if (MathF.Abs(half.Y) < 1e-12f) half = new Vector2(1e-12f * aspect, 1e-12f);
        return new Vector3(0.5f + 0.5f * p.X / half.X, 0.5f + 0.5f * p.Y / half.Y, p.Z);
    }

    /// <summary>The world point at viewport (x, y) and distance z along the view.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewportPoint)
    {
        var half = HalfExtent(viewportPoint.Z);
        var p = new Vector3((viewportPoint.X * 2f - 1f) * half.X, (viewportPoint.Y * 2f - 1f) * half.Y, viewportPoint.Z);
        return Vector3.Transform(p, cameraToWorldMatrix);
    }

    public Vector3 ViewportToScreenPoint(Vector3 viewportPoint)
    {
        var r = pixelRect;
        return new Vector3(r.x + viewportPoint.X * r.width, r.y + viewportPoint.Y * r.height, viewportPoint.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screenPoint)
    {
        var r = pixelRect;
        return new Vector3((screenPoint.X - r.x) / r.width, (screenPoint.Y - r.y) / r.height, screenPoint.Z);
    }

    /// <summary>Pixel coordinates of a world point (origin bottom-left); z is its distance along the view.</summary>
    public Vector3 WorldToScreenPoint(Vector3 worldPoint) => ViewportToScreenPoint(WorldToViewportPoint(worldPoint));

    /// <summary>The world point under pixel (x, y) at distance z along the view.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPoint) => ViewportToWorldPoint(ScreenToViewportPoint(screenPoint));

    /// <summary>The ray from the near plane through a viewport point (x, y; z ignored).</summary>
    public Ray ViewportPointToRay(Vector3 viewportPoint)
    {
        var onNear = ViewportToWorldPoint(new Vector3(viewportPoint.X, viewportPoint.Y, nearValue));
        if (orthographic) return new Ray(onNear, transform.forward);
        return new Ray(onNear, onNear - transform.position);
    }

    /// <summary>The ray from the near plane through a pixel, e.g. <c>Input.mousePosition</c>.</summary>
    public Ray ScreenPointToRay(Vector3 screenPoint) => ViewportPointToRay(ScreenToViewportPoint(screenPoint));

    public Ray ScreenPointToRay(Vector2 screenPoint) => ScreenPointToRay(new Vector3(screenPoint, 0f));

    /// <summary>True when any part of the box is inside the view volume (a conservative test for culling).</summary>
    public bool IsVisible(Bounds worldBounds)
    {
        var m = worldToCameraMatrix;
        var c = Vector3.Transform(worldBounds.center, m);
        var e = worldBounds.extents;
        // Radius of the box around its centre: conservative, rotation-independent.
        var r = e.Length();
        if (c.Z + r < nearValue || c.Z - r > farValue) return false;
        if (orthographic)
        {
            var half = HalfExtent(1f);
            return MathF.Abs(c.X) <= half.X + r && MathF.Abs(c.Y) <= half.Y + r;
        }
        // Widen the frustum by the radius measured across each slanted side plane.
        var tanY = TanHalfFov;
        var tanX = tanY * aspect;
        var slackX = r * MathF.Sqrt(1f + tanX * tanX);
        var slackY = r * MathF.Sqrt(1f + tanY * tanY);
        return MathF.Abs(c.X) <= tanX * c.Z + slackX && MathF.Abs(c.Y) <= tanY * c.Z + slackY;
    }
}
