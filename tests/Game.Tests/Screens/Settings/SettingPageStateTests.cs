/*
 * Tests the visibility of the mission scene's settings page and the two ways back from it. The
 * page follows GameManager's state: it shows on Setting and hides on any other. The pause menu can
 * also open it without changing the state, and then back returns to the pause menu instead of the
 * main menu. Tests drive either path through GameManager.SetState or real button presses on a
 * SettingsWorld.
 */
using System;
using System.Linq;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.Settings;

/// <summary>When the settings page shows, and where its back button leads.</summary>
public sealed class SettingPageStateTests
{
    /// <summary>
    /// Built from the enum, so a state added later is tested without changing this list.
    /// </summary>
    public static TheoryData<GameManager.State> OtherStates() =>
        [.. Enum.GetValues<GameManager.State>().Where(s => s != GameManager.State.Setting)];

    [Fact]
    public void It_registers_with_the_hub_and_starts_hidden()
    {
        using var world = new SettingsWorld();

        Assert.Same(world.setting, GameManager.setting);
        Assert.False(world.setting.root!.activeSelf);
        Assert.False(world.controls.root!.activeSelf);
    }

    [Theory]
    [MemberData(nameof(OtherStates))]
    public void It_shows_on_the_state_Setting_and_hides_on_any_other(GameManager.State other)
    {
        using var world = new SettingsWorld();

        GameManager.SetState(GameManager.State.Setting);
        // Without this check a page that never showed would pass the hiding assert below.
        Assert.True(world.setting.root!.activeSelf);

        GameManager.SetState(other);
        Assert.False(world.setting.root.activeSelf);
    }

    [Fact]
    public void Back_after_the_state_Setting_sets_the_main_menu_state_which_hides_it()
    {
        using var world = new SettingsWorld();
        GameManager.SetState(GameManager.State.Setting);

        world.Press(world.setting.back_btn!);

        Assert.Equal(GameManager.State.MainMenu, GameManager.state);
        Assert.False(world.setting.root!.activeSelf);
    }

    [Fact]
    public void Opened_from_the_pause_menu_back_returns_to_it_with_time_still_stopped()
    {
        using var world = new SettingsWorld();
        GameManager.SetState(GameManager.State.GamePlay);
        // SettingsWorld has no pause menu, so one is built here and given a frame to start before
        // it is shown.
        var pause = InterruptionView.BuildPause(UiFactory.Canvas("Hud").transform);
        world.host.Step();
        pause.Show();

        world.Press(pause.setting_btn!);
        Assert.True(world.setting.root!.activeSelf);
        // The pause menu steps aside while settings are open, though the game remains paused.
        Assert.False(pause.root!.activeSelf);

        world.Press(world.setting.back_btn!);
        Assert.False(world.setting.root.activeSelf);
        Assert.True(pause.root.activeSelf);
        Assert.Equal(0, Time.timeScale);
        // The state was GamePlay throughout, which is what separates this way back from the one
        // that sets MainMenu.
        Assert.Equal(GameManager.State.GamePlay, GameManager.state);
    }

    [Fact]
    public void The_pause_menu_offers_settings_only_where_the_scene_has_a_settings_page()
    {
        // A bare host is used on purpose: SettingsWorld would create a settings page, and the
        // button would then be offered.
        using var host = new HeadlessHost();
        Fresh.Run();
        var pause = InterruptionView.BuildPause(UiFactory.Canvas("Hud").transform);
        host.Step();

        pause.Show();

        Assert.False(pause.setting_btn!.gameObject.activeSelf);
    }

    [Fact]
    public void The_controls_button_opens_the_control_page_over_the_settings()
    {
        using var world = new SettingsWorld();
        GameManager.SetState(GameManager.State.Setting);

        world.Press(world.setting.controls_btn!);

        Assert.True(world.controls.root!.activeSelf);
        // The control page opens as a layer, so the settings remain active below it.
        Assert.True(world.setting.root!.activeSelf);
    }
}
