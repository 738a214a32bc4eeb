using Skyguard.Engine;

/// <summary>
/// Registers the game's scenes in build order. Build index 0 is the first scene: it is where the game
/// starts and what the hub's reset loads again.
/// </summary>
public static class GameScenes
{
    public const string First = "Start";

    public static void RegisterAll()
    {
        SceneManager.Register(First, FirstScene.Build);
        StoryTestScene.Register();
        EndPagesTestScene.Register();
        CombatTemplates.RegisterScenes();
        UnitTemplates.RegisterScenes();
        HudTemplates.RegisterScenes();
        AdsTestScene.Register();
        Orvane.system.ShopTestScenes.RegisterAll();
        MissionScenes.RegisterAll();
        HangarScene.Register();
    }
}
