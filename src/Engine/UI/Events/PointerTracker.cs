/*
 * Holds one pointer's press state beside a PointerEventData kept for the tracker's whole life;
 * Begin readies both for a pointer, and EndPress drops the press.
 */
namespace Skyguard.Engine;

/// <summary>What the event system remembers about one pointer between frames.</summary>
internal sealed class PointerTracker
{
    public readonly PointerEventData data;
    public bool inUse;
    public bool seenThisFrame;
    public bool hasPosition;
    public bool pressed;
    public bool pressedOnUi;
    public GameObject? clickTarget;

    public PointerTracker(int pointerId) => data = new PointerEventData(pointerId);

    public void Begin(int pointerId)
    {
        inUse = true;
        hasPosition = false;
        EndPress();
        data.pointerId = pointerId;
        data.pointerEnter = null;
        data.hitObject = null;
        data.delta = default;
    }

    /// <summary>
    /// Only clears fields: no up or end-drag handler is called, and inUse and pointerEnter keep
    /// their values.
    /// </summary>
    public void EndPress()
    {
        pressed = false;
        pressedOnUi = false;
        clickTarget = null;
        data.pointerPress = null;
        data.pointerDrag = null;
        data.dragging = false;
    }
}
