/// <summary>A rounded track with a bar that fills from the right, as the pages read, and its count written on it.</summary>
public static class ProgressTrack
{
    public static (Image bar, Text count) Lay(Transform parent, Vector2 anchor, Vector2 position, Vector2 size, int corner, Color barColor, int fontSize, Color ink, string countName)
    {
        var track = UiFactory.Panel("Track", parent, anchor, position, size, new Color(1, 1, 1, 0.12f), Sprite.RoundedRect(corner, 96, 96, "TrackFace"));
        track.raycastTarget = false;
        var bar = UiFactory.Panel("Bar", track.transform, new Vector2(0.5f), Vector2.Zero, Vector2.Zero, barColor, Sprite.RoundedRect(corner, 96, 96, "TrackFace"));
        bar.rectTransform.Stretch();
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillOrigin = 1;
        bar.raycastTarget = false;
        var count = UiFactory.Label(countName, track.transform, "", fontSize, ink);
        count.rightToLeft = false; // "done/target" reads as numbers do
        return (bar, count);
    }
}
