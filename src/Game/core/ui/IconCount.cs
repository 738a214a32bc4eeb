/// <summary>
/// An icon at the right end of a line and a number filling the rest of it: how counters, prices and
/// rewards show an amount of something.
/// </summary>
public static class IconCount
{
    /// <summary>Lays the icon (<paramref name="iconX"/> from the right edge) and the number (inset by <paramref name="textX"/>, narrower by <paramref name="textShrink"/>).</summary>
    public static (Image icon, Text count) Lay(Transform line, float iconX, float iconSize, int fontSize, float textX, float textShrink, Color color, string countName = "Amount")
    {
        var icon = UiFactory.Panel("Icon", line, new Vector2(1, 0.5f), new Vector2(iconX, 0), new Vector2(iconSize, iconSize), color);
        icon.raycastTarget = false;
        var count = UiFactory.Label(countName, line, "", fontSize, color);
        count.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(textX, 0), new Vector2(textShrink, 0));
        return (icon, count);
    }
}
