/*
 * Covers the choices on the main menu's settings panel that matter on a desktop: control mode,
 * full screen, the keys page and the gamepad stick. The first three go through MenuWorld's pages,
 * by button or toggle, and are checked in the store, on Screen or on the page objects. The stick
 * test uses no page: it sets Input and reads KeyboardStick.KeyDirection directly.
 */
using Skyguard.Engine;
using Xunit;
using TypeMove = HelicopterController.TypeMove;

namespace Skyguard.Game.Tests.Screens.Settings;

/// <summary>The panel's control mode, its full-screen switch, its keys page, and the gamepad's stick in the stick's direction.</summary>
public sealed class DesktopChoicesTests
{
    [Theory]
    [InlineData(TypeMove.JoyStick, TypeMove.Sensor)]
    [InlineData(TypeMove.Sensor, TypeMove.JoyStick)]
    public void A_control_mode_chosen_on_the_panel_is_stored_and_marked(TypeMove before, TypeMove chosen)
    {
        using var world = new MenuWorld(() => HelicopterController.typeControllerAndroid = before);
        world.setting.Show();

        world.Press(chosen == TypeMove.Sensor ? world.setting.sensor_btn! : world.setting.joystick_btn!);

        Assert.Equal((int)chosen, StoredSettings.GetInt("IndexTypeControl", -1));
        Assert.Equal(1, StoredSettings.GetInt(SellectControllerPage.ChosenKey, 0));
        Assert.Equal(chosen == TypeMove.JoyStick, world.setting.joystick_obj!.activeSelf);
        Assert.Equal(chosen == TypeMove.Sensor, world.setting.sensor_obj!.activeSelf);
    }

    [Fact]
    public void The_switch_asks_for_full_screen_and_follows_F11()
    {
        using var world = new MenuWorld();
        world.setting.Show();

        // Assigning isOn is enough to run the toggle's handler, so no button press or frame is
        // needed before Screen is read.
        world.setting.fullScreen_toggle!.isOn = true;
        Assert.True(Screen.fullScreen);
        Assert.Equal("روشن", world.setting.fullScreen_txt!.text);

        Screen.fullScreen = false; // the host's F11
        // The mode changed behind the toggle's back, so the panel needs a frame to notice it and
        // correct both switch and label.
        world.host.Step();
        Assert.False(world.setting.fullScreen_toggle.isOn);
        Assert.Equal("خاموش", world.setting.fullScreen_txt.text);
    }

    [Fact]
    public void The_keys_button_opens_the_keys_page_over_the_panel()
    {
        using var world = new MenuWorld();
        world.setting.Show();

        world.Press(world.setting.keys_btn!);

        Assert.True(world.pages.keys!.root!.activeSelf);
        // The keys page lies on top and does not replace the panel, so closing it leads back
        // there.
        Assert.True(world.setting.panel!.activeSelf);
        world.Press(world.pages.keys.back_btn!);
        Assert.False(world.pages.keys.root.activeSelf);
    }

    /// <summary>
    /// Keys and stick are summed and each axis is limited by itself. In the second row 0.5 + 1 =
    /// 1.5 is cut to 1 while y keeps 0.25; in the third (−1, −1) stays as it is, so the diagonal is
    /// not shortened to length 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, false, 0.5f, 0f)]
    [InlineData(0.5f, 0.25f, true, 1f, 0.25f)]   // with D held the two add up to the stick's end
    [InlineData(-1f, -1f, false, -1f, -1f)]
    public void The_gamepad_stick_adds_to_the_keys(float x, float y, bool dHeld, float ex, float ey)
    {
        using var world = new MenuWorld();
        Input.SetGamepadStick(new System.Numerics.Vector2(x, y));
        Input.SetKey(KeyCode.D, dHeld);

        var direction = KeyboardStick.KeyDirection();

        Assert.Equal(new System.Numerics.Vector2(ex, ey), direction);
    }
}
