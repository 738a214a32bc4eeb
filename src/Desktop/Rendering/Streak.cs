using System;
using System.Numerics;
using Skyguard.Engine;

namespace Skyguard.Desktop.Rendering;

/// <summary>
/// A spark's quad, drawn out along its flight and turned to face the eye. Its width and length are held to
/// a share of the view, per metre from the eye: a spark is a line however close it flies to the lens.
/// </summary>
static class Streak
{
    /// <param name="along">The streak's full length and direction (its velocity times the system's scale).</param>
    /// <param name="half">Half the particle's size: how wide the streak would be with room to spare.</param>
    /// <param name="widestHalf">The largest half-width, per metre from the eye.</param>
    /// <param name="longestHalf">The largest half-length, per metre from the eye.</param>
    /// <returns>The quad's half-axes: across the streak and along it.</returns>
    public static (Vector3 right, Vector3 up) Axes(Vector3 position, Vector3 along, Vector3 eye, Vector3 cameraRight, float half, float widestHalf, float longestHalf)
    {
        var distance = Vector3.Distance(position, eye);
        var thin = MathF.Min(half, widestHalf * distance);
        var stretch = along * 0.5f;
        var longest = longestHalf * distance;
        if (stretch.LengthSquared() > longest * longest) stretch *= longest / stretch.Length();
        var side = Vector3.Cross(along, position - eye);
        var right = side.LengthSquared() > 1e-8f ? Vector3.Normalize(side) * thin : cameraRight * thin;
        return (right, stretch + MathX.Normalized(along) * thin);
    }
}
