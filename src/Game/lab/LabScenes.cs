/// <summary>
/// The look-at scenes: the game's test bench, each one showing a part of the game by itself.
/// The host registers them after the game's own scenes, so they never take build index 0.
/// </summary>
public static class LabScenes
{
    /// <summary>The look-at scenes' names, for the host to tell them from the game's own scenes.</summary>
    public static readonly System.Collections.Generic.HashSet<string> Names = new(System.StringComparer.Ordinal);

    public static void RegisterAll()
    {
        var before = SceneManager.sceneCountInBuildSettings;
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
        LeaderboardTestScene.Register();
        CrossPromotionTestScene.Register();
        for (var i = before; i < SceneManager.sceneCountInBuildSettings; i++) Names.Add(SceneManager.SceneName(i));
    }
}
