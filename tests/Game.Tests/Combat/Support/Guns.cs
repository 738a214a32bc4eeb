using Orvane;
using Orvane.system;

namespace Skyguard.Game.Tests.Combat;

/// <summary>Weapon types made in code, so a test shows the numbers it depends on.</summary>
internal static class Guns
{
    /// <summary>A weapon whose track values are the given numbers, each level priced <paramref name="price"/> × its number coins.</summary>
    public static GunData Type(string name = "Cannon", int magazine = 10, float fireRate = 1, int[]? ammo = null, int[]? damage = null,
        int price = 100, bool infinite = false, GunMountData? mount = null)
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
            mount = mount ?? new GunMountData { realodingTime = 0.5f },
        };
    }

    /// <summary>An automatic straight gun: 10 shots a second, half a second to reload.</summary>
    public static GunData Rifle(int total = 25, int magazine = 10, bool infinite = false, int muzzles = 1) =>
        Type(magazine: magazine, fireRate: 0.1f, ammo: [total], infinite: infinite,
            mount: new GunMountData { rifle = true, realodingTime = 0.5f, muzzles = muzzles });

    /// <summary>A gun that fires once per press.</summary>
    public static GunData SingleShot(float fireRate = 0.3f, int muzzles = 1) =>
        Type(magazine: 10, fireRate: fireRate, ammo: [100], mount: new GunMountData { realodingTime = 0.5f, muzzles = muzzles });

    public static GunData Homing() =>
        Type(magazine: 2, fireRate: 0.3f, ammo: [10], mount: new GunMountData { projectile = ProjectileKind.Missile, followTarget = true, realodingTime = 0.5f });

    public static GunData.DataSave Track(int[] values, int price)
    {
        var levels = new GunData.UpgradeData[values.Length];
        for (var i = 0; i < values.Length; i++)
            levels[i] = new GunData.UpgradeData { value = values[i], price = new CurrencyManager.CurrencyNeeded(SpecialData.NameCurrency.Coin, price * (i + 1)) };
        return new GunData.DataSave { values = levels };
    }
}
