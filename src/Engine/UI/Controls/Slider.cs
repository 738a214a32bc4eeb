/*
 * Keeps a number inside a range, turning pointer positions into that number and the number into
 * anchors. Set is the one place that stores it: it limits the request, moves the fill and handle,
 * then tells listeners. Presses and drags arrive through FollowPointer, which assigns
 * normalizedValue. The range properties send the current value through Set again, so changing the
 * range can change the value and raise the event.
 */
using System;
using System.Numerics;

namespace Skyguard.Engine;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>
/// A value between a minimum and a maximum, set by pressing or dragging along the slider. The fill
/// rectangle's anchors stretch to the value and the handle's anchors follow it; the track the pointer
/// is measured along is the handle's parent (else the fill's parent, else the slider itself).
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    float min;
    float max = 1f;
    float current;
    bool whole;
    SliderDirection dir;
    RectTransform? fill;
    RectTransform? handle;

    public UiEvent<float> onValueChanged { get; } = new();

    public RectTransform? fillRect { get => fill; set { fill = value; UpdateVisuals(); } }

    public RectTransform? handleRect { get => handle; set { handle = value; UpdateVisuals(); } }

    public SliderDirection direction { get => dir; set { dir = value; UpdateVisuals(); } }

    public float minValue { get => min; set { min = value; Set(current, true); } }

    public float maxValue { get => max; set { max = value; Set(current, true); } }

    public bool wholeNumbers { get => whole; set { whole = value; Set(current, true); } }

    public float value { get => current; set => Set(value, true); }

    /// <summary>The value as a fraction of the range, 0 at the minimum.</summary>
    public float normalizedValue
    {
        get => MathX.InverseLerp(min, max, current);
        set => Set(MathX.Lerp(min, max, value), true);
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, false);

    bool reversed => dir is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    int axis => dir is SliderDirection.BottomToTop or SliderDirection.TopToBottom ? 1 : 0;

    void Set(float requested, bool sendCallback)
    {
        var next = Limit(requested);
        // An unchanged value raises no event, but the visuals are still redrawn because a new
        // minimum or maximum moves its fraction: 5 is halfway in 0 to 10 and a quarter in 0 to 20.
        if (next == current)
        {
            UpdateVisuals();
            return;
        }
        current = next;
        UpdateVisuals();
        if (sendCallback) onValueChanged.Invoke(current);
    }

    float Limit(float v)
    {
        // NaN falls back to the current value, which Set then treats as no change.
        if (float.IsNaN(v)) return current;
        // The bounds may be in either order, as they are set one at a time and the minimum can
        // pass the maximum in between.
        var low = MathF.Min(min, max);
        var high = MathF.Max(min, max);
        // Halves round away from zero, so 2.5 becomes 3. The clamp comes after, so the range has
        // the last word.
        if (whole) v = MathF.Round(v, MidpointRounding.AwayFromZero);
        return MathX.Clamp(v, low, high);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsInteractable()) FollowPointer(eventData.position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable()) FollowPointer(eventData.position);
    }

    /// <summary>
    /// Without the threshold the handle follows the pointer from its first movement. The event
    /// system turns the threshold back on at each press, before this runs.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    void FollowPointer(Vector2 screenPoint)
    {
        var track = ParentRect(handle) ?? ParentRect(fill) ?? rectTransform;
        if (!track.ScreenPointToLocal(screenPoint, out var local)) return;
        var r = track.rect;
        var length = axis == 0 ? r.width : r.height;
        // A track with no length has no fraction to give, so the value stays.
        if (length == 0f) return;
        var t = axis == 0 ? (local.X - r.x) / length : (local.Y - r.y) / length;
        // Flips the fraction for directions that start at the high edge: a quarter of the way
        // across a RightToLeft track gives 0.75.
        if (reversed) t = 1f - t;
        normalizedValue = MathX.Clamp01(t);
    }

    static RectTransform? ParentRect(RectTransform? child) =>
        EngineObject.Alive(child) ? child!.transform.parent?.gameObject.GetComponent<RectTransform>() : null;

    void UpdateVisuals()
    {
        var n = normalizedValue;
        var at = reversed ? 1f - n : n;
        if (EngineObject.Alive(fill))
        {
            Vector2 low = Vector2.Zero, high = Vector2.One;
            // The fill grows from the edge where the minimum lies. RightToLeft at 0.25 has at =
            // 0.75, so it spans 0.75 to 1.
            if (reversed) low = With(low, axis, at);
            else high = With(high, axis, at);
            fill!.anchorMin = low;
            fill.anchorMax = high;
        }
        if (EngineObject.Alive(handle))
        {
            // Both anchors meet at one point along the slide axis; the other axis keeps its own
            // anchors.
            handle!.anchorMin = With(handle.anchorMin, axis, at);
            handle.anchorMax = With(handle.anchorMax, axis, at);
        }
    }

    static Vector2 With(Vector2 v, int index, float value) => index == 0 ? new Vector2(value, v.Y) : new Vector2(v.X, value);

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }
}
