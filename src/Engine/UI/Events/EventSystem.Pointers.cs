/*
 * Turns the raw mouse and touch state of a frame into interface events. Each pointer has a tracker
 * that lasts from frame to frame: Move updates its position and finds what lies under it, then
 * Press, Drag and Release run in that order. Press fixes the targets of the whole gesture, and the
 * later steps use those rather than whatever is under the pointer by then. The mouse also hovers
 * and scrolls, which touches do not.
 */
using System.Numerics;

namespace Skyguard.Engine;

// One frame of each pointer: where it is, what it is over, then press, drag and release.
public sealed partial class EventSystem
{
    void ProcessMouse()
    {
        var down = Input.GetMouseButtonDown(0);
        var up = Input.GetMouseButtonUp(0);
        var held = Input.GetMouseButton(0);
        var hit = Move(mouse, Input.mousePosition);
        UpdateHover(mouse, hit);
        if (Input.mouseActsAsTouch)
        {
            // The button already arrives as finger 0; pressing through both would click twice.
            var scroll = Input.mouseScrollDelta;
            if (scroll != Vector2.Zero) Scroll(mouse, hit, scroll);
            return;
        }
        if (down && up && held)
        {
            // Released and pressed again within one frame.
            Release(mouse, hit, cancelled: false);
            Press(mouse, hit);
        }
        else
        {
            // A button that went down and up within the frame is pressed and released over the
            // same hit, so a quick click still counts.
            if (down) Press(mouse, hit);
            if (mouse.pressed) Drag(mouse);
            // A button no longer held, with no release reported, ends the press without a click.
            if (up) Release(mouse, hit, cancelled: false);
            else if (!held && mouse.pressed) Release(mouse, hit, cancelled: true);
        }
        var wheel = Input.mouseScrollDelta;
        if (wheel != Vector2.Zero) Scroll(mouse, hit, wheel);
    }

    void ProcessTouches()
    {
        for (var i = 0; i < touches.Count; i++) touches[i].seenThisFrame = false;
        var list = Input.touches;
        for (var i = 0; i < list.Count; i++)
        {
            var touch = list[i];
            // A tracker stays with its finger until the touch ends, then becomes free for another
            // finger.
            var p = FindTouch(touch.fingerId) ?? AcquireTouch(touch.fingerId);
            p.seenThisFrame = true;
            var hit = Move(p, touch.position);
            // The same finger id beginning again means the earlier end was missed, so the old
            // press is closed without a click first.
            if (touch.phase == TouchPhase.Began && p.pressed) Release(p, hit, cancelled: true);
            // A finger first seen mid-touch (its start was missed) counts as pressing now.
            if (!p.pressed) Press(p, hit);
            else Drag(p);
            if (touch.phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                Release(p, hit, cancelled: touch.phase == TouchPhase.Canceled);
                p.inUse = false;
            }
        }
        // A finger the host stopped reporting without an end is cancelled.
        for (var i = 0; i < touches.Count; i++)
        {
            var p = touches[i];
            if (!p.inUse || p.seenThisFrame) continue;
            // There is no position to test this frame, so the release has no hit.
            Release(p, null, cancelled: true);
            p.inUse = false;
        }
    }

    PointerTracker? FindTouch(int fingerId)
    {
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].inUse && touches[i].data.pointerId == fingerId) return touches[i];
        return null;
    }

    PointerTracker AcquireTouch(int fingerId)
    {
        PointerTracker? free = null;
        for (var i = 0; i < touches.Count && free is null; i++)
            if (!touches[i].inUse) free = touches[i];
        if (free is null)
        {
            free = new PointerTracker(fingerId);
            touches.Add(free);
        }
        free.Begin(fingerId);
        return free;
    }

    static GameObject? Move(PointerTracker p, Vector2 position)
    {
        var d = p.data;
        // The first position seen has nothing to compare with, so it counts as no movement rather
        // than a jump.
        d.delta = p.hasPosition ? position - d.position : Vector2.Zero;
        d.position = position;
        p.hasPosition = true;
        var hit = UiRegistry.Raycaster.Raycast(position)?.gameObject;
        d.hitObject = hit;
        return hit;
    }

    static void UpdateHover(PointerTracker p, GameObject? hit)
    {
        var d = p.data;
        var target = PointerEventRouting.FindTarget(hit, PointerEventKind.Enter);
        // Moving about within the same target sends nothing.
        if (target == d.pointerEnter) return;
        var previous = d.pointerEnter;
        // Stored before the handlers run, so an Exit handler already sees the new target in the
        // event data.
        d.pointerEnter = target;
        PointerEventRouting.Execute(previous, d, PointerEventKind.Exit);
        PointerEventRouting.Execute(target, d, PointerEventKind.Enter);
    }

    static void Press(PointerTracker p, GameObject? hit)
    {
        var d = p.data;
        d.pressPosition = d.position;
        d.eligibleForClick = true;
        d.dragging = false;
        // Reset on every press; a handler of InitializePotentialDrag may turn it off for this
        // press, as Slider does.
        d.useDragThreshold = true;
        p.pressed = true;
        p.pressedOnUi = hit is not null;
        // All targets are looked up before any handler runs, so a Down handler that changes the
        // interface cannot alter them.
        var downTarget = PointerEventRouting.FindTarget(hit, PointerEventKind.Down);
        p.clickTarget = PointerEventRouting.FindTarget(hit, PointerEventKind.Click);
        // With no Down handler the click target stands in, and so receives the Up.
        d.pointerPress = downTarget ?? p.clickTarget;
        d.pointerDrag = PointerEventRouting.FindTarget(hit, PointerEventKind.Drag);
        PointerEventRouting.Execute(downTarget, d, PointerEventKind.Down);
        PointerEventRouting.Execute(d.pointerDrag, d, PointerEventKind.InitializePotentialDrag);
    }

    void Drag(PointerTracker p)
    {
        var d = p.data;
        if (d.pointerDrag is null || d.delta == Vector2.Zero) return;
        if (!d.dragging)
        {
            // Squared lengths are compared. With a threshold of 10, a move of (6, 8) gives 100
            // against 100, which is not less, so the drag begins.
            if (d.useDragThreshold && Vector2.DistanceSquared(d.position, d.pressPosition) < dragThreshold * dragThreshold) return;
            d.dragging = true;
            PointerEventRouting.Execute(d.pointerDrag, d, PointerEventKind.BeginDrag);
            // When one object takes both press and drag, the press goes on and can still end in a
            // click.
            if (d.pointerPress is not null && d.pointerPress != d.pointerDrag)
            {
                // The drag belongs to something else (a list under a button): the press ends without a click.
                PointerEventRouting.Execute(d.pointerPress, d, PointerEventKind.Up);
                // Cleared so that Release does not send this object a second Up.
                d.pointerPress = null;
                d.eligibleForClick = false;
            }
        }
        // Also runs in the frame the drag begins, so the movement that crossed the threshold is
        // not lost.
        PointerEventRouting.Execute(d.pointerDrag, d, PointerEventKind.Drag);
    }

    static void Release(PointerTracker p, GameObject? hit, bool cancelled)
    {
        if (!p.pressed) return;
        var d = p.data;
        // Read before the Up handlers run, so the check below uses the target chosen at the press.
        var click = p.clickTarget;
        PointerEventRouting.Execute(d.pointerPress, d, PointerEventKind.Up);
        // The pointer must be let go over the click target it pressed. Sliding off a button and
        // releasing gives no click; sliding back first does, unless a drag took the press over.
        if (!cancelled && d.eligibleForClick && click is not null && PointerEventRouting.FindTarget(hit, PointerEventKind.Click) == click)
            PointerEventRouting.Execute(click, d, PointerEventKind.Click);
        // EndDrag follows Up and Click, and the press state is cleared last because the handlers
        // are still given it.
        if (d.dragging) PointerEventRouting.Execute(d.pointerDrag, d, PointerEventKind.EndDrag);
        p.EndPress();
    }

    static void Scroll(PointerTracker p, GameObject? hit, Vector2 wheel)
    {
        var target = PointerEventRouting.FindTarget(hit, PointerEventKind.Scroll);
        if (target is null) return;
        p.data.scrollDelta = wheel;
        PointerEventRouting.Execute(target, p.data, PointerEventKind.Scroll);
        // The wheel amount is in the shared event data only while the Scroll event runs, so later
        // events do not carry it.
        p.data.scrollDelta = Vector2.Zero;
    }
}
