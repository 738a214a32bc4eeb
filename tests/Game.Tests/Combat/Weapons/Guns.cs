using Orvane;
using Orvane.system;

namespace Skyguard.Game.Tests.Combat;

/// <summary>Weapon types made in code, so a test shows the numbers it depends on.</summary>
internal static class Guns
{
    /// <summary>A weapon whose track values are the given numbers, each level priced <paramref name="price"/> coins.</summary>
    public static GunData Type(string name = "Cannon", int magazine = 10, float fireRate = 1, int[]? ammo = null, int[]? damage = null, int price = 100, bool infinite = false)
    {
        return new GunData
        {
            name = name,
            persianName = name,
            magazine = magazine,
            fireRate = fireRate,
            isInfinite = infinite,
            areaDamage = 3,
            ammo = Track(ammo ?? [25], price),
            damage = Track(damage ?? [40], price),
        };
    }

    public static GunData.DataSave Track(int[] values, int price)
    {
        var levels = new GunData.UpgradeData[values.Length];
        for (var i = 0; i < values.Length; i++)
            levels[i] = new GunData.UpgradeData { value = values[i], price = new CurrencyManager.CurrencyNeeded(SpecialData.NameCurrency.Coin, price * (i + 1)) };
        return new GunData.DataSave { values = levels };
    }
}
