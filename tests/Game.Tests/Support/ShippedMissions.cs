using Skyguard.Engine;

namespace Skyguard.Game.Tests;

/// <summary>The shipped mission scenes and what they need, registered as the game registers them, after an empty first scene and the main menu.</summary>
internal static class ShippedMissions
{
    /// <summary>A fresh run with the economy, the tutorial, the mission, combat, weapon, HUD and effect templates and every mission scene; no scene is loaded.</summary>
    public static void Register()
    {
        Fresh.Run();
        AppSettings.Reload();
        EconomyRun.Start(withFlyIn: false);
        TutorialTemplates.RegisterAll();
        MissionTemplates.RegisterAll();
        CombatTemplates.RegisterAll();
        WeaponTemplates.RegisterAll();
        HudTemplates.RegisterAll();
        Templates.Register(nameof(EffectManager), EffectTemplates.Build);
        SceneManager.Register("Start", () => new GameObject("first scene"));
        MainMenuScene.Register();
        MissionScenes.RegisterAll();
    }
}
