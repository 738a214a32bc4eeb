using System.Collections.Generic;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// The graphics that catch the pointer, in draw order with their screen corners; a hit test walks them
/// from the top down. Rebuilt at most once a frame unless asked.
/// </summary>
internal sealed class UiRaycaster : IUiCollector
{
    readonly List<(Graphic graphic, UiQuad corners, Rect? clip)> targets = new(128);
    int builtFrame = -1;

    public void Rebuild()
    {
        targets.Clear();
        UiWalker.Walk(this);
        builtFrame = Time.frameCount;
    }

    public void EnsureBuilt()
    {
        if (builtFrame != Time.frameCount) Rebuild();
    }

    public void Clear()
    {
        targets.Clear();
        builtFrame = -1;
    }

    /// <summary>The topmost target under a screen point, or null.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            var (graphic, corners, clip) = targets[i];
            if (clip is { } c && !c.Contains(screenPoint)) continue;
            if (corners.Contains(screenPoint) && EngineObject.Alive(graphic) && graphic.isActiveAndEnabled) return graphic;
        }
        return null;
    }

    void IUiCollector.Add(Graphic graphic, Canvas canvas, float groupAlpha, bool blocksRaycasts, Rect? clip)
    {
        if (!blocksRaycasts || !graphic.raycastTarget) return;
        if (graphic.rectTransform.TryGetScreenCorners(out var corners)) targets.Add((graphic, corners, clip));
    }
}
