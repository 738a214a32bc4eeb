using MenuText = Orvane.SpecialData.Language.Menu;

/// <summary>What the mission list calls each difficulty.</summary>
public static class DifficultyLabels
{
    /// <summary>The label of <paramref name="difficulty"/>; null for a value that is none of the four.</summary>
    public static string? Of(LevelData.Diffilulity difficulty) => difficulty switch
    {
        LevelData.Diffilulity.Easy => GameText.Get(MenuText.Easy),
        LevelData.Diffilulity.Normal => GameText.Get(MenuText.Normal),
        LevelData.Diffilulity.Hard => GameText.Get(MenuText.Hard),
        LevelData.Diffilulity.Expert => GameText.Get(MenuText.Expert),
        _ => null,
    };
}
