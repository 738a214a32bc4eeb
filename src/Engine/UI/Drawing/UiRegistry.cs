using System.Collections.Generic;

namespace Skyguard.Engine;

/// <summary>
/// The interface's bookkeeping for the current world: enabled canvases, the event system and the
/// shared raycaster. When the world is replaced (a new game, a test) it starts again empty.
/// </summary>
internal static class UiRegistry
{
    static World? world;
    static readonly List<Canvas> canvases = new();
    static int nextCanvasIndex;
    static EventSystem? eventSystem;
    static readonly UiRaycaster raycaster = new();

    static void Sync()
    {
        var current = World.Current;
        if (current == world) return;
        world = current;
        canvases.Clear();
        nextCanvasIndex = 0;
        eventSystem = null;
        raycaster.Clear();
    }

    public static int NextCanvasIndex()
    {
        Sync();
        return nextCanvasIndex++;
    }

    public static void Add(Canvas canvas)
    {
        Sync();
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
    }

    public static void Remove(Canvas canvas)
    {
        Sync();
        canvases.Remove(canvas);
    }

    public static EventSystem? EventSystem
    {
        get
        {
            Sync();
            return eventSystem is { IsDestroyed: false } ? eventSystem : null;
        }
        set
        {
            Sync();
            eventSystem = value;
        }
    }

    public static UiRaycaster Raycaster
    {
        get
        {
            Sync();
            return raycaster;
        }
    }

    /// <summary>The enabled root canvases in draw order: world-space ones first, then by sorting order, then by age.</summary>
    public static void SortedRootCanvases(List<Canvas> into)
    {
        Sync();
        into.Clear();
        for (var i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            if (c.isActiveAndEnabled && c.rectTransform.isRoot) into.Add(c);
        }
        // Few canvases: an insertion sort keeps it stable and allocation-free.
        for (var i = 1; i < into.Count; i++)
        {
            var item = into[i];
            var j = i - 1;
            while (j >= 0 && DrawsAfter(into[j], item))
            {
                into[j + 1] = into[j];
                j--;
            }
            into[j + 1] = item;
        }
    }

    static bool DrawsAfter(Canvas a, Canvas b)
    {
        var aOverlay = a.renderMode == CanvasRenderMode.ScreenSpaceOverlay;
        var bOverlay = b.renderMode == CanvasRenderMode.ScreenSpaceOverlay;
        if (aOverlay != bOverlay) return aOverlay;
        if (a.sortingOrder != b.sortingOrder) return a.sortingOrder > b.sortingOrder;
        return a.creationIndex > b.creationIndex;
    }
}
