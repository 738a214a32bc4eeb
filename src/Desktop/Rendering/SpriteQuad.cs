using System;
using System.Numerics;

namespace Skyguard.Desktop.Rendering;

/// <summary>A sprite's quad in the world: its centre and the half axes its corners lie along.</summary>
readonly record struct SpriteQuad(Vector3 center, Vector3 right, Vector3 up)
{
    /// <summary>
    /// Whether any of a sprite of this size and scale about <paramref name="center"/> may be in the view,
    /// worked out before its axes are: a mini-map holds a mark per unit and shows few of them.
    /// </summary>
    public static bool MayBeSeen(in Frustum view, Vector3 center, Vector2 size, Vector3 scale) =>
        view.MaySee(center, Reach(size, scale));

    /// <summary>How far its corners lie from its centre: its axes are at right angles whichever way it faces.</summary>
    public static float Reach(Vector2 size, Vector3 scale)
    {
        var x = 0.5f * size.X * scale.X;
        var y = 0.5f * size.Y * scale.Y;
        return MathF.Sqrt(x * x + y * y);
    }

    /// <summary>The quad along two unit axes at right angles (the camera's, or the sprite's own), flipped as asked.</summary>
    public static SpriteQuad Along(Vector3 center, Vector2 size, Vector3 scale, Vector3 axisX, Vector3 axisY, bool flipX, bool flipY)
    {
        var half = size * 0.5f;
        var right = axisX * half.X * scale.X;
        var up = axisY * half.Y * scale.Y;
        return new SpriteQuad(center, flipX ? -right : right, flipY ? -up : up);
    }
}
