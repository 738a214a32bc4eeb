/*
 * Follows the next and back buttons out of the mission list and checks which scene is active and
 * what GameManager holds afterwards. Tests that expect a scene to load register a small one under
 * the name the list will ask for; the test of a missing scene leaves that out. A counting fake can
 * take the place of the hangar panel and camera, and it is attached between Build and the first
 * frame, because the list fills itself in that frame.
 */
using Skyguard.Engine;
using Xunit;
using MissionFiles = Skyguard.Game.Tests.Missions.Catalogue.Missions;

namespace Skyguard.Game.Tests.Screens.MissionList;

/// <summary>
/// Leaving the list: next starts the chosen mission in the stored helicopter (or hands over to the hangar
/// panel once there is one), back returns to the main menu.
/// </summary>
public sealed class LeavingTests
{
    /// <summary>
    /// Each scene holds one object named after it, so finding "In B" shows that B's scene was built
    /// and not just named as active.
    /// </summary>
    static void MissionScenes(MissionListRun run)
    {
        foreach (var level in run.catalogue.levels) SceneManager.Register(level.sceneName, () => new GameObject("In " + level.sceneName));
    }

    /// <summary>
    /// The null row leaves the key unset. It ends at helicopter 0, as do the indexes outside the
    /// list, 9 and -1; an index within it, such as 1, is used as stored.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(9, 0)] // past the end of the shipped list
    [InlineData(-1, 0)]
    public void Next_loads_the_chosen_missions_scene_with_the_stored_helicopter(int? stored, int flown)
    {
        using var run = new MissionListRun();
        MissionScenes(run);
        if (stored is int index) StoredSettings.SetInt(StoredHelicopter.IndexKey, index);
        // A's win opens B, so the list offers B and its scene is the one expected.
        run["A"].index = 1;
        var panel = run.Open();

        run.Press(panel.next_btn!);

        Assert.Equal("B", SceneManager.ActiveSceneName);
        Assert.NotNull(GameObject.Find("In B"));
        Assert.Same(HelicopterCatalogue.Load().helicopters[flown], GameManager.dataHelicopter);
        Assert.Same(run["B"], GameManager.levelData);
    }

    [Fact]
    public void Next_after_the_last_mission_got_its_third_star_stays_and_says_the_missions_are_done()
    {
        using var run = new MissionListRun(MissionFiles.Chain(("A", null)));
        MissionScenes(run);
        // Two stars leave one to earn, so A is still offered at the first showing; the win granted
        // below makes it three.
        run["A"].index = 2;
        var panel = run.Open();
        // Back from the third win: the list shows again with nothing left to choose.
        run["A"].GrantWin(false);
        panel.Show();
        run.host.StepSeconds(3); // the bubble of the showing goes away

        run.Press(panel.next_btn!);

        Assert.NotEqual("A", SceneManager.ActiveSceneName);
        // A null here means that the press ended before a helicopter was chosen, so no
        // half-started mission is left behind.
        Assert.Null(GameManager.dataHelicopter);
        Assert.Contains(Assert.Single(run.Bubbles()), LevelShowerUi.FinishedTexts);
    }

    [Fact]
    public void A_mission_whose_scene_is_missing_is_not_started_and_the_list_stays()
    {
        using var run = new MissionListRun();
        // The collector has to exist before the press, or the line about the missing scene would
        // not be caught.
        using var log = new LogLines();
        var panel = run.Open();
        var scene = SceneManager.ActiveSceneName;

        run.Press(panel.next_btn!);

        Assert.Equal(scene, SceneManager.ActiveSceneName);
        Assert.True(panel.root!.activeSelf);
        Assert.Contains(log.All, line => line.Contains("no scene named \"A\""));
    }

    [Fact]
    public void With_a_hangar_panel_next_hands_over_to_it_instead_of_starting_the_mission()
    {
        using var run = new MissionListRun();
        MissionScenes(run);
        var hangar = new FakeHangar();
        // Open would run the first frame at once. Build leaves time to attach the fake before the
        // panel first shows.
        var panel = run.Build();
        panel.HangerPanel = hangar;
        panel.cameraMain = hangar;
        run.host.Step(1);
        // The first frame has hidden the hangar panel once and not shown it, so the single Show
        // counted later comes from the next button.
        Assert.Equal(1, hangar.hidden);
        Assert.Equal(0, hangar.shown);

        run.Press(panel.next_btn!);

        Assert.Equal(1, hangar.shown);
        Assert.Equal(1, hangar.cameraChanges);
        Assert.False(panel.root!.activeSelf);
        Assert.NotEqual("A", SceneManager.ActiveSceneName);
    }

    [Fact]
    public void Back_returns_to_the_main_menu_after_the_camera_move()
    {
        using var run = new MissionListRun();
        SceneManager.Register("MainMenu", () => new GameObject("Menu"));
        var hangar = new FakeHangar();
        var panel = run.Build();
        // The hangar panel stays unset, as going back involves the camera alone.
        panel.cameraMain = hangar;
        run.host.Step(1);
        Assert.True(panel.back_btn!.gameObject.activeInHierarchy);

        run.Press(panel.back_btn!);

        Assert.Equal("MainMenu", SceneManager.ActiveSceneName);
        Assert.Equal(1, hangar.cameraChanges);
    }

    [Fact]
    public void The_back_button_is_always_offered()
    {
        using var run = new MissionListRun();

        var panel = run.Open();

        Assert.True(panel.back_btn!.gameObject.activeInHierarchy);
    }

    /// <summary>
    /// One object plays both panel and camera and counts the calls, so a test can tell a single
    /// call from a repeated one.
    /// </summary>
    sealed class FakeHangar : IHangarPanel, IHangarCamera
    {
        public int shown, hidden, cameraChanges;

        public void Show() => shown++;

        public void Hide() => hidden++;

        public void CameraChange() => cameraChanges++;
    }
}
