using System.Numerics;

namespace Skyguard.Desktop.Rendering;

/// <summary>
/// How far down the screen the sky can show. A view ray that falls to the ground's lowest height before the
/// far plane, and lands inside the ground's square, meets the ground on its way: the sky never shows there.
/// Those rays fill a convex part of the screen, so a band across the bottom lies in it when its four corners do.
/// </summary>
static class SkyCut
{
    /// <summary>
    /// The screen height (-1 at the bottom, 1 at the top) below which the ground covers every pixel: the sky
    /// is painted only above it. -1 when nothing can be said (the eye outside the ground's square or below its
    /// lowest point); 1 when the ground fills the whole view.
    /// </summary>
    /// <param name="tanHalfHeight">Tangent of half the vertical field of view.</param>
    /// <param name="aspect">The view's width over its height.</param>
    /// <param name="far">The far clipping distance.</param>
    /// <param name="groundMin">The ground's lowest corner (world).</param>
    /// <param name="groundMax">Its highest corner.</param>
    public static float Lowest(Vector3 eye, Vector3 forward, Vector3 up, float tanHalfHeight, float aspect, float far, Vector3 groundMin, Vector3 groundMax)
    {
        var view = new View(eye, forward, up, tanHalfHeight, aspect, far, groundMin, groundMax);
        if (!view.Usable || !view.Covered(-1f, -1f) || !view.Covered(1f, -1f)) return -1f;
        if (view.Covered(-1f, 1f) && view.Covered(1f, 1f)) return 1f;
        // Along each side of the screen the covered stretch runs up from the bottom: halve towards its end.
        float low = -1f, high = 1f;
        for (var i = 0; i < 12; i++)
        {
            var middle = (low + high) * 0.5f;
            if (view.Covered(-1f, middle) && view.Covered(1f, middle)) low = middle;
            else high = middle;
        }
        return low;
    }

    readonly struct View
    {
        readonly Vector3 eye, forward, right, up, min, max;
        readonly float tanX, tanY, far, drop;

        public View(Vector3 eye, Vector3 forward, Vector3 up, float tanHalfHeight, float aspect, float far, Vector3 min, Vector3 max)
        {
            this.eye = eye;
            this.forward = Vector3.Normalize(forward);
            this.up = Vector3.Normalize(up);
            // Which way is right does not matter: both screen edges are tried.
            right = Vector3.Normalize(Vector3.Cross(this.up, this.forward));
            tanY = tanHalfHeight;
            tanX = tanHalfHeight * aspect;
            this.far = far;
            this.min = min;
            this.max = max;
            drop = eye.Y - min.Y;
        }

        // A metre of room, so an eye skimming the lowest ground is not trusted to the last digit.
        public bool Usable => drop > 1f && Inside(eye) && float.IsFinite(tanX) && tanY > 0f;

        bool Inside(Vector3 p) => p.X > min.X && p.X < max.X && p.Z > min.Z && p.Z < max.Z;

        public bool Covered(float x, float y)
        {
            var ray = Vector3.Normalize(forward + right * (x * tanX) + up * (y * tanY));
            if (ray.Y >= 0f) return false;
            var length = drop / -ray.Y;
            return length <= far && Inside(eye + ray * length);
        }
    }
}
