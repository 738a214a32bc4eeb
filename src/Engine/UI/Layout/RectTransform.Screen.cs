using System;
using System.Numerics;

namespace Skyguard.Engine;

// Where a rectangle lands on the screen (and, on a world-space canvas, in the world).
public sealed partial class RectTransform
{
    /// <summary>
    /// The corners after every parent, the canvas scale and rotation: screen pixels for an overlay canvas
    /// (z = 0), world points for a world-space canvas. Fills four entries: bottom-left, top-left, top-right, bottom-right.
    /// </summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("corners needs room for four points", nameof(corners));
        var q = worldCorners;
        corners[0] = q.bottomLeft;
        corners[1] = q.topLeft;
        corners[2] = q.topRight;
        corners[3] = q.bottomRight;
    }

    /// <summary>The corners as a quad; see <see cref="GetWorldCorners"/>.</summary>
    /// <summary>The corners, the rectangle and its matrix to the canvas root, laid out once for all three (the draw list asks for them every frame).</summary>
    internal UiQuad Placement(out Rect local, out Matrix3x2 matrix)
    {
        var corners = worldCorners;
        local = localRect;
        matrix = toRoot;
        return corners;
    }

    public UiQuad worldCorners
    {
        get
        {
            Refresh();
            var q = UiQuad.FromRect(localRect, toRoot);
            if (!inWorldSpace) return q;
            var m = rootCanvas!.transform.localToWorldMatrix;
            return new UiQuad(Vector3.Transform(q.bottomLeft, m), Vector3.Transform(q.topLeft, m),
                Vector3.Transform(q.topRight, m), Vector3.Transform(q.bottomRight, m));
        }
    }

    /// <summary>
    /// The corners in screen pixels. False for a world-space canvas without a camera projection or with
    /// a corner behind the camera.
    /// </summary>
    public bool TryGetScreenCorners(out UiQuad corners)
    {
        corners = worldCorners;
        if (!inWorldSpace) return true;
        var project = rootCanvas!.worldToScreen;
        var camera = project is null ? Camera.main : null;
        if (project is null && camera is null) return false;
        Vector3 Project(Vector3 p) => project is not null ? project(p) : camera!.WorldToScreenPoint(p);
        var a = Project(corners.bottomLeft);
        var b = Project(corners.topLeft);
        var c = Project(corners.topRight);
        var d = Project(corners.bottomRight);
        if (a.Z < 0f || b.Z < 0f || c.Z < 0f || d.Z < 0f) return false;
        corners = new UiQuad(Flat(a), Flat(b), Flat(c), Flat(d));
        return true;
    }

    static Vector3 Flat(Vector3 v) => new(v.X, v.Y, 0f);

    /// <summary>The screen-pixel box around the rectangle (rotation included); empty when it is not on screen.</summary>
    public Rect GetScreenRect() => TryGetScreenCorners(out var q) ? q.bounds : default;

    /// <summary>Whether a screen point (pixels, bottom-left origin) falls inside the rectangle, rotation honoured.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) => TryGetScreenCorners(out var q) && q.Contains(screenPoint);

    /// <summary>A screen point in this rectangle's own units (pivot at 0,0). Not for world-space canvases.</summary>
    public bool ScreenPointToLocal(Vector2 screenPoint, out Vector2 localPoint)
    {
        Refresh();
        localPoint = default;
        if (inWorldSpace || !Matrix3x2.Invert(toRoot, out var inverse)) return false;
        localPoint = Vector2.Transform(screenPoint, inverse);
        return true;
    }

    /// <summary>A point in this rectangle's units, in screen pixels (overlay canvases).</summary>
    public Vector2 LocalToScreenPoint(Vector2 localPoint) => Vector2.Transform(localPoint, localToRoot);

    /// <summary>The pivot in screen pixels; setting it moves the anchored position. Overlay canvases only.</summary>
    public Vector2 screenPosition
    {
        get => LocalToScreenPoint(Vector2.Zero);
        set => SetScreenPosition(value);
    }

    /// <summary>Moves the pivot onto a screen point; false where that means nothing (a canvas root, a world-space canvas).</summary>
    public bool SetScreenPosition(Vector2 screenPoint)
    {
        Refresh();
        if (inWorldSpace) return false;
        Rect parent;
        Matrix3x2 parentToRoot;
        if (parentRect is not null)
        {
            parent = parentRect.localRect;
            parentToRoot = parentRect.toRoot;
        }
        else if (rootCanvasSeen is null)
        {
            parent = new Rect(0f, 0f, screenSeen.X, screenSeen.Y);
            parentToRoot = Matrix3x2.Identity;
        }
        else return false;
        if (!Matrix3x2.Invert(parentToRoot, out var inverse)) return false;
        anchoredPosition = Vector2.Transform(screenPoint, inverse) - AnchorReference(parent);
        return true;
    }

    /// <summary>Converts a vector in screen pixels (a drag delta) to this rectangle's parent units.</summary>
    internal Vector2 ScreenDeltaToParent(Vector2 screenDelta)
    {
        Refresh();
        var parentToRoot = parentRect?.toRoot ?? Matrix3x2.Identity;
        return Matrix3x2.Invert(parentToRoot, out var inverse) ? Vector2.TransformNormal(screenDelta, inverse) : Vector2.Zero;
    }

    /// <summary>This rectangle's box as seen in another rectangle's units (both on the same canvas).</summary>
    internal Rect BoundsIn(RectTransform space)
    {
        var mine = localToRoot;
        if (!Matrix3x2.Invert(space.localToRoot, out var toSpace)) return default;
        return UiQuad.FromRect(localRect, mine * toSpace).bounds;
    }
}
