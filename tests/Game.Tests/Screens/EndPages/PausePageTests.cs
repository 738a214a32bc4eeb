using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.EndPages;

/// <summary>The pause menu: it stops time, continue lets it run before the page hides, leave goes to the main menu.</summary>
public sealed class PausePageTests
{
    /// <summary>
    /// Takes a snapshot when ShowSensorPage is called, which the continue button does while the
    /// page is still up.
    /// </summary>
    sealed class WatchingMission(PausePage page) : IMissionController
    {
        /// <summary>
        /// Neither paused 0 nor running 1 equals this start value, so a call that never came fails
        /// the test.
        /// </summary>
        public float timeScale = -1;
        public bool pageShown;

        public void ShowSensorPage()
        {
            timeScale = Time.timeScale;
            pageShown = page.root!.activeSelf;
        }
    }

    /// <summary>
    /// Adds nothing of its own, so the test leans only on the root and Hide that PageStructure
    /// provides.
    /// </summary>
    sealed class ControlPage : PageStructure;

    [Fact]
    public void Continue_lets_time_run_again_before_the_page_hides()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var page = PageWorld.Pause();
        host.Step();
        var mission = new WatchingMission(page);
        GameManager.level = mission;

        page.Show();
        Assert.Equal(0, Time.timeScale);
        Assert.True(page.root!.activeSelf);
        PageWorld.Press(host, page.continue_btn!);

        Assert.Equal(1, Time.timeScale);
        Assert.False(page.root.activeSelf);
        Assert.Equal(1, mission.timeScale);
        Assert.True(mission.pageShown);
    }

    [Fact]
    public void Leaving_loads_the_main_menu_where_time_runs_again()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        // The menu scene has to be registered before the leave button asks for it by name.
        MainMenuScene.Register();
        var page = PageWorld.Pause();
        host.Step();

        page.Show();
        PageWorld.Press(host, page.mainMenu_btn!);
        host.Step();

        Assert.NotNull(EngineObject.FindObjectOfType<MainMenuUi>());
        Assert.Equal("MainMenu", SceneManager.ActiveSceneName);
        Assert.Equal(1, Time.timeScale);
    }

    [Fact]
    public void The_control_button_is_offered_only_with_a_control_page_and_opens_it()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        // Built without a control page, the pause page has no such button at all, not merely a
        // hidden one.
        Assert.Null(PageWorld.Pause().showSellectController_btn);

        var controls = new GameObject("Controls").AddComponent<ControlPage>();
        controls.root = new GameObject("ControlsRoot", controls.transform);
        // Closed first, so an active root at the end can only come from the press.
        controls.Hide();
        var page = PageWorld.Pause(controls);
        host.Step();
        page.Show();
        PageWorld.Press(host, page.showSellectController_btn!);

        Assert.True(page.showSellectController_btn!.gameObject.activeSelf);
        Assert.True(controls.root.activeSelf);
        Assert.True(page.root!.activeSelf);
    }
}
