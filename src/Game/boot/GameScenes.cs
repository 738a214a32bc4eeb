
/// <summary>
/// Registers the game's scenes in build order. Build index 0 is the first scene: it is where the game
/// starts and what the hub's reset loads again. Until the game has a main menu, that is the mission list.
/// The look-at scenes are not the game's: the host adds them from lab/.
/// </summary>
public static class GameScenes
{
    public const string First = HangarScene.Name;

    public static void RegisterAll()
    {
        HangarScene.Register();
        MissionScenes.RegisterAll();
    }
}
