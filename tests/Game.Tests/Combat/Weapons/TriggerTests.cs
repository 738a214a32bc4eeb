/*
 * Works the trigger with FireDown and FireUp and reads the outcome from the magazine, the
 * projectiles in flight, the notices and the sounds being played. The single-shot guns start with
 * 10 rounds, so 9 left means one shot. After a shot the gun waits in Delay, and a press made then
 * fires only if it is still held when the wait ends. The sound tests set the mount's sounds before
 * the gun is built from that data.
 */
using System.Numerics;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Weapons;

/// <summary>The trigger: one shot per press, automatic fire while held, the wait between shots.</summary>
public sealed class TriggerTests
{
    [Fact]
    public void Three_muzzles_launch_three_projectiles_for_one_round_of_the_magazine()
    {
        using var world = new CombatWorld();
        var gun = world.Gun(Guns.SingleShot(muzzles: 3), Vector3.Zero);

        gun.FireDown();
        world.host.Step(2);

        Assert.Equal(3, CombatWorld.InFlight<DirectMissile>());
        Assert.Equal(9, gun.nowCount);
        Assert.Equal(Gun.State.Delay, gun.state);
    }

    [Fact]
    public void A_gun_that_is_not_automatic_fires_once_per_press_however_long_it_is_held()
    {
        using var world = new CombatWorld();
        // A wait of 0.1 s would allow several shots in the second that follows, so 9 left shows
        // that the trigger holds the gun back and not the wait.
        var gun = world.Gun(Guns.SingleShot(fireRate: 0.1f), Vector3.Zero);

        gun.FireDown();
        world.host.StepSeconds(1);
        Assert.Equal(9, gun.nowCount);
        // Letting go and pressing again with no step in between must still count as a new press.
        gun.FireUp();
        gun.FireDown();
        world.host.StepSeconds(1);

        Assert.Equal(8, gun.nowCount);
    }

    [Fact]
    public void An_automatic_gun_fires_every_fire_rate_while_held_and_stops_when_let_go()
    {
        using var world = new CombatWorld();
        var gun = world.Gun(Guns.Rifle(total: 100, magazine: 50), Vector3.Zero);

        gun.FireDown();
        world.host.StepSeconds(1);
        // Shots fall about 0.12 s apart, the first multiple of 0.02 above 0.1, which makes 8 or 9
        // in a second. The accepted range leaves one to spare on either side.
        var afterOneSecond = gun.nowCount;
        gun.FireUp();
        world.host.StepSeconds(1);

        // A shot, then more than 0.1 s of waiting in steps of 0.02 s, then the next shot.
        Assert.InRange(50 - afterOneSecond, 7, 10);
        Assert.Equal(afterOneSecond, gun.nowCount);
    }

    /// <summary>
    /// The first press takes the magazine from 10 to 9. A second press held through the wait takes
    /// it to 8; one let go at once fires nothing and leaves 9.
    /// </summary>
    [Theory]
    [InlineData(true, 8)]
    [InlineData(false, 9)]
    public void A_press_between_shots_shows_the_loading_text_and_fires_at_the_next_ready_only_if_still_held(bool held, int left)
    {
        using var world = new CombatWorld();
        var gun = world.Gun(Guns.SingleShot(fireRate: 0.5f), new Vector3(4, 5, 6));
        gun.FireDown();
        // Two steps are far less than the 0.5 s wait, so the gun has fired but the next press
        // still falls between shots.
        world.host.Step(2);
        gun.FireUp();
        Assert.Equal(Gun.State.Delay, gun.state);

        gun.FireDown();
        if (!held) gun.FireUp();
        world.host.StepSeconds(1);

        // One notice in both cases: the text answers the press, whether or not a shot follows.
        Assert.Equal(["guide:در حال خشابگذاری"], world.notices.shown);
        Assert.Equal(new Vector3(4, 5, 6), world.notices.lastGuidePosition);
        Assert.Equal(left, gun.nowCount);
    }

    [Fact]
    public void A_single_shot_sound_plays_once_per_shot_not_also_on_the_press()
    {
        using var world = new CombatWorld();
        var sound = world.Sound();
        var data = Guns.SingleShot();
        data.mount.sound = Orvane.SpecialData.Sound.Sfx.Shoot_Rocket01;
        var gun = world.Gun(data, Vector3.Zero);

        gun.FireDown();
        world.host.Step(2);

        // A single entry proves the point, as a sound played by the press and again by the shot
        // would be listed twice.
        Assert.Equal(["Shoot_Rocket01"], CombatWorld.Sounding(sound));
    }

    [Fact]
    public void A_held_loop_starts_with_the_press_and_ends_with_its_tail_when_let_go()
    {
        using var world = new CombatWorld();
        var sound = world.Sound();
        var data = Guns.Rifle(total: 100, magazine: 50);
        data.mount.sound = Orvane.SpecialData.Sound.Sfx.Shoot_Gun01_Apachi;
        data.mount.afterSound = Orvane.SpecialData.Sound.Sfx.After_Shoot_MachineGun;
        data.mount.loopSound = true;
        var gun = world.Gun(data, Vector3.Zero);

        gun.FireDown();
        // No step has run yet, so the loop is started by the press itself and not by the first
        // shot.
        Assert.Equal(["Shoot_Gun01_Apachi"], CombatWorld.Sounding(sound));
        world.host.StepSeconds(0.5f);
        // Several shots have gone by now and there is still one entry, so shots do not add sounds
        // of their own to the loop.
        Assert.Equal(["Shoot_Gun01_Apachi"], CombatWorld.Sounding(sound));
        gun.FireUp();

        // The loop is gone and the tail is playing without a step in between: FireUp makes the
        // change itself.
        Assert.Equal(["After_Shoot_MachineGun"], CombatWorld.Sounding(sound));
    }
}
