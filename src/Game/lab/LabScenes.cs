using Skyguard.Engine;

/// <summary>
/// The look-at scenes: the game's test bench, each one showing a part of the game by itself.
/// The host registers them after the game's own scenes, so they never take build index 0.
/// </summary>
public static class LabScenes
{
    public static void RegisterAll()
    {
        SceneManager.Register(FirstScene.Name, FirstScene.Build);
        HangarTestScenes.Register();
        StoryTestScene.Register();
        EndPagesTestScene.Register();
        SceneManager.Register(FlightTestScene.Name, FlightTestScene.Build);
        SceneManager.Register(UnitsTestScene.Name, UnitsTestScene.Build);
        SceneManager.Register(HudTestScene.Name, HudTestScene.Build);
        SceneManager.Register(HudNoticesTestScene.Name, HudNoticesTestScene.Build);
        AdsTestScene.Register();
        Orvane.system.ShopTestScene.Register();
        EnergyTestScene.Register();
        SettingsTestScene.Register();
        AchievementsTestScene.Register();
        GlobalMissionTestScene.Register();
        WheelTestScene.Register();
        EventTestScene.Register();
        Skyguard.Game.Lab.ShowcaseScene.Register();
    }
}
