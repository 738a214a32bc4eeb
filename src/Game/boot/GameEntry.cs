namespace Skyguard.Game;

/// <summary>Everything the game registers with a fresh world: its templates and its scenes (the first one is build index 0).</summary>
public static class GameEntry
{
    public static void RegisterAll()
    {
        GameTemplates.RegisterAll();
        GameScenes.RegisterAll();
    }
}
