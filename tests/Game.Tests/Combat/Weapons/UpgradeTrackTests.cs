/*
 * Checks a weapon's ammo and damage tracks: the settings key each one uses, how the stored level
 * becomes a value, and what an upgrade spends. Init sets both keys from the helicopter's and the
 * weapon's names, so it comes before a track is read; without it the key is Data. The level lives
 * in the stored settings and not in the weapon object, so two objects with the same names share
 * it. Tests that upgrade first call EconomyRun.Start, which leaves 500 coins to spend.
 */
using Orvane;
using Skyguard.Engine;
using Xunit;
using Coin = Orvane.SpecialData.NameCurrency;

namespace Skyguard.Game.Tests.Combat.Weapons;

/// <summary>Upgrade levels live in the stored settings under keys built from the helicopter and weapon names.</summary>
public sealed class UpgradeTrackTests
{
    [Fact]
    public void Init_builds_both_keys_from_the_helicopter_and_weapon_names_and_reads_the_stored_levels()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        StoredSettings.SetInt("Apache_Cannon_Ammo", 2);
        StoredSettings.SetInt("Apache_Cannon_Damage", 1);
        var gun = Guns.Type(ammo: [25, 40, 60], damage: [10, 20, 30]);

        gun.Init("Apache");

        Assert.Equal(("Apache_Cannon_Ammo", "Apache_Cannon_Damage"), (gun.ammo.name, gun.damage.name));
        // Levels count from zero. Ammo level 2 is the last of three, so it gives 60 and is the
        // maximum; damage level 1 gives 20 with one level still to go.
        Assert.Equal((60, 20), (gun.ammo.nowValue, gun.damage.nowValue));
        Assert.True(gun.ammo.isMax);
        Assert.False(gun.damage.isMax);
    }

    [Fact]
    public void The_same_weapon_keeps_its_own_levels_on_each_helicopter()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start(withFlyIn: false);
        var gun = Guns.Type(damage: [10, 20, 30], price: 50);

        gun.Init("Apache");
        Assert.True(gun.damage.Upgrade());
        // The same object now points at the other helicopter's keys. Nothing is stored there, so
        // it reads level 0 and the value 10.
        gun.Init("Cobra");

        Assert.Equal(10, gun.damage.nowValue);
        Assert.Equal(1, StoredSettings.GetInt("Apache_Cannon_Damage", -1));
        // Reading a level that was never stored must not write it.
        Assert.False(StoredSettings.HasKey("Cobra_Cannon_Damage"));
    }

    [Fact]
    public void An_upgrade_spends_the_price_of_the_level_it_leaves_and_writes_the_new_level_at_once()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start(withFlyIn: false);
        var gun = Guns.Type(damage: [10, 20, 30], price: 100);
        gun.Init("Apache");

        // The gain of the next upgrade: 20 - 10 = 10.
        Assert.Equal(10, gun.damage.UpgradeChange);
        Assert.True(gun.damage.Upgrade());
        Assert.True(gun.damage.Upgrade());

        // Guns.Type prices each level at the base price times its number, so leaving the first
        // level costs 100 and leaving the second costs 200, and 200 of the 500 coins remain.
        Assert.Equal((LargeNumber)(500 - 100 - 200), ledger.CountCurrency(0));
        Assert.Equal(2, StoredSettings.GetInt("Apache_Cannon_Damage", -1));
        // A second object has nothing in common with the first but its names, so 30 can only come
        // from the level that was stored.
        var reread = Guns.Type(damage: [10, 20, 30]);
        reread.Init("Apache");
        Assert.Equal(30, reread.damage.nowValue);
    }

    [Fact]
    public void At_the_top_level_an_upgrade_answers_false_spends_nothing_and_gains_nothing()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start(withFlyIn: false);
        var notices = RecordedNotices.Install();
        // The track has two values, which makes level 1 its top.
        StoredSettings.SetInt("Apache_Cannon_Ammo", 1);
        var gun = Guns.Type(ammo: [25, 40]);
        gun.Init("Apache");

        Assert.False(gun.ammo.Upgrade());

        Assert.Equal(0, gun.ammo.UpgradeChange);
        Assert.Equal((LargeNumber)500, ledger.CountCurrency(0));
        Assert.Equal(1, StoredSettings.GetInt("Apache_Cannon_Ammo", -1));
        // A full track is refused in silence; the prompt about missing resources belongs to a lack
        // of coins alone.
        Assert.Empty(notices.shown);
    }

    [Fact]
    public void Without_enough_currency_the_prompt_offers_the_shop_and_the_level_stays()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start(withFlyIn: false);
        var notices = RecordedNotices.Install();
        var shop = new CountingShop();
        GameManager.shop = shop;
        // One coin more than the 500 in hand, the smallest shortfall there can be.
        var gun = Guns.Type(ammo: [25, 40], price: 501);
        gun.Init("Apache");

        Assert.False(gun.ammo.Upgrade());

        Assert.Equal(["prompt:پیغام/منابع کافی نداری"], notices.shown);
        Assert.Equal(25, gun.ammo.nowValue);
        Assert.Equal((LargeNumber)500, ledger.CountCurrency(Coin.Coin.ToString()));
        Assert.False(StoredSettings.HasKey("Apache_Cannon_Ammo"));
        // Answering yes runs the callback that shows the shop. A count of 1 also rules out the
        // prompt having opened it beforehand as well.
        notices.lastYes!();
        Assert.Equal(1, shop.shown);
    }

    [Fact]
    public void A_track_never_initialised_reads_and_writes_the_key_Data()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start(withFlyIn: false);
        // Init is never called here, so level 1 stored under Data gives 40, and the upgrade writes
        // 2 back to that same key.
        StoredSettings.SetInt("Data", 1);
        var gun = Guns.Type(ammo: [25, 40, 60]);

        Assert.Equal(40, gun.ammo.nowValue);
        Assert.True(gun.ammo.Upgrade());
        Assert.Equal(2, StoredSettings.GetInt("Data", -1));
    }

    /// <summary>
    /// The track's indexes run from 0 to 2, so a stored 7 reads as 2, which is 60, and a stored -3
    /// reads as 0, which is 25.
    /// </summary>
    [Theory]
    [InlineData(7, 60)]
    [InlineData(-3, 25)]
    public void A_stored_level_outside_the_track_reads_as_its_nearest_end(int stored, int value)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        StoredSettings.SetInt("Apache_Cannon_Ammo", stored);
        var gun = Guns.Type(ammo: [25, 40, 60]);

        gun.Init("Apache");

        Assert.Equal(value, gun.ammo.nowValue);
    }

    sealed class CountingShop : IShopPage
    {
        public int shown;

        public void Show() => shown++;
    }
}
