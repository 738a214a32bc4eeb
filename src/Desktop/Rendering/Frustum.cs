using System;
using System.Numerics;
using EngineCamera = Skyguard.Engine.Camera;

namespace Skyguard.Desktop.Rendering;

/// <summary>A cheap conservative visibility test of a bounding sphere against a camera's view.</summary>
readonly struct Frustum
{
    readonly Vector3 eye, forward, right, up;
    readonly float near, far, tanX, tanY, slackX, slackY;
    readonly bool orthographic;

    public Frustum(EngineCamera camera)
    {
        var t = camera.transform;
        eye = t.position;
        forward = t.forward;
        right = t.right;
        up = t.up;
        near = camera.nearClipPlane;
        far = camera.farClipPlane;
        orthographic = camera.orthographic;
        if (orthographic)
        {
            tanY = camera.orthographicSize;
            tanX = tanY * camera.aspect;
        }
        else
        {
            tanY = MathF.Tan(camera.fieldOfView * 0.5f * MathF.PI / 180f);
            tanX = tanY * camera.aspect;
        }
        slackX = MathF.Sqrt(1f + tanX * tanX);
        slackY = MathF.Sqrt(1f + tanY * tanY);
    }

    public bool MaySee(Vector3 center, float radius)
    {
        var d = center - eye;
        var z = Vector3.Dot(d, forward);
        if (z + radius < near || z - radius > far) return false;
        var x = MathF.Abs(Vector3.Dot(d, right));
        var y = MathF.Abs(Vector3.Dot(d, up));
        if (orthographic) return x - radius <= tanX && y - radius <= tanY;
        return x - radius * slackX <= z * tanX && y - radius * slackY <= z * tanY;
    }
}
