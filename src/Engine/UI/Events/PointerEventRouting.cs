/*
 * Routes one pointer event to the components that implement its handler interface. FindTarget
 * climbs from an object to the nearest one that HasHandler accepts, while Execute calls the
 * matching handlers on a single object and does not climb. Both rest on Accepts, which decides
 * whether a component takes a kind, and Call relies on that answer for its casts. No state is kept
 * between calls.
 */
using System;

namespace Skyguard.Engine;

internal enum PointerEventKind { Down, Up, Click, Enter, Exit, InitializePotentialDrag, BeginDrag, Drag, EndDrag, Scroll }

/// <summary>Finds the object that handles an event and calls its handlers, without allocating.</summary>
internal static class PointerEventRouting
{
    /// <summary>The first object from <paramref name="from"/> up its parents with an enabled handler of the kind.</summary>
    public static GameObject? FindTarget(GameObject? from, PointerEventKind kind)
    {
        // The starting object is tested before its parents, so when a button and the panel above
        // it both handle the kind, the button wins.
        for (var t = from?.transform; t is not null; t = t.parent)
            if (HasHandler(t.gameObject, kind)) return t.gameObject;
        return null;
    }

    public static bool HasHandler(GameObject go, PointerEventKind kind)
    {
        var components = go.components;
        for (var i = 0; i < components.Count; i++)
            if (Accepts(components[i], kind)) return true;
        return false;
    }

    /// <summary>Calls every enabled handler of the kind on one object; false if there was none (or the object is gone).</summary>
    public static bool Execute(GameObject? go, PointerEventData data, PointerEventKind kind)
    {
        if (go is null || !go.activeInHierarchy) return false;
        var any = false;
        var components = go.components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!Accepts(c, kind)) continue;
            // Set before the call, so a handler that throws still counts as found; its exception
            // is logged and the remaining components still run.
            any = true;
            try { Call(c, data, kind); }
            catch (Exception e) { Log.Exception(c.Where(kind.ToString()), e); }
        }
        return any;
    }

    /// <summary>
    /// Enter also accepts a component that only handles exit, so FindTarget can pick its object on
    /// the way in. A new kind needs an arm here and in Call; without one here it falls to false and
    /// is not delivered.
    /// </summary>
    static bool Accepts(Component c, PointerEventKind kind) => c.isActiveAndEnabled && kind switch
    {
        PointerEventKind.Down => c is IPointerDownHandler,
        PointerEventKind.Up => c is IPointerUpHandler,
        PointerEventKind.Click => c is IPointerClickHandler,
        PointerEventKind.Enter => c is IPointerEnterHandler || c is IPointerExitHandler,
        PointerEventKind.Exit => c is IPointerExitHandler,
        PointerEventKind.InitializePotentialDrag => c is IInitializePotentialDragHandler,
        PointerEventKind.BeginDrag => c is IBeginDragHandler,
        PointerEventKind.Drag => c is IDragHandler,
        PointerEventKind.EndDrag => c is IEndDragHandler,
        PointerEventKind.Scroll => c is IScrollHandler,
        _ => false,
    };

    static void Call(Component c, PointerEventData data, PointerEventKind kind)
    {
        switch (kind)
        {
            case PointerEventKind.Down: ((IPointerDownHandler)c).OnPointerDown(data); break;
            case PointerEventKind.Up: ((IPointerUpHandler)c).OnPointerUp(data); break;
            case PointerEventKind.Click: ((IPointerClickHandler)c).OnPointerClick(data); break;
            // A soft cast, because Accepts lets exit-only components through for Enter and a hard
            // cast would throw on them.
            case PointerEventKind.Enter: (c as IPointerEnterHandler)?.OnPointerEnter(data); break;
            case PointerEventKind.Exit: ((IPointerExitHandler)c).OnPointerExit(data); break;
            case PointerEventKind.InitializePotentialDrag: ((IInitializePotentialDragHandler)c).OnInitializePotentialDrag(data); break;
            case PointerEventKind.BeginDrag: ((IBeginDragHandler)c).OnBeginDrag(data); break;
            case PointerEventKind.Drag: ((IDragHandler)c).OnDrag(data); break;
            case PointerEventKind.EndDrag: ((IEndDragHandler)c).OnEndDrag(data); break;
            case PointerEventKind.Scroll: ((IScrollHandler)c).OnScroll(data); break;
        }
    }
}
