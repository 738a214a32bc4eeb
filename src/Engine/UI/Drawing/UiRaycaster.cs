using System.Collections.Generic;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// The graphics that catch the pointer, in draw order with their screen corners; a hit test walks them
/// from the top down. The event system rebuilds it each frame; a question from game code rebuilds it
/// too, so the answer always reflects the interface as it is at that moment.
/// </summary>
internal sealed class UiRaycaster : IUiCollector
{
    readonly List<(Graphic graphic, UiQuad corners, Rect? clip)> targets = new(128);
    public void Rebuild()
    {
        targets.Clear();
        UiWalker.Walk(this);
    }

    public void Clear() => targets.Clear();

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
