/*
 * Reduces a camera once to its axes and the slopes of its side planes, so each sphere tested costs
 * three dot products and a few comparisons. The values are a snapshot: a camera that moves or
 * zooms needs a new one.
 */
using System;
using System.Numerics;
using EngineCamera = Skyguard.Engine.Camera;

namespace Skyguard.Desktop.Rendering;

/// <summary>A cheap conservative visibility test of a bounding sphere against a camera's view.</summary>
readonly struct Frustum
{
    /// <summary>
    /// The axes must be unit length and at right angles, since dot products with them are read as
    /// distances.
    /// </summary>
    readonly Vector3 eye, forward, right, up;
    /// <summary>
    /// In an orthographic view tanX and tanY hold half the width and height in metres, not slopes.
    /// </summary>
    readonly float near, far, tanX, tanY, slackX, slackY;
    readonly bool orthographic;

    public Frustum(EngineCamera camera)
        : this(camera.transform.position, camera.transform.forward, camera.transform.right, camera.transform.up,
            camera.nearClipPlane, camera.farClipPlane, camera.orthographic ? camera.orthographicSize : null, camera.fieldOfView, camera.aspect)
    {
    }

    /// <param name="orthographicSize">Half the view's height in metres for an orthographic view; null for a perspective one.</param>
    public Frustum(Vector3 eye, Vector3 forward, Vector3 right, Vector3 up, float near, float far, float? orthographicSize, float fieldOfView, float aspect)
    {
        this.eye = eye;
        this.forward = forward;
        this.right = right;
        this.up = up;
        this.near = near;
        this.far = far;
        orthographic = orthographicSize.HasValue;
        // The field of view is the full vertical angle in degrees: 90 gives a slope of 1.
        tanY = orthographicSize ?? MathF.Tan(fieldOfView * 0.5f * MathF.PI / 180f);
        tanX = tanY * aspect;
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
        // A slanted side plane lies radius * slack away measured sideways: with slope 1 and radius
        // 1, a centre at z = 10 passes up to x = 11.41.
        return x - radius * slackX <= z * tanX && y - radius * slackY <= z * tanY;
    }
}
