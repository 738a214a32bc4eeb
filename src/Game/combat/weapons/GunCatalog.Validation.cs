/*
 * Checks the loaded weapon types against the rules the guns rely on when they arm, fire and
 * reload. Validate walks the list and hands each entry to CheckGun, which passes its ammunition
 * and damage levels to CheckTrack and its mounting to CheckMount. Problems go to the DataCheck
 * under a path built on the way down, such as guns[2].ammo.values[0].price. A missing object is
 * reported and the checks that would read it are skipped.
 */
using System;

public sealed partial class GunCatalog
{
    public void Validate(DataCheck check)
    {
        if (guns is null || guns.Length == 0)
        {
            check.Fail("guns", "must list at least one weapon type");
            return;
        }
        // Ordinal comparison is case-sensitive, so "Rocket" and "rocket" count as two different
        // names.
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var k = 0; k < guns.Length; k++)
        {
            var field = "guns[" + k + "]";
            var gun = guns[k];
            if (gun is null) { check.Fail(field, "must not be null"); continue; }
            check.NotEmpty(gun.name, field + ".name");
            // Add returns false for a name already in the set, so the later entry is the one
            // reported. Empty names stay out, or several of them would also be reported as
            // duplicates.
            if (!string.IsNullOrEmpty(gun.name) && !names.Add(gun.name))
                check.Fail(field + ".name", "\"" + gun.name + "\" is used twice; each weapon type needs its own stored keys");
            CheckGun(check, field, gun);
        }
    }

    static void CheckGun(DataCheck check, string field, GunData gun)
    {
        check.NotEmpty(gun.persianName, field + ".persianName");
        if (gun.icon is null) check.Fail(field + ".icon", "is missing");
        else gun.icon.Validate(check, field + ".icon");
        check.Positive(gun.magazine, field + ".magazine");
        // Gun waits this many seconds between shots, so a larger value means slower fire.
        check.Positive(gun.fireRate, field + ".fireRate");
        check.NotNegative(gun.areaDamage, field + ".areaDamage");
        // The first magazine is always full: a total below it would hand out shots the player never bought.
        CheckTrack(check, field + ".ammo", gun.ammo, gun.isInfinite ? 0 : gun.magazine);
        CheckTrack(check, field + ".damage", gun.damage, 1);
        if (gun.mount is null) check.Fail(field + ".mount", "is missing");
        else CheckMount(check, field + ".mount", gun.mount);
    }

    /// <summary>
    /// With a magazine of 10, ammunition levels of 10, 30, 60 pass, while 6, 30, 60 fails at the
    /// first level because least is 10.
    /// </summary>
    static void CheckTrack(DataCheck check, string field, GunData.DataSave? track, int least)
    {
        if (track?.values is null || track.values.Length == 0)
        {
            check.Fail(field + ".values", "must hold at least one level");
            return;
        }
        for (var i = 0; i < track.values.Length; i++)
        {
            var level = track.values[i];
            var at = field + ".values[" + i + "]";
            if (level is null) { check.Fail(at, "must not be null"); continue; }
            check.Require(level.value >= least, at + ".value", "must be at least " + least + " (is " + level.value + ")");
            // Each level must give more than the one before, or its upgrade would be paid for nothing.
            var before = i > 0 ? track.values[i - 1] : null;
            if (before is not null)
                check.Require(level.value > before.value, at + ".value", "must be above the level before it (" + before.value + ")");
            if (level.price is null) { check.Fail(at + ".price", "is missing"); continue; }
            // Prices are compared only within one currency, and the last level is exempt: of three
            // levels, only the second is held to the price before it.
            if (before?.price is { } earlier && earlier.type == level.price.type && i < track.values.Length - 1)
                check.Require(level.price.count >= earlier.count, at + ".price.count", "must not be below the price of the level before it in the same currency (" + earlier.count + ")");
            check.Require(Enum.IsDefined(level.price.type), at + ".price.type", "is not a currency");
            check.Require(!level.price.count.IsNaN && level.price.count >= LargeNumber.Zero, at + ".price.count", "must be a number of 0 or more");
        }
    }

    static void CheckMount(DataCheck check, string field, GunMountData mount)
    {
        check.Require(ProjectileKinds.IsDefined(mount.projectile), field + ".projectile", "is not a projectile kind");
        // Checked both ways, because Gun launches by followTarget alone: when it is set, each
        // round is given the target's transform, and the player's gun won't fire without a target.
        check.Require(mount.followTarget == mount.projectile.Homing(), field + ".followTarget",
            "a homing gun fires Missile or HeavyMissile and only a homing gun does (projectile is " + mount.projectile + ")");
        check.NotNegative(mount.realodingTime, field + ".realodingTime");
        check.Positive(mount.range, field + ".range");
        check.Require(mount.muzzles is >= 1 and <= 8, field + ".muzzles", "must be from 1 to 8 (is " + mount.muzzles + ")");
        check.NotNegative(mount.muzzleSpacing, field + ".muzzleSpacing");
        check.Require(mount.poolSize is >= 1 and <= 256, field + ".poolSize", "must be from 1 to 256 (is " + mount.poolSize + ")");
        check.Require(Enum.IsDefined(mount.sound), field + ".sound", "is not a sound effect");
        check.Require(Enum.IsDefined(mount.afterSound), field + ".afterSound", "is not a sound effect");
    }
}
