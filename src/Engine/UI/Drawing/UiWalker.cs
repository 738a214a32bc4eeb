using System;
using System.Collections.Generic;

namespace Skyguard.Engine;

/// <summary>Takes the graphics the walker finds, in draw order.</summary>
internal interface IUiCollector
{
    /// <param name="clip">The screen rectangle masks above limit it to, or null.</param>
    void Add(Graphic graphic, Canvas canvas, float groupAlpha, bool blocksRaycasts, Rect? clip);
}

/// <summary>
/// Walks every root canvas in draw order and, inside each, the hierarchy depth first (a parent before
/// its children, earlier siblings before later ones), handing over the enabled graphics of active
/// objects with the canvas-group alpha, ray blocking and clip that apply to them.
/// </summary>
internal static class UiWalker
{
    static readonly List<Canvas> order = new();

    public static void Walk(IUiCollector collector)
    {
        UiRegistry.SortedRootCanvases(order);
        for (var i = 0; i < order.Count; i++) Visit(order[i].gameObject, order[i], 1f, true, null, collector);
        order.Clear();
    }

    static void Visit(GameObject go, Canvas canvas, float alpha, bool blocks, Rect? clip, IUiCollector collector)
    {
        if (!go.activeInHierarchy) return;
        var components = go.components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed || !c.enabled) continue;
            switch (c)
            {
                case CanvasGroup group:
                    alpha = group.ignoreParentGroups ? group.alpha : alpha * group.alpha;
                    blocks = group.ignoreParentGroups ? group.blocksRaycasts : blocks && group.blocksRaycasts;
                    break;
                case WorldAnchor { isHidden: true }:
                    return;
                case RectMask2D when canvas.renderMode == CanvasRenderMode.ScreenSpaceOverlay:
                    var box = go.GetComponent<RectTransform>()?.GetScreenRect() ?? default;
                    clip = clip is { } outer ? Intersect(outer, box) : box;
                    break;
            }
        }
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic g && g.enabled && !g.IsDestroyed) collector.Add(g, canvas, alpha, blocks, clip);
        var children = go.transform.children;
        for (var i = 0; i < children.Count; i++) Visit(children[i].gameObject, canvas, alpha, blocks, clip, collector);
    }

    static Rect Intersect(Rect a, Rect b)
    {
        var xMin = MathF.Max(a.xMin, b.xMin);
        var yMin = MathF.Max(a.yMin, b.yMin);
        var xMax = MathF.Max(xMin, MathF.Min(a.xMax, b.xMax));
        var yMax = MathF.Max(yMin, MathF.Min(a.yMax, b.yMax));
        return Rect.MinMax(xMin, yMin, xMax, yMax);
    }

    /// <summary>Whether two rectangles share any area.</summary>
    internal static bool Overlaps(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;
}
