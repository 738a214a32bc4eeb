/// <summary>Registers one scene per mission of missions/levels.json that has a layout file, in the catalogue's order.</summary>
public static class MissionScenes
{
    public static void RegisterAll()
    {
        foreach (var level in MissionCatalogue.Shared.levels)
            if (Skyguard.Game.Data.GameData.Exists(MissionLayout.FileOf(level.sceneName))) MissionScene.Register(level.sceneName);
    }
}
