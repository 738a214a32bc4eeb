/*
 * Tests the page where the player picks stick or tilt control. SettingsWorld makes the pages, and
 * tests that need a HUD build one with Hud; a choice must then show in three places: the HUD's
 * layout, the stored settings and the page's own marks. The current mode is the static
 * HelicopterController.typeControllerAndroid, so a test that needs a certain starting mode sets it
 * in the callback that runs before the pages exist.
 */
using System.Numerics;
using Orvane.Tool;
using Skyguard.Engine;
using Xunit;
using TypeMove = HelicopterController.TypeMove;

namespace Skyguard.Game.Tests.Screens.Settings;

/// <summary>The control-mode page: a choice rearranges the HUD at once, is stored at once and is the next mission's mode.</summary>
public sealed class ControlModeTests
{
    // Where the third gun button sits in each arrangement: over the first with the stick, along the bottom when tilting.
    static readonly Vector2 ThirdGunWithStick = new(-90, 230);
    static readonly Vector2 ThirdGunTilting = new(-370, 90);

    static HUD Hud() => HudLayout.Build().GetComponent<HUD>()!;

    [Theory]
    [InlineData(TypeMove.JoyStick, TypeMove.Sensor)]
    [InlineData(TypeMove.Sensor, TypeMove.JoyStick)]
    public void A_choice_switches_the_HUD_at_once_stores_the_mode_and_closes_the_page(TypeMove before, TypeMove chosen)
    {
        using var world = new SettingsWorld(() => HelicopterController.typeControllerAndroid = before);
        var hud = Hud();
        // Puts the HUD in the old arrangement first, so the positions asserted below can only come
        // from the choice.
        hud.SetLayout(before);
        // Gives the newly built HUD a frame before the page acts on it.
        world.host.Step();
        world.controls.Show();

        world.Press(chosen == TypeMove.Sensor ? world.controls.sensor_btn! : world.controls.joystick_btn!);

        var gun = hud.gun_03!.GetComponent<RectTransform>()!;
        Assert.Equal(chosen == TypeMove.Sensor ? ThirdGunTilting : ThirdGunWithStick, gun.anchoredPosition);
        // The stick is hidden by scaling it to 0, not by deactivating its object, so activeSelf
        // would not tell the two arrangements apart.
        Assert.Equal(chosen == TypeMove.Sensor ? 0f : 1f, hud.joystick!.transform.localScale.X);
        Assert.Equal((int)chosen, StoredSettings.GetInt("IndexTypeControl", -1));
        // ChosenKey holds 1 once the player has chosen; the fallback of 0 makes a key that was
        // never written fail.
        Assert.Equal(1, StoredSettings.GetInt(SellectControllerPage.ChosenKey, 0));
        Assert.False(world.controls.root!.activeSelf);
    }

    [Fact]
    public void The_chosen_mode_is_the_mode_of_the_next_mission()
    {
        using var world = new SettingsWorld();
        world.controls.Show();
        world.controls.SellectSensor();

        // A new mission reads the mode afresh from the stored settings.
        RunStatics.ResetAll();
        Assert.Equal(TypeMove.Sensor, HelicopterController.typeControllerAndroid);
    }

    [Theory]
    [InlineData(TypeMove.JoyStick)]
    [InlineData(TypeMove.Sensor)]
    public void The_page_marks_the_current_mode(TypeMove current)
    {
        using var world = new SettingsWorld(() => HelicopterController.typeControllerAndroid = current);

        world.controls.Show();

        // One mark is on and the other off in both rows, so a page that lit both or neither would
        // fail.
        Assert.Equal(current == TypeMove.JoyStick, world.controls.joystick_obj!.activeSelf);
        Assert.Equal(current == TypeMove.Sensor, world.controls.sensor_obj!.activeSelf);
    }

    [Fact]
    public void Closing_without_a_choice_changes_nothing()
    {
        using var world = new SettingsWorld();
        world.controls.Show();

        world.Press(world.controls.close_btn!);

        Assert.False(world.controls.root!.activeSelf);
        // Key presence is checked instead of a value, because storing the mode already in use
        // would also be a change.
        Assert.False(StoredSettings.HasKey("IndexTypeControl"));
        Assert.False(StoredSettings.HasKey(SellectControllerPage.ChosenKey));
    }
}
