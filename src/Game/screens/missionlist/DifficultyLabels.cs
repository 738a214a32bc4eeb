/// <summary>What the mission list calls each difficulty.</summary>
public static class DifficultyLabels
{
    /// <summary>The label of <paramref name="difficulty"/>; null for a value that is none of the four.</summary>
    public static string? Of(LevelData.Diffilulity difficulty) => difficulty switch
    {
        LevelData.Diffilulity.Easy => "آسان",
        LevelData.Diffilulity.Normal => "متوسط",
        LevelData.Diffilulity.Hard => "سخت",
        LevelData.Diffilulity.Expert => "حرفه ای",
        _ => null,
    };
}
