using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Skyguard.Engine;

/// <summary>
/// The graphics of all canvases in draw order, rebuilt by <see cref="Build"/> into the same list each
/// frame (no allocation once it has grown). The host calls Build while drawing and paints the items
/// first to last; invisible ones (zero alpha, or wholly outside their clip) are left out.
/// </summary>
public sealed class UiDrawList : IUiCollector
{
    readonly List<UiDrawItem> items = new(256);

    public int Count => items.Count;

    public UiDrawItem this[int index] => items[index];

    public ReadOnlySpan<UiDrawItem> Items => CollectionsMarshal.AsSpan(items);

    public void Build()
    {
        items.Clear();
        UiWalker.Walk(this);
    }

    void IUiCollector.Add(Graphic graphic, Canvas canvas, float groupAlpha, bool blocksRaycasts, Rect? clip)
    {
        var tinted = graphic.drawColor;
        var color = tinted.WithAlpha(tinted.a * groupAlpha);
        if (color.a <= 0f) return;
        var rt = graphic.rectTransform;
        var corners = rt.Placement(out var local, out var m);
        if (clip is { } c && !UiWalker.Overlaps(c, corners.bounds)) return;
        var scale = new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        var rotation = MathF.Atan2(m.M12, m.M11) * MathX.Rad2Deg;
        var center = Vector2.Transform(local.center, m);
        var size = new Vector2(MathF.Abs(local.width), MathF.Abs(local.height)) * scale;
        var rect = new Rect(center.X - size.X * 0.5f, center.Y - size.Y * 0.5f, size.X, size.Y);
        items.Add(new UiDrawItem(graphic, canvas, corners, rect, rotation, scale, color, clip));
    }
}
