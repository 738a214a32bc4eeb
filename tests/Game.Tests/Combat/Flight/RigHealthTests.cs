/*
 * Checks the rig's health, its choice of helicopter and the fitting and firing of its guns. Fly
 * hangs a fake HUD and a fake mission on CombatLinks and then builds the rig; the tests step a
 * frame so that the rig sets itself up, act on it, and read what the fakes recorded.
 * FlightWorld.Start comes before Fly in each test, and Dispose reloads AppSettings afterwards.
 */
using System;
using System.Linq;
using System.Numerics;
using Orvane;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Flight;

public sealed class RigHealthTests : IDisposable
{
    public void Dispose() => AppSettings.Reload();

    static (HelicopterController rig, FakeHud hud, FakeMission mission) Fly()
    {
        var hud = new FakeHud();
        var mission = new FakeMission();
        // The links are set before the rig is built, so that its first calls already reach the
        // fakes.
        CombatLinks.hud = hud;
        CombatLinks.mission = mission;
        return (FlightWorld.Rig(new Vector3(0f, 10f, 0f)), hud, mission);
    }

    [Fact]
    public void The_rig_flies_the_starter_at_its_health_and_fills_the_bar_without_a_flash()
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        var (rig, hud, _) = Fly();
        host.Step();

        var starter = HelicopterCatalogue.Load().Starter!;
        Assert.Same(starter, rig.data);
        Assert.Same(starter, rig.helicopter!.data);
        Assert.Equal(starter.hp, rig.nowHp);
        // The pair is the bar's fill and whether it flashes; the first fill is not a hit.
        Assert.Equal((1f, false), hud.progress.Last());
        Assert.Equal(["InitGun", "SetLayout JoyStick"], hud.journal.entries);
        Assert.False(rig.red);
    }

    [Fact]
    public void The_hangars_choice_replaces_the_rigs_own_helicopter()
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        var chosen = HelicopterCatalogue.Load().helicopters[1];
        // The choice is static and has to be made before the rig is built, since the rig picks its
        // helicopter as it sets itself up.
        GameManager.dataHelicopter = chosen;
        var (rig, _, _) = Fly();
        host.Step();

        Assert.Same(chosen, rig.data);
        Assert.Same(chosen, rig.helicopter!.data);
        Assert.Equal(chosen.hp, rig.hp);
        Assert.Equal(chosen.helicopter, rig.helicopter.gameObject.name);
    }

    [Fact]
    public void Damage_flashes_the_bar_and_death_asks_the_mission_once()
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        var (rig, hud, mission) = Fly();
        host.Step();
        var full = rig.hp;

        rig.Damage(full * new LargeNumber(0.25, 0), true);
        // A quarter of full health leaves 0.75. The value is rounded because tuples are compared
        // exactly.
        Assert.Equal((0.75f, true), (MathF.Round(hud.progress.Last().value, 4), hud.progress.Last().hit));
        Assert.Equal(0, mission.losses);

        // This exceeds the health left, and the bar still stops at 0 rather than going below.
        rig.Damage(full, true);
        Assert.True(rig.dead);
        Assert.Equal(1, mission.losses);
        Assert.Equal((0f, true), hud.progress.Last());

        // A dead rig takes the hit without reporting a second loss.
        rig.Damage(full, true);
        Assert.Equal(1, mission.losses);
    }

    [Fact]
    public void Repair_after_death_brings_the_helicopter_back_without_a_flash()
    {
        using var host = new HeadlessHost();
        FlightWorld.Start();
        var (rig, hud, mission) = Fly();
        host.Step();
        rig.Damage(rig.hp, true);

        rig.Repair();

        Assert.False(rig.dead);
        Assert.Equal(1f, rig.nowValue);
        Assert.Equal((1f, false), hud.progress.Last());
        rig.Damage(rig.hp, true);
        // Repair makes the rig mortal again: the first death counted one loss, and this one makes
        // two.
        Assert.Equal(2, mission.losses);
    }

    [Fact]
    public void The_guns_get_their_weapons_the_cross_hair_reloads_and_the_keys()
    {
        using var host = new HeadlessHost();
        FlightWorld.Start(editor: true);
        var journal = new Journal();
        // Must be set before Fly, because the guns are fitted while the rig sets itself up.
        CombatLinks.fitGun = mount => new FakeGun(mount, journal);
        var (rig, _, _) = Fly();
        var crossHair = new GameObject("CrossAir").transform;
        // Given before the first frame, so that the guns receive it when they are fitted.
        rig.crossAir = crossHair;
        host.Step();

        Assert.Equal(["gun1 data MachineGun", "gun2 data Rockets", "gun3 data HomingMissiles"], journal.entries);
        Assert.All(rig.helicopter!.Guns, gun => Assert.Same(crossHair, gun.searchTargetPos));

        // Drops the fitting entries so that the journal holds only the reload and the keys.
        journal.entries.Clear();
        rig.Reload();
        Input.SetKey(KeyCode.E, true);
        host.Step();
        Input.SetKey(KeyCode.E, false);
        Input.SetKey(KeyCode.R, true);
        host.Step();

        // Reload resets all three guns. E pressed gives gun1 down; in the next frame its release
        // gives gun1 up, and R gives gun3 down.
        Assert.Equal(["gun1 reset", "gun2 reset", "gun3 reset", "gun1 down", "gun1 up", "gun3 down"], journal.entries);
    }
}
