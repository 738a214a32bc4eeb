/*
 * Narrows near and far to the part of a ray inside a box, axis by axis, and returns false once
 * nothing is left.
 */
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>Ray against an axis-aligned box: the part of [near, far] inside it.</summary>
internal static class Slab
{
    public static bool Clip(Vector3 origin, Vector3 direction, Vector3 min, Vector3 max, ref float near, ref float far)
    {
        for (var i = 0; i < 3; i++)
        {
            var o = origin[i];
            var d = direction[i];
            // A parallel ray never crosses this slab, so it misses unless it starts within it.
            if (d == 0f)
            {
                if (o < min[i] || o > max[i]) return false;
                continue;
            }
            var inverse = 1f / d;
            var t1 = (min[i] - o) * inverse;
            var t2 = (max[i] - o) * inverse;
            // From 5 along -1, slab 1..3 gives 4 and 2, swapped to 2 and 4.
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > near) near = t1;
            if (t2 < far) far = t2;
            if (near > far) return false;
        }
        return true;
    }
}
