/// <summary>
/// The row the mission entries stand in, read right to left: the first mission at the right end. The
/// row sits on a scroll view; a row shorter than the view rests against its right edge.
/// </summary>
public sealed class MissionStrip : Component
{
    public ScrollRect? scroll;
    public RectTransform? content;
    public float entryWidth = 150f;
    public float spacing = 18f;
    public float padding = 12f;

    /// <summary>Puts <paramref name="entry"/> at place <paramref name="i"/>, counted from the right.</summary>
    public void Place(LevelShowerUi entry, int i)
    {
        var rect = entry.GetComponent<RectTransform>();
        if (rect is null) return;
        var anchor = new Vector2(1f, 0.5f);
        rect.Place(anchor, anchor, new Vector2(-(padding + i * (entryWidth + spacing) + entryWidth / 2f), 0f), rect.sizeDelta);
    }

    /// <summary>Sizes the row for <paramref name="count"/> entries.</summary>
    public void Fit(int count)
    {
        if (content is null) return;
        var width = 2f * padding + count * entryWidth + System.Math.Max(0, count - 1) * spacing;
        content.sizeDelta = new Vector2(width, content.sizeDelta.Y);
        scroll?.Clamp();
    }

    /// <summary>Scrolls so that the entry at place <paramref name="i"/> is as near the middle of the view as the row allows.</summary>
    public void Reveal(int i)
    {
        if (scroll is null || content is null) return;
        var view = (scroll.viewport ?? scroll.rectTransform).rect.width;
        var width = content.sizeDelta.X;
        var hidden = width - view;
        if (hidden <= 0f) return;
        var centreFromLeft = width - (padding + i * (entryWidth + spacing) + entryWidth / 2f);
        scroll.horizontalNormalizedPosition = MathX.Clamp01((centreFromLeft - view / 2f) / hidden);
    }
}
