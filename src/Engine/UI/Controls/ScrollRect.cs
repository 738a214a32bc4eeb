using System;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// A viewport onto a larger content rectangle, scrolled by dragging or by the mouse wheel and kept
/// from scrolling past the content's edges. Content smaller than the viewport rests where its pivot
/// puts it (a pivot at the top keeps a short list at the top). Pair the viewport with a
/// <see cref="RectMask2D"/> so what scrolls out is clipped and cannot be clicked.
/// </summary>
public sealed partial class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    RectTransform? rect;
    bool dragging;
    int dragPointer;
    Vector2 pointerStart;
    Vector2 contentStart;
    Vector2 lastNormalized = new(float.NaN);

    public RectTransform? content;

    /// <summary>The visible area; the scroll rect's own rectangle unless set.</summary>
    public RectTransform? viewport;

    public bool horizontal = true;

    public bool vertical = true;

    /// <summary>Canvas units moved per notch of the wheel.</summary>
    public float scrollSensitivity = 30f;

    /// <summary>Raised with the normalized position whenever the content moves.</summary>
    public UiEvent<Vector2> onValueChanged { get; } = new();

    public RectTransform rectTransform
    {
        get
        {
            if (rect is null || rect.IsDestroyed) rect = GetComponent<RectTransform>() ?? AddComponent<RectTransform>();
            return rect;
        }
    }

    RectTransform view => EngineObject.Alive(viewport) ? viewport! : rectTransform;

    bool hasContent => EngineObject.Alive(content);

    public void OnBeginDrag(PointerEventData eventData)
    {
        // From the press, not from where the drag threshold was crossed, so the content stays under the finger.
        if (!hasContent || !view.ScreenPointToLocal(eventData.pressPosition, out pointerStart)) return;
        dragging = true;
        dragPointer = eventData.pointerId;
        contentStart = content!.anchoredPosition;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || eventData.pointerId != dragPointer || !hasContent) return;
        if (!view.ScreenPointToLocal(eventData.position, out var local)) return;
        // Measured from where the drag began, so dragging past an edge and back does not lose the place.
        var moved = ViewToContentParent(local - pointerStart);
        var position = content!.anchoredPosition;
        if (horizontal) position.X = contentStart.X + moved.X;
        if (vertical) position.Y = contentStart.Y + moved.Y;
        content.anchoredPosition = position;
        Clamp();
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.pointerId == dragPointer) dragging = false;
    }

    public void OnScroll(PointerEventData eventData)
    {
        if (!hasContent) return;
        var delta = eventData.scrollDelta;
        delta.Y = -delta.Y; // the wheel turned up shows what is above: the content goes down
        if (vertical && !horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y)) delta.Y = delta.X;
            delta.X = 0f;
        }
        if (horizontal && !vertical)
        {
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X)) delta.X = delta.Y;
            delta.Y = 0f;
        }
        content!.anchoredPosition += ViewToContentParent(delta * scrollSensitivity);
        Clamp();
    }

    /// <summary>Pulls the content back inside its limits; also run each frame, as the content may grow or shrink.</summary>
    public void Clamp()
    {
        if (!hasContent) return;
        var viewRect = view.rect;
        var bounds = content!.BoundsIn(view);
        var pivot = content.pivot;
        var offset = new Vector2(
            horizontal ? EdgeOffset(bounds.xMin, bounds.xMax, viewRect.xMin, viewRect.xMax, pivot.X) : 0f,
            vertical ? EdgeOffset(bounds.yMin, bounds.yMax, viewRect.yMin, viewRect.yMax, pivot.Y) : 0f);
        if (offset != Vector2.Zero) content.anchoredPosition += ViewToContentParent(offset);
        var now = normalizedPosition;
        if (now == lastNormalized) return;
        var first = float.IsNaN(lastNormalized.X);
        lastNormalized = now;
        if (!first) onValueChanged.Invoke(now);
    }

    static float EdgeOffset(float low, float high, float viewLow, float viewHigh, float pivot)
    {
        var spare = (viewHigh - viewLow) - (high - low);
        if (spare > 0f)
        {
            low -= spare * pivot;
            high += spare * (1f - pivot);
        }
        if (low > viewLow + 0.001f) return viewLow - low;
        if (high < viewHigh - 0.001f) return viewHigh - high;
        return 0f;
    }

    Vector2 ViewToContentParent(Vector2 viewDelta) =>
        content!.ScreenDeltaToParent(Vector2.TransformNormal(viewDelta, view.localToRoot));

    protected override void LateUpdate() => Clamp();

    protected override void OnDisable() => dragging = false;
}
