using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// One pointer's state as the handlers see it: the mouse (id <see cref="MousePointerId"/>) or one
/// finger (its finger id). Positions are screen pixels, origin bottom-left. One object per pointer is
/// reused from event to event, so a handler copies what it wants to keep.
/// </summary>
public sealed class PointerEventData
{
    public const int MousePointerId = -1;

    internal PointerEventData(int id) => pointerId = id;

    public int pointerId { get; internal set; }

    public Vector2 position { get; internal set; }

    /// <summary>Movement since the previous frame.</summary>
    public Vector2 delta { get; internal set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 pressPosition { get; internal set; }

    /// <summary>The object that took the press (its down or click handler), until release or a drag takes over.</summary>
    public GameObject? pointerPress { get; internal set; }

    /// <summary>The object that takes the drag.</summary>
    public GameObject? pointerDrag { get; internal set; }

    /// <summary>The object under the mouse that took the enter event.</summary>
    public GameObject? pointerEnter { get; internal set; }

    /// <summary>The object of the topmost graphic under the pointer this frame.</summary>
    public GameObject? hitObject { get; internal set; }

    public bool dragging { get; internal set; }

    /// <summary>Cleared when a drag starts elsewhere, so the press ends without a click.</summary>
    public bool eligibleForClick { get; set; }

    /// <summary>A handler of the potential drag clears this to drag from the first movement (sliders, sticks).</summary>
    public bool useDragThreshold { get; set; } = true;

    /// <summary>The wheel's movement for a scroll event.</summary>
    public Vector2 scrollDelta { get; internal set; }
}
