namespace Skyguard.Game;

/// <summary>The services made once when the game starts, before its first scene, and kept for the whole run.</summary>
public static class GameServices
{
    public static void Start()
    {
        // Every screen's texts come from here; made from its template so the tables are read once.
        var language = Templates.Instantiate(nameof(LanguageController));
        if (language is not null) EngineObject.DontDestroyOnLoad(language);
    }
}
