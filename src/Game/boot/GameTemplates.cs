/// <summary>
/// Registers every template of the game by name, so that "make it from the template named X" works:
/// the resource singletons under their class names ("CurrencyManager", "RewardShower", ...).
/// The host calls this once, before the first scene loads.
/// </summary>
public static class GameTemplates
{
    public static void RegisterAll()
    {
        EconomyTemplates.Register();
        Orvane.Client.Sound.SoundTemplates.RegisterTemplates();
        LanguageTemplates.RegisterTemplates();
        TutorialTemplates.RegisterAll();
        MissionTemplates.RegisterAll();
        CombatTemplates.RegisterAll();
        WeaponTemplates.RegisterAll();
        UnitTemplates.RegisterAll();
        HudTemplates.RegisterAll();
        AdTemplates.RegisterAll();
        ShopTemplates.RegisterAll();
        SettingsTemplates.RegisterAll();
        Orvane.Server.LeaderboardLayout.RegisterTemplate();
    }
}
