using System;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// A ray over a height field: walk the cells under the ray in order and, in each, solve exactly where the
/// ray meets the bilinear patch (a quadratic along the ray). Only downward crossings count.
/// </summary>
internal static class HeightFieldRay
{
    /// <param name="origin">The ray's origin relative to the field's origin corner.</param>
    public static bool Cast(HeightField field, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.UnitY;
        float near = 0f, far = maxDistance;
        // A little room above and below, so a flat field is not a box too thin to enter.
        var min = new Vector3(0f, field.minHeight - 0.01f, 0f);
        var max = new Vector3(field.sizeX, field.maxHeight + 0.01f, field.sizeZ);
        if (!Slab.Clip(origin, direction, min, max, ref near, ref far)) return false;
        if (!float.IsFinite(far)) return false;

        float cellX = field.cellX, cellZ = field.cellZ;
        int lastX = field.resolutionX - 2, lastZ = field.resolutionZ - 2;
        var start = origin + direction * near;
        var ix = Math.Clamp((int)MathF.Floor(start.X / cellX), 0, lastX);
        var iz = Math.Clamp((int)MathF.Floor(start.Z / cellZ), 0, lastZ);
        var stepX = direction.X > 0f ? 1 : -1;
        var stepZ = direction.Z > 0f ? 1 : -1;
        var nextX = direction.X != 0f ? ((ix + (stepX > 0 ? 1 : 0)) * cellX - origin.X) / direction.X : float.PositiveInfinity;
        var nextZ = direction.Z != 0f ? ((iz + (stepZ > 0 ? 1 : 0)) * cellZ - origin.Z) / direction.Z : float.PositiveInfinity;
        var deltaX = direction.X != 0f ? cellX / MathF.Abs(direction.X) : float.PositiveInfinity;
        var deltaZ = direction.Z != 0f ? cellZ / MathF.Abs(direction.Z) : float.PositiveInfinity;

        var enter = near;
        for (var guard = lastX + lastZ + 4; guard > 0; guard--)
        {
            var exit = MathF.Min(far, MathF.Min(nextX, nextZ));
            if (exit >= enter && Cell(field, ix, iz, origin, direction, enter, exit, out distance, out normal)) return true;
            if (exit >= far) return false;
            if (nextX < nextZ)
            {
                ix += stepX;
                enter = nextX;
                nextX += deltaX;
                if (ix < 0 || ix > lastX) return false;
            }
            else
            {
                iz += stepZ;
                enter = nextZ;
                nextZ += deltaZ;
                if (iz < 0 || iz > lastZ) return false;
            }
        }
        return false;
    }

    static bool Cell(HeightField field, int ix, int iz, Vector3 origin, Vector3 direction, float enter, float exit, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.UnitY;
        var lowY = MathF.Min(origin.Y + direction.Y * enter, origin.Y + direction.Y * exit);
        if (lowY > field.CellMax(ix, iz)) return false;

        var (a, b, c, d) = field.Patch(ix, iz);
        // In doubles, from the cell's entry point, so large fields keep their precision.
        double cx = field.cellX, cz = field.cellZ;
        double u0 = (origin.X + (double)direction.X * enter - ix * cx) / cx;
        double v0 = (origin.Z + (double)direction.Z * enter - iz * cz) / cz;
        double y0 = origin.Y + (double)direction.Y * enter;
        double du = direction.X / cx, dv = direction.Z / cz;
        // f(s) = ray height − ground height = A·s² + B·s + C, s measured from the entry.
        var qa = -d * du * dv;
        var qb = direction.Y - (b * du + c * dv + d * (u0 * dv + v0 * du));
        var qc = y0 - (a + b * u0 + c * v0 + d * u0 * v0);
        var length = (double)exit - enter;

        if (!FirstDownwardRoot(qa, qb, qc, length, out var s)) return false;
        distance = (float)(enter + s);
        var u = (float)Math.Clamp(u0 + du * s, 0d, 1d);
        var v = (float)Math.Clamp(v0 + dv * s, 0d, 1d);
        normal = field.PatchNormal(ix, iz, u, v);
        return true;
    }

    /// <summary>The smallest s in [0, length] where f falls through zero (or touches it).</summary>
    static bool FirstDownwardRoot(double qa, double qb, double qc, double length, out double s)
    {
        const double Eps = 1e-9;
        s = 0d;
        if (qc <= Eps && qc >= -Eps && qb <= 0d) return true; // on the surface and heading in
        double r1, r2;
        if (Math.Abs(qa) < 1e-12)
        {
            if (qb == 0d) return false;
            r1 = r2 = -qc / qb;
        }
        else
        {
            var discriminant = qb * qb - 4d * qa * qc;
            if (discriminant < 0d) return false;
            var root = Math.Sqrt(discriminant);
            var q = -0.5 * (qb + (qb >= 0d ? root : -root));
            r1 = q / qa;
            r2 = q != 0d ? qc / q : r1;
            if (r1 > r2) (r1, r2) = (r2, r1);
        }
        if (Downward(qa, qb, r1, length)) { s = r1; return true; }
        if (Downward(qa, qb, r2, length)) { s = r2; return true; }
        return false;
    }

    static bool Downward(double qa, double qb, double r, double length) =>
        r >= -1e-9 && r <= length + 1e-9 && 2d * qa * r + qb <= 1e-12;
}
