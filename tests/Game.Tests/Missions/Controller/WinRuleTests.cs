/*
 * Loads a small mission under one win rule at a time, brings its end about and reads isWin from
 * the level. Kills go through MissionWorld.Kill, the destination rule is checked by calling
 * ChekEnd directly, and the timed rule runs by stepping the host. A setUp callback adds targets,
 * units or the time limit as part of loading. Several tests also assert the state just short of
 * the win, so a win that comes too early fails.
 */
using System.Numerics;
using Skyguard.Engine;
using Xunit;
using TypeWin = LevelManager.TypeWin;

namespace Skyguard.Game.Tests.Missions.Controller;

/// <summary>The four win rules, watched by the controller of a running mission.</summary>
public sealed class WinRuleTests
{
    [Fact]
    public void ClearAll_counts_every_red_unit_and_the_third_death_wins_before_the_count_drops()
    {
        using var host = new HeadlessHost();
        using var log = new LogLines();
        var world = MissionWorld.Load(host, TypeWin.ClearAll, redUnits: 3, blueUnits: 1);
        var level = world.level;

        Assert.Equal("3/0", level.countRemindEnemyTxt);
        MissionWorld.Kill(world.blue[0]);
        host.Step(1);
        // The blue unit's death leaves the text at 3/0: the first number is the red total, the
        // second the red dead.
        Assert.Equal("3/0", level.countRemindEnemyTxt);
        MissionWorld.Kill(world.red[0]);
        host.Step(1);
        Assert.Equal("3/1", level.countRemindEnemyTxt);
        MissionWorld.Kill(world.red[1]);
        host.Step(1);
        Assert.Equal("3/2", level.countRemindEnemyTxt);
        Assert.False(level.isWin);

        MissionWorld.Kill(world.red[2]);

        // No step runs between the third kill and this check, so the win must be decided inside
        // the kill itself, along with the stopped time and the open page.
        Assert.True(level.isWin);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(1, log.Count("Win"));
        Assert.True(GameManager.win is Win { } page && page.root!.activeSelf);
    }

    [Theory]
    [InlineData(TypeWin.ClearAll)]
    [InlineData(TypeWin.DestoryMainTarget)]
    public void A_red_building_counts_like_any_enemy_and_its_fall_can_end_the_mission(TypeWin rule)
    {
        using var host = new HeadlessHost();
        NpcController? depot = null;
        var world = MissionWorld.Load(host, rule, redUnits: 1, setUp: w =>
        {
            // The depot is spawned inside setUp, and the later 2/0 shows that it enters the total
            // beside the one red unit.
            depot = UnitFactory.Spawn(UnitCatalog.Shipped, new UnitSpawn { kind = "FuelDepot", red = true, position = new Vector3(60f, 0f, 300f) })!;
            if (rule == TypeWin.DestoryMainTarget) w.level.targets.Add(depot);
        });
        Assert.True(depot!.intractbleItem);
        if (rule == TypeWin.ClearAll) Assert.Equal("2/0", world.level.countRemindEnemyTxt);

        // ClearAll needs the red unit dead first, so that the depot is the last enemy. Under
        // DestoryMainTarget the red unit stays alive, and the depot's fall must win without it.
        if (rule == TypeWin.ClearAll) MissionWorld.Kill(world.red[0]);
        host.Step(1);
        Assert.False(world.level.isWin);
        MissionWorld.Kill(depot);

        Assert.True(world.level.isWin);
    }

    [Fact]
    public void DestoryMainTarget_wins_on_the_marked_units_alone()
    {
        using var host = new HeadlessHost();
        var world = MissionWorld.Load(host, TypeWin.DestoryMainTarget, redUnits: 3,
            setUp: w => w.level.targets.AddRange([w.red[0], w.red[2]]));

        // red[1] is not in targets, so its death must not help. After red[0] falls, one of two
        // targets is left, which is what NearTheEndOfTheGame reports and LateEnemy returns.
        MissionWorld.Kill(world.red[1]);
        MissionWorld.Kill(world.red[0]);
        host.Step(1);
        Assert.False(world.level.isWin);
        Assert.True(world.level.NearTheEndOfTheGame());
        Assert.Same(world.red[2], world.level.LateEnemy());

        MissionWorld.Kill(world.red[2]);

        Assert.True(world.level.isWin);
    }

    /// <summary>
    /// The reach lies above 4 and no higher than 5: 4 wins even with the destination 100 above or
    /// below, and exactly 5 does not.
    /// </summary>
    [Theory]
    [InlineData(4f, 100f, true)]
    [InlineData(4f, -100f, true)]
    [InlineData(5f, 0f, false)]
    [InlineData(7f, 0f, false)]
    public void Gotarget_measures_on_the_ground_plane(float away, float below, bool wins)
    {
        using var host = new HeadlessHost();
        var world = MissionWorld.Load(host, TypeWin.Gotarget);
        var player = LevelManager.player!;
        var destination = new GameObject("Destination").transform;
        var p = player.transform.position;
        // Factors 0.6 and 0.8 make the ground distance equal to away, as 0.36 + 0.64 = 1; for 4
        // the offsets are 2.4 and 3.2.
        destination.position = new Vector3(p.X + away * 0.6f, p.Y - below, p.Z + away * 0.8f);
        world.level.target = destination;
        player.transform.position = p;

        world.level.ChekEnd();

        Assert.Equal(wins, world.level.isWin);
        Assert.Equal(new Vector2(p.X, p.Z), world.level.cashPos_01);
    }

    [Fact]
    public void TimeAlive_wins_at_the_first_step_the_time_left_falls_below_zero()
    {
        using var host = new HeadlessHost();
        var world = MissionWorld.Load(host, TypeWin.TimeAlive, setUp: w => w.level.timeAlive = 1f);
        var level = world.level;

        host.StepUntil(() => level.nowTime < 0.05f, 600);
        Assert.False(level.isWin);
        host.StepUntil(() => level.isWin, 60);

        Assert.True(level.isWin);
        // The clock moves in physics steps, so at the win it can have passed zero by one step at
        // most.
        Assert.InRange(level.nowTime, -Time.fixedDeltaTime, 0f);
    }

    [Fact]
    public void TimeAlive_counts_sixty_seconds_of_play_and_a_pause_holds_the_clock()
    {
        using var host = new HeadlessHost();
        var world = MissionWorld.Load(host, TypeWin.TimeAlive, setUp: w => w.level.timeAlive = 60f);
        var level = world.level;
        var start = Time.fixedTime;
        host.StepSeconds(30f);

        Time.timeScale = 0f;
        var held = level.nowTime;
        // The pause lasts 45 seconds with about 30 left on the clock, so a clock that kept running
        // would have won by now.
        host.StepSeconds(45f);
        Assert.Equal(held, level.nowTime);
        Assert.False(level.isWin);
        Time.timeScale = 1f;

        // 2400 frames are 40 seconds at 60 frames a second, enough for the 30 seconds left.
        Assert.True(host.StepUntil(() => level.isWin, 60 * 40));
        Assert.True(level.nowTime < 0f);
        // The elapsed time comes to about 60 and not 105, because fixedTime stands still while the
        // time scale is zero.
        Assert.InRange(Time.fixedTime - start, 60f - Time.fixedDeltaTime, 60f + 2 * Time.fixedDeltaTime);
    }

    [Theory]
    [InlineData(TypeWin.Gotarget)]
    [InlineData(TypeWin.TimeAlive)]
    public void Only_target_rules_are_ever_near_their_end(TypeWin rule)
    {
        using var host = new HeadlessHost();
        // A living red unit is put in targets, so the false answer comes from the rule and not
        // from an empty list.
        var world = MissionWorld.Load(host, rule, redUnits: 1, setUp: w => w.level.targets.Add(w.red[0]));

        Assert.False(world.level.NearTheEndOfTheGame());
    }
}
