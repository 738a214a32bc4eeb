/// <summary>The reward lines of an end-of-mission page: entry i on line i, laid out right to left around the centre.</summary>
internal static class RewardLines
{
    const float Gap = 18;

    public static void Show(CurrencyGroupShower_Item[] lines, CurrencyManager.CurrencyNeeded[] values)
    {
        foreach (var line in lines) line?.Hide();
        if (values.Length > lines.Length)
            Log.Error("end-of-mission page: " + values.Length + " rewards but only " + lines.Length + " lines; the rest are granted but not shown");
        var shown = System.Math.Min(values.Length, lines.Length);
        for (var i = 0; i < shown; i++)
            if (values[i] is not null) lines[i]?.Show(values[i]);
        Arrange(lines, shown);
    }

    /// <summary>Shows what the video makes of each entry, as new amounts: the caller's list is left as it is.</summary>
    public static void ShowRaised(CurrencyGroupShower_Item[] lines, CurrencyManager.CurrencyNeeded[] values, bool doubles, LargeNumber extra)
    {
        var shown = System.Math.Min(values.Length, lines.Length);
        for (var i = 0; i < shown; i++)
        {
            var entry = values[i];
            if (entry is null || lines[i] is null) continue;
            lines[i].Show(new CurrencyManager.CurrencyNeeded(entry.type, doubles ? entry.count * 2 : entry.count + extra));
        }
    }

    /// <summary>"X2" for a video that doubles, else "+" and the unit's amount.</summary>
    public static string VideoLabel(bool doubles, IRewardedVideo ad) =>
        doubles ? "X2" : "+" + (ad.reward?.count ?? LargeNumber.Zero).ToString();

    // The first entry sits rightmost, as Persian reads.
    static void Arrange(CurrencyGroupShower_Item[] lines, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var rect = lines[i]?.GetComponent<RectTransform>();
            if (rect is null) continue;
            var step = rect.sizeDelta.X + Gap;
            rect.anchoredPosition = new Vector2(((count - 1) * 0.5f - i) * step, rect.anchoredPosition.Y);
        }
    }
}
