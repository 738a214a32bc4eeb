using System;

/// <summary>Rivers or roads as flat segments, for asking how far a point is from the nearest one.</summary>
public sealed class MapLines
{
    readonly (Vector2 a, Vector2 b, float halfWidth, int line)[] segments;

    public MapLines(MapStyle.Line[] lines)
    {
        var count = 0;
        foreach (var line in lines) count += Math.Max(0, line.points.Length - 1);
        segments = new (Vector2, Vector2, float, int)[count];
        var k = 0;
        for (var l = 0; l < lines.Length; l++)
            for (var i = 0; i + 1 < lines[l].points.Length; i++)
                segments[k++] = (Point(lines[l].points[i]), Point(lines[l].points[i + 1]), lines[l].width / 2f, l);
    }

    static Vector2 Point(float[] p) => new(p[0], p[1]);

    /// <summary>How far (x, z) lies outside the nearest line's edge, metres (negative inside), and which line that is; -1 with none.</summary>
    public (float outside, int line) Nearest(float x, float z)
    {
        var best = float.MaxValue;
        var which = -1;
        var p = new Vector2(x, z);
        foreach (var (a, b, halfWidth, line) in segments)
        {
            var ab = b - a;
            var t = ab.LengthSquared() > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
            var d = Vector2.Distance(p, a + ab * t) - halfWidth;
            if (d < best)
            {
                best = d;
                which = line;
            }
        }
        return (best, which);
    }
}
