using Skyguard.Engine;

/// <summary>
/// Registers the game's scenes in build order. Build index 0 is the first scene: it is where the game
/// starts and what the hub's reset loads again: a moment of the game's name, then the main menu.
/// </summary>
public static class GameScenes
{
    public const string First = SplashScene.Name;

    public static void RegisterAll()
    {
        SplashScene.Register();
        MainMenuScene.Register();
        HangarScene.Register();
        SceneManager.Register(FirstScene.Name, FirstScene.Build);
        StoryTestScene.Register();
        EndPagesTestScene.Register();
        CombatTemplates.RegisterScenes();
        UnitTemplates.RegisterScenes();
        HudTemplates.RegisterScenes();
        AdsTestScene.Register();
        Orvane.system.ShopTestScenes.RegisterAll();
        MissionScenes.RegisterAll();
    }
}
