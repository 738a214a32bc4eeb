using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// The rectangle of an interface object, placed inside its parent's rectangle by anchors (fractions of
/// the parent), a pivot (a fraction of itself), a position of the pivot from the anchors and a size
/// beyond the anchors' span. Scale and z rotation come from the object's transform. Units are canvas
/// units: the canvas scales them to pixels. Pixels have their origin bottom-left, y up.
/// </summary>
public sealed partial class RectTransform : Component
{
    public enum Axis { Horizontal, Vertical }

    Vector2 anchorMinValue = new(0.5f);
    Vector2 anchorMaxValue = new(0.5f);
    Vector2 pivotValue = new(0.5f);
    Vector2 anchoredPositionValue;
    Vector2 sizeDeltaValue = new(100f);

    /// <summary>Makes a scene object with a rectangle under a parent (usually a canvas or a panel).</summary>
    public static RectTransform Create(string name, Transform? parent = null) =>
        new GameObject(name, parent).AddComponent<RectTransform>();

    public Vector2 anchorMin
    {
        get => anchorMinValue;
        set { anchorMinValue = value; dirty = true; }
    }

    public Vector2 anchorMax
    {
        get => anchorMaxValue;
        set { anchorMaxValue = value; dirty = true; }
    }

    public Vector2 pivot
    {
        get => pivotValue;
        set { pivotValue = value; dirty = true; }
    }

    /// <summary>Where the pivot sits, measured from the point between the anchors that the pivot picks.</summary>
    public Vector2 anchoredPosition
    {
        get => anchoredPositionValue;
        set { anchoredPositionValue = value; dirty = true; }
    }

    /// <summary>The size beyond the distance between the anchors; with both anchors together, simply the size.</summary>
    public Vector2 sizeDelta
    {
        get => sizeDeltaValue;
        set { sizeDeltaValue = value; dirty = true; }
    }

    /// <summary>The lower-left corner's distance from the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPositionValue - sizeDeltaValue * pivotValue;
        set
        {
            var change = value - offsetMin;
            sizeDeltaValue -= change;
            anchoredPositionValue += change * (Vector2.One - pivotValue);
            dirty = true;
        }
    }

    /// <summary>The upper-right corner's distance from the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPositionValue + sizeDeltaValue * (Vector2.One - pivotValue);
        set
        {
            var change = value - offsetMax;
            sizeDeltaValue += change;
            anchoredPositionValue += change * pivotValue;
            dirty = true;
        }
    }

    /// <summary>Sets anchors, pivot and offsets at once; a common shape when building screens in code.</summary>
    public RectTransform Place(Vector2 newAnchorMin, Vector2 newAnchorMax, Vector2 newAnchoredPosition, Vector2 newSizeDelta, Vector2? newPivot = null)
    {
        anchorMinValue = newAnchorMin;
        anchorMaxValue = newAnchorMax;
        anchoredPositionValue = newAnchoredPosition;
        sizeDeltaValue = newSizeDelta;
        if (newPivot is { } p) pivotValue = p;
        dirty = true;
        return this;
    }

    /// <summary>Stretches over the whole parent, inset by nothing.</summary>
    public RectTransform Stretch() => Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

    /// <summary>Changes the size along one axis, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parentSize = ParentSpace().size;
        var delta = sizeDeltaValue;
        if (axis == Axis.Horizontal) delta.X = size - parentSize.X * (anchorMaxValue.X - anchorMinValue.X);
        else delta.Y = size - parentSize.Y * (anchorMaxValue.Y - anchorMinValue.Y);
        sizeDelta = delta;
    }

    /// <summary>The rectangle in its own units, relative to the pivot (so the pivot is at 0,0).</summary>
    public Rect rect
    {
        get { Refresh(); return localRect; }
    }

    /// <summary>The root canvas this rectangle belongs to, or null for a rectangle outside any canvas.</summary>
    public Canvas? canvas
    {
        get { Refresh(); return rootCanvas; }
    }

    protected override void OnDestroy()
    {
        if (ownCanvas is not null && ownCanvas.IsDestroyed) ownCanvas = null;
    }
}
