using System;
using System.Numerics;

namespace Skyguard.Engine;

public enum CanvasRenderMode
{
    /// <summary>Drawn over the scene, covering the screen.</summary>
    ScreenSpaceOverlay,
    /// <summary>A flat panel in the scene on the canvas object's transform (labels over units).</summary>
    WorldSpace,
}

public enum CanvasScaleMode
{
    /// <summary>Follows the width, the height or a blend of both by <see cref="Canvas.matchWidthOrHeight"/>.</summary>
    MatchWidthOrHeight,
    /// <summary>Scales so the reference fits whole in both directions: the canvas is never smaller than its reference.</summary>
    Expand,
}

/// <summary>
/// The root of an interface tree. An overlay canvas covers the screen and scales its units to pixels
/// so a layout made for <see cref="referenceResolution"/> fits any window, leaning on the width or the
/// height by <see cref="matchWidthOrHeight"/>. Canvases draw by <see cref="sortingOrder"/>, then in the
/// order they were made; world-space canvases always draw before (under) overlay ones. A canvas under
/// another canvas's rectangle is just a rectangle of that tree.
/// </summary>
public sealed class Canvas : Component
{
    RectTransform? rect;
    float match;
    Vector2 screenSeen;
    Vector2 referenceSeen;
    float matchSeen = float.NaN;
    float factor = 1f;

    public CanvasRenderMode renderMode = CanvasRenderMode.ScreenSpaceOverlay;

    public Vector2 referenceResolution = new(1280f, 720f);

    public int sortingOrder;

    public CanvasScaleMode scaleMode = CanvasScaleMode.MatchWidthOrHeight;
    CanvasScaleMode modeSeen;

    /// <summary>For a world-space canvas: the camera's projection to screen pixels (z = depth), so it can take the pointer.</summary>
    public Func<Vector3, Vector3>? worldToScreen;

    internal int creationIndex;

    /// <summary>0 follows the width, 1 the height, between blends them (on a log scale).</summary>
    public float matchWidthOrHeight
    {
        get => match;
        set => match = float.IsNaN(value) ? match : MathX.Clamp01(value);
    }

    public RectTransform rectTransform
    {
        get
        {
            if (rect is null || rect.IsDestroyed)
            {
                rect = GetComponent<RectTransform>() ?? AddComponent<RectTransform>();
                rect.ownCanvas = this;
                rect.MarkDirty();
            }
            return rect;
        }
    }

    /// <summary>Pixels per canvas unit; 1 for a world-space canvas.</summary>
    public float scaleFactor
    {
        get
        {
            if (renderMode == CanvasRenderMode.WorldSpace) return 1f;
            var screen = Screen.size;
            if (screen != screenSeen || referenceResolution != referenceSeen || match != matchSeen || scaleMode != modeSeen)
            {
                modeSeen = scaleMode;
                screenSeen = screen;
                referenceSeen = referenceResolution;
                matchSeen = match;
                factor = ScaleFor(screen, referenceResolution, scaleMode == CanvasScaleMode.Expand ? ExpandMatch(screen, referenceResolution) : match);
            }
            return factor;
        }
    }

    // Wider than the reference: follow the height; narrower: the width.
    static float ExpandMatch(Vector2 screen, Vector2 reference)
    {
        if (screen.Y <= 0f || reference.Y <= 0f) return 0.5f;
        return screen.X / screen.Y >= reference.X / reference.Y ? 1f : 0f;
    }

    static float ScaleFor(Vector2 screen, Vector2 reference, float match)
    {
        var width = reference.X >= 1f ? reference.X : 1f;
        var height = reference.Y >= 1f ? reference.Y : 1f;
        var logWidth = MathF.Log2(screen.X / width);
        var logHeight = MathF.Log2(screen.Y / height);
        return MathF.Pow(2f, MathX.LerpUnclamped(logWidth, logHeight, match));
    }

    /// <summary>The canvas's size in its own units (the screen divided by the scale, for an overlay).</summary>
    public Vector2 size => rectTransform.rect.size;

    /// <summary>Screen pixels to canvas units, both measured from the bottom-left corner.</summary>
    public Vector2 ScreenToCanvas(Vector2 screenPoint) => screenPoint / scaleFactor;

    public Vector2 CanvasToScreen(Vector2 canvasPoint) => canvasPoint * scaleFactor;

    protected override void Awake()
    {
        creationIndex = UiRegistry.NextCanvasIndex();
        _ = rectTransform;
        EventSystem.Ensure();
    }

    protected override void OnEnable() => UiRegistry.Add(this);

    protected override void OnDisable() => UiRegistry.Remove(this);

    protected override void OnDestroy()
    {
        if (rect is not null && rect.ownCanvas == this)
        {
            rect.ownCanvas = null;
            rect.MarkDirty();
        }
    }
}
