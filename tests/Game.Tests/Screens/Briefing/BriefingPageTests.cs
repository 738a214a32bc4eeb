/*
 * Follows a mission from its opening page into play. Each test makes a HeadlessHost, loads the
 * mission through BriefingWorld.Load, then sets the hub's state or presses a button and reads the
 * page roots, the HUD and the time scale. The path under test is the MainMenu state with the
 * briefing, then PreLevel with the pre-mission page once a unit of energy is spent, then GamePlay
 * with the HUD and running time. Time stays at 0 until that last step.
 */
using System.Linq;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.Briefing;

/// <summary>A mission opens on its briefing page, which follows the game state and leads into the pre-mission page.</summary>
public sealed class BriefingPageTests
{
    [Fact]
    public void A_mission_opens_on_its_briefing_and_waits_with_the_hud_hidden()
    {
        using var host = new HeadlessHost();
        BriefingWorld.Load(host);
        var page = BriefingWorld.Briefing;
        var data = MissionCatalogue.Shared.Find("Mission01")!;
        var start = LevelManager.player!.transform.position;

        // Two seconds of frames would move the player if the mission were running; with the time
        // scale at 0 the position taken above must still hold afterwards.
        host.StepSeconds(2);

        Assert.Equal(GameManager.State.MainMenu, GameManager.state);
        Assert.True(page.root!.activeSelf);
        Assert.False(BriefingWorld.PreLevel.root!.activeSelf);
        Assert.Equal(data.title, page.level_txt!.text);
        Assert.Equal(data.target, page.target_txt!.text);
        Assert.Equal(DifficultyLabels.Of(data.diffilulity), page.diffilulity_txt!.text);
        // The page has a set of reward slots, and the number switched on must match the reward
        // lines of the mission's current tier, leaving any others off.
        Assert.Equal(data.nowState.rewardWin.Length, page.reward.Count(r => r.GetState()));
        Assert.Equal(0, Time.timeScale);
        Assert.False(BriefingWorld.Hud.gameObject.activeSelf);
        Assert.Equal(start, LevelManager.player.transform.position);
    }

    /// <summary>
    /// GamePlay is not among these rows; the test that presses play on the pre-mission page covers
    /// it.
    /// </summary>
    [Theory]
    [InlineData(GameManager.State.PreLevel)]
    [InlineData(GameManager.State.Setting)]
    [InlineData(GameManager.State.Pause)]
    [InlineData(GameManager.State.Win)]
    [InlineData(GameManager.State.GameOver)]
    public void The_briefing_hides_on_any_other_state_and_shows_again_on_MainMenu(GameManager.State other)
    {
        using var host = new HeadlessHost();
        BriefingWorld.Load(host);
        var page = BriefingWorld.Briefing;

        // No frame is stepped between the state change and the check, so the page has to hide and
        // show within the SetState call itself.
        GameManager.SetState(other);
        Assert.False(page.root!.activeSelf);

        GameManager.SetState(GameManager.State.MainMenu);
        Assert.True(page.root.activeSelf);
    }

    [Fact]
    public void Start_with_energy_spends_one_unit_and_opens_the_pre_mission_page()
    {
        using var host = new HeadlessHost();
        BriefingWorld.Load(host);
        // Read before the press, so the test checks the cost of one unit and does not depend on
        // how much energy a fresh start gives.
        var before = BriefingWorld.Amount(BriefingWorld.Energy);

        BriefingWorld.Press(host, BriefingWorld.Briefing.play_btn!);

        Assert.Equal(GameManager.State.PreLevel, GameManager.state);
        Assert.Equal(before - 1, BriefingWorld.Amount(BriefingWorld.Energy));
        Assert.True(BriefingWorld.PreLevel.root!.activeSelf);
        Assert.False(BriefingWorld.Briefing.root!.activeSelf);
        Assert.Equal(MissionCatalogue.Shared.Find("Mission01")!.title, BriefingWorld.PreLevel.level_txt!.text);
        // Leaving the briefing does not start the mission: time is still stopped on the
        // pre-mission page.
        Assert.Equal(0, Time.timeScale);
    }

    [Fact]
    public void Start_without_energy_opens_the_energy_page_and_the_briefing_stays()
    {
        using var host = new HeadlessHost();
        BriefingWorld.Load(host);
        // Use spends a unit and returns false once none is left, so the loop empties the store
        // whatever it held.
        while (GameManager.energySystem!.Use()) { }

        BriefingWorld.Press(host, BriefingWorld.Briefing.play_btn!);

        Assert.Equal(GameManager.State.MainMenu, GameManager.state);
        // Inactive objects are searched too, so a page that failed to open shows up as a false
        // root check and not as a missing page.
        Assert.True(EngineObject.FindObjectOfType<EnergyPage>(includeInactive: true)!.root!.activeSelf);
        Assert.True(BriefingWorld.Briefing.root!.activeSelf);
        Assert.False(BriefingWorld.PreLevel.root!.activeSelf);
    }

    [Fact]
    public void Play_on_the_pre_mission_page_lets_the_mission_run_with_the_hud()
    {
        using var host = new HeadlessHost();
        BriefingWorld.Load(host);

        BriefingWorld.Play(host);

        // Play is the step that releases the mission: the time scale goes from 0 to 1 and the HUD
        // appears, while both pages before it are hidden.
        Assert.Equal(GameManager.State.GamePlay, GameManager.state);
        Assert.Equal(1, Time.timeScale);
        Assert.True(BriefingWorld.Hud.gameObject.activeSelf);
        Assert.False(BriefingWorld.PreLevel.root!.activeSelf);
        Assert.False(BriefingWorld.Briefing.root!.activeSelf);
    }

    [Fact]
    public void The_shop_and_energy_buttons_open_their_pages()
    {
        using var host = new HeadlessHost();
        BriefingWorld.Load(host);
        var page = BriefingWorld.Briefing;

        BriefingWorld.Press(host, page.openShop_btn!);
        Assert.True(((Orvane.system.ShopManager)GameManager.shop!).root!.activeSelf);

        // Nothing here closes the shop first, so the energy button is pressed with the shop page
        // already opened.
        BriefingWorld.Press(host, page.heart_btn!);
        Assert.True(EngineObject.FindObjectOfType<EnergyPage>(includeInactive: true)!.root!.activeSelf);
    }
}
