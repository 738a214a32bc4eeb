/*
 * Follows a gun's magazine (nowCount), reserve (ammo) and state through firing and reloading. Each
 * test presses the trigger once and never lets go, then waits with StepUntil for the next state,
 * 600 being the limit on the wait. When the magazine empties, the refill is taken from the reserve
 * as Reloading begins, and Ready follows once the reloading time has passed. With nothing left in
 * the reserve the gun goes Off.
 */
using System.Numerics;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Weapons;

/// <summary>Guns fire from a magazine, refill it from the reserve after a reload, and go Off when both are spent.</summary>
public sealed class MagazineTests
{
    [Fact]
    public void Twenty_five_rounds_in_a_magazine_of_ten_reload_ten_then_five_then_the_gun_is_spent()
    {
        using var world = new CombatWorld();
        var gun = world.Gun(Guns.Rifle(total: 25, magazine: 10), Vector3.Zero);
        // The reserve starts as the total less one full magazine: 25 - 10 = 15.
        Assert.Equal((10, 15, Gun.State.Ready), (gun.nowCount, gun.ammo, gun.state));

        gun.FireDown();
        world.host.StepUntil(() => gun.state == Gun.State.Reloading, 600);
        // The new magazine is counted in as the reload starts, not when it ends, leaving 15 - 10 =
        // 5 in reserve.
        Assert.Equal((10, 5), (gun.nowCount, gun.ammo));
        world.host.StepUntil(() => gun.state == Gun.State.Ready, 600);
        world.host.StepUntil(() => gun.state == Gun.State.Reloading, 600);
        // The reserve cannot fill the magazine, so its last 5 rounds make a short one.
        Assert.Equal((5, 0), (gun.nowCount, gun.ammo));
        // An empty reserve alone gives no notice; the message waits until the magazine is spent
        // too.
        Assert.Empty(world.notices.shown);
        world.host.StepUntil(() => gun.state == Gun.State.Off, 600);

        Assert.Equal((0, 0), (gun.nowCount, gun.ammo));
        Assert.Equal(["message:مهمات این سلاح به پایان رسید"], world.notices.shown);
        // The trigger is still held, so these two seconds show that a spent gun stays Off.
        world.host.StepSeconds(2);
        Assert.Equal(Gun.State.Off, gun.state);
    }

    [Fact]
    public void A_total_below_one_magazine_still_gives_a_full_first_magazine_and_then_nothing()
    {
        using var world = new CombatWorld();
        var gun = world.Gun(Guns.Rifle(total: 5, magazine: 10), Vector3.Zero);
        // The reserve goes below zero, 5 - 10 = -5, and has to count as empty: ten shots must lead
        // to Off without a reload.
        Assert.Equal((10, -5), (gun.nowCount, gun.ammo));

        gun.FireDown();
        world.host.StepUntil(() => gun.state == Gun.State.Off, 600);

        Assert.Equal(0, gun.nowCount);
        Assert.Single(world.notices.shown);
    }

    [Fact]
    public void Unlimited_ammunition_reloads_a_full_magazine_every_time_and_never_goes_off()
    {
        using var world = new CombatWorld();
        // With a total of 0 this gun would be spent after its first 4 rounds if it were not
        // infinite.
        var gun = world.Gun(Guns.Rifle(total: 0, magazine: 4, infinite: true), Vector3.Zero);
        gun.FireDown();

        for (var reload = 0; reload < 5; reload++)
        {
            world.host.StepUntil(() => gun.state == Gun.State.Reloading, 600);
            Assert.Equal(4, gun.nowCount);
            world.host.StepUntil(() => gun.state == Gun.State.Ready, 600);
        }

        Assert.True(gun.isInfinite);
        Assert.Empty(world.notices.shown);
    }

    [Fact]
    public void A_reload_takes_the_reloading_time_counted_from_the_last_shot()
    {
        using var world = new CombatWorld();
        var gun = world.Gun(Guns.Rifle(total: 30, magazine: 3), Vector3.Zero);
        gun.FireDown();
        world.host.StepUntil(() => gun.state == Gun.State.Reloading, 600);
        // cashTime holds the moment of the last shot and is read here before another shot can
        // overwrite it.
        var lastShot = gun.cashTime;

        world.host.StepUntil(() => gun.state == Gun.State.Ready, 600);

        var waited = Skyguard.Engine.Time.fixedTime - lastShot;
        // The reloading time is 0.5 s. The gun can become ready up to one 0.02 s step late, and
        // the extra 0.0001 covers float rounding.
        Assert.InRange(waited, 0.5f, 0.5f + 0.0201f);
    }

    [Fact]
    public void A_spent_gun_comes_back_full_with_a_reset()
    {
        using var world = new CombatWorld();
        var gun = world.Gun(Guns.Rifle(total: 5, magazine: 5), Vector3.Zero);
        gun.FireDown();
        world.host.StepUntil(() => gun.state == Gun.State.Off, 600);

        gun.ResetAmmo();

        // No step runs after the reset, so the call itself restores the state and both counts: 5
        // in the magazine and 5 - 5 = 0 in reserve.
        Assert.Equal((Gun.State.Ready, 5, 0), (gun.state, gun.nowCount, gun.ammo));
    }
}
