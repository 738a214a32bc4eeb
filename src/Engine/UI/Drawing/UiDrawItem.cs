using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// One graphic to draw this frame. On an overlay canvas everything is in screen pixels (origin
/// bottom-left, y up); on a world-space canvas <see cref="corners"/> are world points and
/// <see cref="rect"/> is in the canvas plane.
/// </summary>
public readonly struct UiDrawItem
{
    internal UiDrawItem(Graphic graphic, Canvas canvas, UiQuad corners, Rect rect, float rotation, Vector2 scale, Color color, Rect? clip)
    {
        this.graphic = graphic;
        this.canvas = canvas;
        this.corners = corners;
        this.rect = rect;
        this.rotation = rotation;
        this.scale = scale;
        this.color = color;
        clipRect = clip;
    }

    /// <summary>An <see cref="Image"/> or a <see cref="Text"/>; the host switches on the type.</summary>
    public Graphic graphic { get; }

    public Canvas canvas { get; }

    public bool worldSpace => canvas.renderMode == CanvasRenderMode.WorldSpace;

    /// <summary>Bottom-left, top-left, top-right, bottom-right after scale and rotation.</summary>
    public UiQuad corners { get; }

    /// <summary>The rectangle before its rotation; turning it by <see cref="rotation"/> about its centre gives the corners.</summary>
    public Rect rect { get; }

    /// <summary>Degrees counter-clockwise (y up); zero for almost everything.</summary>
    public float rotation { get; }

    /// <summary>Pixels per canvas unit along the element's own x and y (canvas-plane units on a world-space canvas); font sizes, borders and radii scale by it.</summary>
    public Vector2 scale { get; }

    /// <summary>The graphic's colour times its state tint times the alpha of its canvas groups.</summary>
    public Color color { get; }

    /// <summary>Screen pixels to clip to (a <see cref="RectMask2D"/> above), or null to draw unclipped.</summary>
    public Rect? clipRect { get; }
}
