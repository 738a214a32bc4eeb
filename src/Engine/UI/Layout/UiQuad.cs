using System;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// The four corners of a rectangle after scaling and rotation, in the order bottom-left, top-left,
/// top-right, bottom-right. On screen z is 0; for a world-space canvas the corners are world points.
/// </summary>
public readonly record struct UiQuad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight)
{
    public Vector3 this[int index] => index switch
    {
        0 => bottomLeft,
        1 => topLeft,
        2 => topRight,
        3 => bottomRight,
        _ => throw new ArgumentOutOfRangeException(nameof(index), "a quad has corners 0 to 3"),
    };

    public Vector3 center => (bottomLeft + topLeft + topRight + bottomRight) * 0.25f;

    /// <summary>The axis-aligned box around the corners' x and y.</summary>
    public Rect bounds
    {
        get
        {
            var xMin = MathF.Min(MathF.Min(bottomLeft.X, topLeft.X), MathF.Min(topRight.X, bottomRight.X));
            var xMax = MathF.Max(MathF.Max(bottomLeft.X, topLeft.X), MathF.Max(topRight.X, bottomRight.X));
            var yMin = MathF.Min(MathF.Min(bottomLeft.Y, topLeft.Y), MathF.Min(topRight.Y, bottomRight.Y));
            var yMax = MathF.Max(MathF.Max(bottomLeft.Y, topLeft.Y), MathF.Max(topRight.Y, bottomRight.Y));
            return Rect.MinMax(xMin, yMin, xMax, yMax);
        }
    }

    /// <summary>Whether a point lies inside the quad's x-y outline, edges included; a quad of no area holds nothing.</summary>
    public bool Contains(Vector2 point)
    {
        var a = Side(bottomLeft, topLeft, point);
        var b = Side(topLeft, topRight, point);
        var c = Side(topRight, bottomRight, point);
        var d = Side(bottomRight, bottomLeft, point);
        var area = Side(bottomLeft, topLeft, new Vector2(topRight.X, topRight.Y));
        if (MathF.Abs(area) < 1e-6f) return false;
        // A mirrored rectangle winds the other way; inside means every edge agrees with the winding.
        return area < 0f ? a <= 0f && b <= 0f && c <= 0f && d <= 0f : a >= 0f && b >= 0f && c >= 0f && d >= 0f;
    }

    static float Side(Vector3 from, Vector3 to, Vector2 p) => (to.X - from.X) * (p.Y - from.Y) - (to.Y - from.Y) * (p.X - from.X);

    internal static UiQuad FromRect(Rect r, Matrix3x2 m) => new(
        Point(r.xMin, r.yMin, m), Point(r.xMin, r.yMax, m), Point(r.xMax, r.yMax, m), Point(r.xMax, r.yMin, m));

    static Vector3 Point(float x, float y, Matrix3x2 m)
    {
        var p = Vector2.Transform(new Vector2(x, y), m);
        return new Vector3(p.X, p.Y, 0f);
    }
}
