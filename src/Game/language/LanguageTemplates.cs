namespace Orvane.system;

/// <summary>The stored template of the language service, built from data/language.json.</summary>
public static class LanguageTemplates
{
    public static void RegisterTemplates() => Templates.Register<LanguageController>(static controller => controller.data = LoadOrEmpty());

    /// <summary>Broken tables are reported and replaced by empty ones, so the game still runs, showing identifiers' names.</summary>
    static LanguageMainData LoadOrEmpty()
    {
        return GameData.OrLogged(static () => LanguageMainData.Load(), static () => new LanguageMainData());
    }
}
