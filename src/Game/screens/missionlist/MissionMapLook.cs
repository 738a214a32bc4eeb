using System;

/// <summary>
/// The mission list groups its cards by the map each mission is flown on: a band across the top of the
/// card and the card's own colour tell the valley, the desert and the coast apart.
/// </summary>
public static class MissionMapLook
{
    static readonly Dictionary<string, string> MapOfScene = new(StringComparer.Ordinal);

    static MissionMapLook() => RunStatics.OnReset(static () => MapOfScene.Clear());

    /// <summary>The band's colour and the card's colour of a map; an unknown map keeps the plain card.</summary>
    public static (Color band, Color card) Of(string map) => map switch
    {
        "valley" => (Color.FromHex("#5BA35B"), Color.FromHex("#22362A")),
        "desert" => (Color.FromHex("#D9A441"), Color.FromHex("#3A3222")),
        "coast" => (Color.FromHex("#3C9AD6"), Color.FromHex("#1F3344")),
        _ => (Color.clear, Color.FromHex("#223041")),
    };

    /// <summary>The map named in the mission's scene file, read once per run; empty when the file names none or does not load.</summary>
    public static string MapOf(LevelData level)
    {
        var scene = level.sceneName ?? "";
        if (MapOfScene.TryGetValue(scene, out var map)) return map;
        try { map = GameData.Load<MissionLayout>(MissionLayout.FileOf(scene)).map ?? ""; }
        catch (DataError) { map = ""; } // the scene's own load reports it when the mission starts
        MapOfScene[scene] = map;
        return map;
    }

    /// <summary>Paints the entry for its mission's map; called before the entry shows.</summary>
    public static void Apply(LevelShowerUi entry, LevelData level)
    {
        var (band, card) = Of(MapOf(level));
        entry.normalColor = card;
        if (entry.map_img is not null) entry.map_img.color = band;
    }
}
