/*
 * Drives the HUD's delay panel, pause button and control layouts on a HUD built fresh for each
 * test. The buttons are pressed through Press, and the results are read from the time scale and
 * from the state of the panels and controls.
 */
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Hud;

public sealed class CalibrationTests
{
    [Fact]
    public void Skip_button_closes_the_panel_and_restarts_time()
    {
        using var world = new HudWorld();
        var m = new FakeHudMission { dialogs = [] };
        HUD.mission = m;
        world.host.Step(1);
        world.hud.ShowDelayPanel();
        // Opening the panel stops time, which gives the button a stopped clock to restart.
        Assert.Equal(0f, Time.timeScale);
        Assert.True(world.hud.delay_Panel!.activeSelf);
        world.host.Step(2);

        world.hud.skipDelay_btn!.Press();
        Assert.Equal(1f, Time.timeScale);
        Assert.False(world.hud.delay_Panel.activeSelf);
        Assert.True(world.hud.loadMusic);
    }

    [Fact]
    public void Pause_button_stops_time_and_opens_the_page()
    {
        using var world = new HudWorld();
        world.host.Step(1);
        world.hud.pause_btn!.Press();
        Assert.Equal(0f, Time.timeScale);
        Assert.True(world.hud.pausePage!.root!.activeInHierarchy);
    }

    [Theory]
    [InlineData(HelicopterController.TypeMove.JoyStick, 1f, -90f)]
    [InlineData(HelicopterController.TypeMove.Sensor, 0f, -370f)]
    public void Layouts_place_the_controls(HelicopterController.TypeMove type, float stickScale, float gun3X)
    {
        using var world = new HudWorld();
        // Both layouts are applied before the one under test, so the expected values must hold
        // after a switch and not just on a new HUD.
        world.hud.SetLayout(HelicopterController.TypeMove.Sensor);
        world.hud.SetLayout(HelicopterController.TypeMove.JoyStick);
        world.hud.SetLayout(type);
        Assert.Equal(stickScale, world.hud.joystick!.transform.localScale.X);
        Assert.Equal(gun3X, world.hud.gun_03!.GetComponent<RectTransform>()!.anchoredPosition.X);
    }
}
