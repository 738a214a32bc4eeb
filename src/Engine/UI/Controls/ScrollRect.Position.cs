/*
 * Converts between the content's place and a fraction of its hidden length, which is the content's
 * size minus the viewport's. Both ways measure the content in the viewport's space. The setters
 * shift the content, then call Clamp, which applies the limits and raises onValueChanged.
 */
using System.Numerics;

namespace Skyguard.Engine;

// The scroll position as a fraction of how far the content can move.
public sealed partial class ScrollRect
{
    /// <summary>0 at the left or bottom edge of the content, 1 at the right or top.</summary>
    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            // Each axis moves and clamps by itself, so one assignment can raise onValueChanged
            // twice, first with the old vertical position.
            horizontalNormalizedPosition = value.X;
            verticalNormalizedPosition = value.Y;
        }
    }

    public float horizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    public float verticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    float Normalized(int axis)
    {
        if (!hasContent) return 0f;
        var viewRect = view.rect;
        var bounds = content!.BoundsIn(view);
        var (low, size) = axis == 0 ? (bounds.xMin, bounds.width) : (bounds.yMin, bounds.height);
        var (viewLow, viewSize) = axis == 0 ? (viewRect.xMin, viewRect.width) : (viewRect.yMin, viewRect.height);
        var hidden = size - viewSize;
        // With nothing hidden there is no length to divide by, so the answer is just 1 or 0.
        if (hidden <= 0f) return viewLow > low ? 1f : 0f;
        return (viewLow - low) / hidden;
    }

    void SetNormalized(int axis, float value)
    {
        if (!hasContent || float.IsNaN(value)) return;
        var viewRect = view.rect;
        var bounds = content!.BoundsIn(view);
        var (low, size) = axis == 0 ? (bounds.xMin, bounds.width) : (bounds.yMin, bounds.height);
        var (viewLow, viewSize) = axis == 0 ? (viewRect.xMin, viewRect.width) : (viewRect.yMin, viewRect.height);
        var hidden = size - viewSize;
        if (hidden <= 0f) return;
        // For a view from 0 to 100 and content from -200 to 100, 0.25 gives 0 - 50 + 200 = 150, so
        // the content then starts at -50.
        var shift = viewLow - MathX.Clamp01(value) * hidden - low;
        content.anchoredPosition += ViewToContentParent(axis == 0 ? new Vector2(shift, 0f) : new Vector2(0f, shift));
        Clamp();
    }
}
