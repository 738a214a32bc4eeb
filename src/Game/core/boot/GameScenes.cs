using Skyguard.Engine;

/// <summary>
/// Registers the game's scenes in build order. Build index 0 is the first scene: it is where the game
/// starts and what the hub's reset loads again. Until the game has a main menu, that is the mission list.
/// </summary>
public static class GameScenes
{
    public const string First = HangarScene.Name;

    public static void RegisterAll()
    {
        HangarScene.Register();
        HangarTestScenes.Register();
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
