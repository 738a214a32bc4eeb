/*
 * Checks when a helicopter counts as locked, how an unlock is stored, and that Init hands over its
 * three weapons. The lock state lives in StoredSettings under "Islock" plus the name, so
 * helicopters built with the same name share it.
 */
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Flight;

public sealed class HelicopterLockTests
{
    static HelicopterData Helicopter(int price) => new()
    {
        name = "Kite",
        price = new CurrencyManager.CurrencyNeeded(SpecialData.NameCurrency.Coin, price),
    };

    /// <summary>
    /// A price of zero decides the matter before the store does: even a stored 1 does not lock it.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(1)]
    [InlineData(0)]
    public void A_free_helicopter_is_unlocked_whatever_is_stored(int? stored)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        if (stored is { } value) StoredSettings.SetInt("IslockKite", value);

        Assert.False(Helicopter(0).IsLock);
    }

    [Fact]
    public void A_priced_helicopter_is_locked_until_unlocked_and_the_unlock_is_stored()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var kite = Helicopter(900);
        Assert.True(kite.IsLock);

        kite.Unlock();

        Assert.False(kite.IsLock);
        // Zero is the stored mark for unlocked; the default of -1 shows that the key was really
        // written.
        Assert.Equal(0, StoredSettings.GetInt("IslockKite", -1));
        // A new object with the same name and price is unlocked too, so the state comes from the
        // store and not from kite.
        Assert.False(Helicopter(900).IsLock);
    }

    [Fact]
    public void Init_points_each_weapon_at_this_helicopter()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var journal = new Journal();
        // The hook must be set before Init, which calls it once for each weapon, in the order
        // gun_01, gun_02, gun_03.
        CombatLinks.initGunData = (gun, helicopter) => journal.Add(helicopter + "_" + gun);
        var kite = Helicopter(0);
        kite.gun_01 = "MachineGun";
        kite.gun_02 = "Rockets";
        kite.gun_03 = "HomingMissiles";

        kite.Init();

        Assert.Equal(["Kite_MachineGun", "Kite_Rockets", "Kite_HomingMissiles"], journal.entries);
    }
}
