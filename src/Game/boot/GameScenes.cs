
/// <summary>
/// Registers the game's scenes in build order. Build index 0 is the first scene: it is where the game
/// starts and what the hub's reset loads again: a moment of the game's name, then the main menu.
/// The look-at scenes are not the game's: the host adds them from lab/.
/// </summary>
public static class GameScenes
{
    public const string First = SplashScene.Name;

    public static void RegisterAll()
    {
        SplashScene.Register();
        MainMenuScene.Register();
        HangarScene.Register();
        MissionScenes.RegisterAll();
    }
}
