/*
 * Checks the gun view of the hangar panel over the made-up helicopters and weapon types of
 * HangarRun. A test builds a run, prepares locks, coins or stored settings, and then calls Open,
 * because the panel opens on what is stored at that moment. Presses go through run.Press, which
 * also steps the host, so the texts, buttons and camera can be read straight afterwards. Results
 * are read from the panel, from the camera of the stand, from the coin ledger and from
 * StoredSettings, where an upgrade leaves its level under a key made of helicopter, gun and track.
 */
using Orvane;
using Skyguard.Engine;
using Xunit;
using static Skyguard.Game.Tests.Screens.Hangar.HangarRun;
using Money = Orvane.SpecialData.NameCurrency;

namespace Skyguard.Game.Tests.Screens.Hangar;

/// <summary>A gun opened on the stand: its two tracks, their upgrades up to the top, and what each top level says.</summary>
public sealed class HangarGunViewTests
{
    [Fact]
    public void Opening_a_gun_shows_its_values_the_next_gains_and_prices_and_zooms_on_its_mount()
    {
        using var run = new HangarRun();
        var panel = run.Open();

        run.Press(panel.gun_01);

        Assert.Equal(HangarStates.SellectGun, panel.State);
        Assert.Equal("MachineGun", panel.sellectedGun!.name);
        // The ammunition levels are 200, 300 and 450 with a first price of 100, so level 0 reads
        // 200, its gain is 300 - 200 = +100, and the next level costs 100.
        Assert.Equal(("200", "+100", "100"), (panel.countAmmo_txt!.text, panel.countAddedAmmo_txt!.text, panel.priceUpgradeAmmo!.count_Txt!.text));
        // Damage runs 20, 28, 40, so the gain shown is 28 - 20 = +8.
        Assert.Equal(("20", "+8"), (panel.damage_txt!.text, panel.countAddedDamage_txt!.text));
        // The camera aims at the same transform that the first name tag follows, so tag and zoom
        // agree on the mount.
        Assert.Same(panel.gunShower_01!.target, run.stand.camera.target);
        Assert.Equal(panel.zoom, run.stand.camera.targetCamera.zoom);
        Assert.False(Shown(panel.sellect_btn));

        run.Press(panel.cancelSellectGun_btn);
        Assert.Equal(HangarStates.Buyed, panel.State);
        Assert.Null(panel.sellectedGun);
        // Closing the gun has to undo both halves of the zoom: the target returns to the rest
        // point and the zoom to the camera's default.
        Assert.Same(run.stand.rest, run.stand.camera.target);
        Assert.Equal(run.stand.camera.deafult.zoom, run.stand.camera.targetCamera.zoom);
    }

    [Fact]
    public void Upgrading_both_tracks_to_the_top_pays_each_level_then_stops_with_the_texts_of_the_top()
    {
        using var run = new HangarRun();
        // A profile starts with 500 coins, so this makes 1500.
        run.Give(Money.Coin, 1000);
        var panel = run.Open();
        run.Press(panel.gun_01);

        run.Press(panel.ammoUpgrade_btn);
        // One level up, the gain is 450 - 300 = +150 and the price has risen from 100 to 200.
        Assert.Equal(("300", "+150", "200"), (panel.countAmmo_txt!.text, panel.countAddedAmmo_txt!.text, panel.priceUpgradeAmmo!.count_Txt!.text));
        run.Press(panel.ammoUpgrade_btn);
        run.Press(panel.damageUpgrade_btn);
        run.Press(panel.damageUpgrade_btn);

        // A track costs 100 + 200 = 300 from bottom to top, and two tracks are paid here, which
        // leaves 900.
        Assert.Equal((LargeNumber)(1500 - 300 - 300), run.Balance(Money.Coin));
        Assert.Equal(("450", ""), (panel.countAmmo_txt.text, panel.countAddedAmmo_txt.text));
        Assert.Equal(("40", HangarTexts.LastOne), (panel.damage_txt!.text, panel.countAddedDamage_txt!.text));
        Assert.False(Usable(panel.ammoUpgrade_btn));
        Assert.False(Usable(panel.damageUpgrade_btn));
        Assert.False(Shown(panel.priceUpgradeAmmo));
        Assert.False(Shown(panel.priceUpgradeDamage));
        // The fallback of -1 tells a level that was written from a key that is missing.
        Assert.Equal((2, 2), (StoredSettings.GetInt("Kite_MachineGun_Ammo", -1), StoredSettings.GetInt("Kite_MachineGun_Damage", -1)));

        // At the top an upgrade answers false and spends nothing.
        Assert.False(panel.sellectedGun!.ammo.Upgrade());
        Assert.False(panel.sellectedGun.damage.Upgrade());
        Assert.Equal((LargeNumber)900, run.Balance(Money.Coin));
    }

    [Fact]
    public void An_upgrade_the_player_cannot_pay_keeps_the_level_and_opens_the_currency_prompt()
    {
        using var run = new HangarRun();
        run.ledger.UseCurrency((int)Money.Coin, 450); // 50 left, the first level costs 100
        var panel = run.Open();
        run.Press(panel.gun_01);

        run.Press(panel.damageUpgrade_btn);

        Assert.Equal("20", panel.damage_txt!.text);
        // The fallback is 0 here, so an absent key and a stored level 0 both count as not
        // upgraded.
        Assert.Equal(0, StoredSettings.GetInt("Kite_MachineGun_Damage", 0));
        var prompt = Orvane.system.BuyCurrency.Instance!;
        Assert.True(prompt.isOpen);
        Assert.Equal(WeaponTexts.NotEnoughResources, prompt.title_txt!.text);
    }

    [Fact]
    public void An_unlimited_gun_reads_unlimited_and_only_its_damage_can_be_upgraded()
    {
        using var run = new HangarRun();
        // The cannon is the third gun of "Ox", the last in the chain, so both priced helicopters
        // are unlocked and place 2 is stored before the panel opens.
        run.helicopters[1].Unlock();
        run.helicopters[2].Unlock();
        StoredSettings.SetInt("IndexHelicopter", 2);
        var panel = run.Open();

        run.Press(panel.gun_03);

        Assert.Equal("Cannon", panel.sellectedGun!.name);
        Assert.Equal((HangarTexts.Unlimited, ""), (panel.countAmmo_txt!.text, panel.countAddedAmmo_txt!.text));
        Assert.False(Usable(panel.ammoUpgrade_btn));
        Assert.False(Shown(panel.priceUpgradeAmmo));
        Assert.True(Usable(panel.damageUpgrade_btn));
        // Cannon damage goes from 45 to 60, hence +15, although its ammunition track offers no
        // upgrade.
        Assert.Equal("+15", panel.countAddedDamage_txt!.text);
    }

    [Fact]
    public void Paging_away_from_an_open_gun_leaves_the_gun_view_and_the_zoom()
    {
        using var run = new HangarRun();
        run.helicopters[1].Unlock();
        var panel = run.Open();
        run.Press(panel.gun_02);

        // The gun is still open here: paging itself has to close it, without the cancel button
        // being pressed.
        run.Press(panel.nextHeli_btn);

        Assert.Equal(HangarStates.Buyed, panel.State);
        Assert.Null(panel.sellectedGun);
        Assert.Same(run.stand.rest, run.stand.camera.target);
        Assert.Equal(run.stand.camera.deafult.zoom, run.stand.camera.targetCamera.zoom);
    }

    [Fact]
    public void The_name_tags_follow_the_mounts_of_the_model_on_the_stand_and_name_its_guns()
    {
        using var run = new HangarRun();
        run.helicopters[1].Unlock();
        var panel = run.Open();
        run.Press(panel.nextHeli_btn);

        // Read after paging, because the tags must point at the mounts of the second helicopter's
        // model and not at those of the one shown first.
        var model = panel.nowHeliReal!;
        Assert.Same(((Component)model.gun_01!).transform, panel.gunShower_01!.target);
        Assert.Same(((Component)model.gun_03!).transform, panel.gunShower_03!.target);
        Assert.Equal("HomingMissiles", panel.gunShower_03.title_txt!.text);
        Assert.True(Shown(panel.gunShower_01));
    }
}
