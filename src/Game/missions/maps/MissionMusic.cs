/// <summary>The music loop of the mission being flown: its map's, else the game's own.</summary>
public static class MissionMusic
{
    public static SpecialData.Sound.Music Current { get; set; } = SpecialData.Sound.Music.Matn;

    static MissionMusic() => RunStatics.OnReset(static () => Current = SpecialData.Sound.Music.Matn);

    /// <summary>The loop a map names, or null when the name is not a music sound.</summary>
    public static SpecialData.Sound.Music? Named(string? name) =>
        System.Enum.TryParse<SpecialData.Sound.Music>(name, ignoreCase: false, out var music) && System.Enum.IsDefined(music)
            && music != SpecialData.Sound.Music.none && !int.TryParse(name, out _) ? music : null;
}
