using System.Numerics;

namespace Skyguard.Desktop.Rendering;

/// <summary>
/// The engine's world is left-handed (z forward); OpenGL's is right-handed. Negating z on the way to
/// the GPU shows the same picture, with x still to the right and y up.
/// </summary>
static class Mirror
{
    static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 Point(Vector3 p) => new(p.X, p.Y, -p.Z);

    /// <summary>An engine model matrix (row vectors) as the column-vector matrix Raylib draws with.</summary>
    public static Matrix4x4 Model(Matrix4x4 engineLocalToWorld) => Matrix4x4.Transpose(engineLocalToWorld * FlipZ);
}
