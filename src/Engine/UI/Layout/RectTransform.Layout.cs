using System.Numerics;

namespace Skyguard.Engine;

// The cached layout: each rectangle keeps its rect and its matrix to root space (screen pixels for an
// overlay canvas, the canvas plane for a world-space one) and a version that moves whenever they change.
// A read walks up the parents comparing versions, so unchanged trees cost a few comparisons and no allocation.
public sealed partial class RectTransform
{
    bool dirty = true;
    int version;
    bool parentKnown;
    Transform? parentTransformSeen;
    RectTransform? parentRect;
    int parentVersionSeen;
    Vector3 scaleSeen;
    Quaternion rotationSeen;
    Canvas? rootCanvasSeen;
    CanvasRenderMode rootModeSeen;
    float rootScaleSeen;
    Vector2 screenSeen;

    Rect localRect;
    Matrix3x2 toRoot = Matrix3x2.Identity;
    Canvas? rootCanvas;

    /// <summary>Set by a canvas on the same object.</summary>
    internal Canvas? ownCanvas;

    internal Matrix3x2 localToRoot
    {
        get { Refresh(); return toRoot; }
    }

    /// <summary>True when no parent has a rectangle: a canvas root, or a rectangle laid out against the bare screen.</summary>
    internal bool isRoot
    {
        get { Refresh(); return parentRect is null; }
    }

    internal bool inWorldSpace => rootCanvas is not null && rootCanvas.renderMode == CanvasRenderMode.WorldSpace;

    internal void MarkDirty() => dirty = true;

    internal int Refresh()
    {
        ResolveParent();
        if (parentRect is null) CheckRootInputs();
        else
        {
            var parentVersion = parentRect.Refresh();
            if (parentVersion != parentVersionSeen)
            {
                parentVersionSeen = parentVersion;
                dirty = true;
            }
        }
        var t = transform;
        var scale = t.localScale;
        var rotation = t.localRotation;
        if (scale != scaleSeen || rotation != rotationSeen)
        {
            scaleSeen = scale;
            rotationSeen = rotation;
            dirty = true;
        }
        if (!dirty) return version;
        Recompute();
        dirty = false;
        return ++version;
    }

    void ResolveParent()
    {
        var p = transform.parent;
        if (parentKnown && p == parentTransformSeen && (parentRect is null ? p is null : !parentRect.IsDestroyed)) return;
        // A parent without a rectangle is looked at again each time, in case one is added later.
        var found = p?.gameObject.GetComponent<RectTransform>();
        if (parentKnown && p == parentTransformSeen && found == parentRect) return;
        parentKnown = true;
        parentTransformSeen = p;
        parentRect = found;
        parentVersionSeen = -1;
        dirty = true;
    }

    void CheckRootInputs()
    {
        var canvasHere = ownCanvas is { IsDestroyed: false } ? ownCanvas : null;
        var mode = canvasHere?.renderMode ?? CanvasRenderMode.ScreenSpaceOverlay;
        var factor = canvasHere is null ? 1f : canvasHere.scaleFactor;
        var screen = Screen.size;
        if (canvasHere == rootCanvasSeen && mode == rootModeSeen && factor == rootScaleSeen && screen == screenSeen) return;
        rootCanvasSeen = canvasHere;
        rootModeSeen = mode;
        rootScaleSeen = factor;
        screenSeen = screen;
        dirty = true;
    }

    void Recompute()
    {
        if (parentRect is not null)
        {
            rootCanvas = parentRect.rootCanvas;
            PlaceIn(parentRect.localRect, parentRect.toRoot);
        }
        else if (rootCanvasSeen is null)
        {
            rootCanvas = null;
            PlaceIn(new Rect(0f, 0f, screenSeen.X, screenSeen.Y), Matrix3x2.Identity);
        }
        else
        {
            // A canvas root: an overlay covers the screen whatever its own values say; a world-space canvas
            // has its size and sits on its transform, which the host applies.
            rootCanvas = rootCanvasSeen;
            var overlay = rootModeSeen == CanvasRenderMode.ScreenSpaceOverlay;
            var size = overlay ? screenSeen / rootScaleSeen : sizeDeltaValue;
            localRect = new Rect(-pivotValue.X * size.X, -pivotValue.Y * size.Y, size.X, size.Y);
            toRoot = overlay
                ? Matrix3x2.CreateTranslation(pivotValue * size) * Matrix3x2.CreateScale(rootScaleSeen)
                : Matrix3x2.Identity;
        }
    }

    void PlaceIn(Rect parent, Matrix3x2 parentToRoot)
    {
        var anchorLow = parent.position + anchorMinValue * parent.size;
        var anchorHigh = parent.position + anchorMaxValue * parent.size;
        var size = anchorHigh - anchorLow + sizeDeltaValue;
        var pivotPoint = anchorLow + (anchorHigh - anchorLow) * pivotValue + anchoredPositionValue;
        localRect = new Rect(-pivotValue.X * size.X, -pivotValue.Y * size.Y, size.X, size.Y);
        var local = Matrix3x2.CreateScale(scaleSeen.X, scaleSeen.Y);
        if (rotationSeen != Quaternion.Identity)
        {
            var degrees = Rotation.ToEuler(rotationSeen).Z;
            if (degrees != 0f) local *= Matrix3x2.CreateRotation(degrees * MathX.Deg2Rad);
        }
        toRoot = local * Matrix3x2.CreateTranslation(pivotPoint) * parentToRoot;
    }

    /// <summary>The parent's rect in its own units, the screen for a rectangle outside any canvas, nothing for a canvas root.</summary>
    Rect ParentSpace()
    {
        Refresh();
        if (parentRect is not null) return parentRect.localRect;
        return rootCanvasSeen is null ? new Rect(0f, 0f, screenSeen.X, screenSeen.Y) : default;
    }

    Vector2 AnchorReference(Rect parent)
    {
        var anchorLow = parent.position + anchorMinValue * parent.size;
        var anchorHigh = parent.position + anchorMaxValue * parent.size;
        return anchorLow + (anchorHigh - anchorLow) * pivotValue;
    }
}
