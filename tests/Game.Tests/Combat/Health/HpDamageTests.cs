/*
 * Checks how a unit's health falls, stops at zero and is restored, and how often its hit and death
 * hooks run. CountingHp counts the hook calls, and Unit builds one with the given health, filled
 * by ResetHp. The tests then apply damage and compare nowHp, the nowValue fraction, the dead flag
 * and the counters.
 */
using Orvane;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Health;

/// <summary>A unit that counts its hit and death hooks.</summary>
public sealed class CountingHp : Hp
{
    public int hits, deaths;

    public override void Hit() => hits++;

    public override void Dead()
    {
        // The base call keeps the unit's normal death handling; the count then rises on each call,
        // so a repeated death would be noticed.
        base.Dead();
        deaths++;
    }
}

public sealed class HpDamageTests
{
    static CountingHp Unit(int health)
    {
        var unit = new GameObject("Unit").AddComponent<CountingHp>();
        unit.hp = health;
        // Needed after setting hp: it fills the current health from it.
        unit.ResetHp();
        return unit;
    }

    [Fact]
    public void Thirty_then_eighty_kills_once_and_later_damage_changes_nothing()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var unit = Unit(100);

        unit.Damage(30, false);
        Assert.Equal(1, unit.hits);
        Assert.Equal(0.7f, unit.nowValue, 5);
        Assert.False(unit.dead);

        // 70 is left, so 80 overshoots. Health must stop at zero rather than -10, and the killing
        // blow calls Dead but not Hit, which leaves hits at 1.
        unit.Damage(80, false);
        Assert.Equal(LargeNumber.Zero, unit.nowHp);
        Assert.True(unit.dead);
        Assert.Equal(1, unit.deaths);
        Assert.Equal(1, unit.hits);

        unit.Damage(50, false);
        Assert.Equal(LargeNumber.Zero, unit.nowHp);
        Assert.Equal(1, unit.deaths);
        Assert.Equal(1, unit.hits);
    }

    /// <summary>
    /// Covers exactly the health left, more than it, and just under it, where 0.5 remains and the
    /// unit lives.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(250, true)]
    [InlineData(99.5, false)]
    public void Damage_at_or_beyond_the_health_left_kills_and_leaves_exactly_zero(double damage, bool dies)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var unit = Unit(100);

        unit.Damage(damage, false);

        Assert.Equal(dies, unit.dead);
        Assert.Equal(dies ? 1 : 0, unit.deaths);
        Assert.True(unit.nowHp >= LargeNumber.Zero);
        if (dies) Assert.Equal(0f, unit.nowValue);
    }

    [Fact]
    public void Reset_brings_a_dead_unit_back_to_full_health_and_it_can_die_again()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var unit = Unit(100);
        unit.Damage(500, false);

        unit.ResetHp();

        Assert.False(unit.dead);
        Assert.Equal(new LargeNumber(100, 0), unit.nowHp);
        Assert.Equal(1f, unit.nowValue);
        unit.Damage(100, false);
        // Two deaths in all, one before and one after the reset, so the reset must also re-arm the
        // death hook.
        Assert.Equal(2, unit.deaths);
    }

    /// <summary>
    /// NaN fails every ordered comparison, so a plain test for amounts at or below zero would let
    /// it through.
    /// </summary>
    [Theory]
    [InlineData(double.NaN)]
    [InlineData(-40)]
    public void An_amount_that_is_not_damage_is_ignored(double amount)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var unit = Unit(100);
        unit.Damage(20, false);

        unit.Damage(amount, false);

        Assert.Equal(new LargeNumber(80, 0), unit.nowHp);
        Assert.Equal(1, unit.hits);
        // Exactly the 80 that should be left. It would not kill if the negative amount had healed
        // the unit.
        unit.Damage(80, false);
        Assert.True(unit.dead);
    }

    [Fact]
    public void A_unit_without_full_health_reads_zero_rather_than_dividing()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var unit = new GameObject("Unit").AddComponent<Hp>();
        // ResetHp is not called here, so there is current health but no full health to divide by.
        unit.nowHp = 5;

        Assert.Equal(0f, unit.nowValue);
    }

    [Fact]
    public void Damage_by_the_player_counts_like_any_damage()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var unit = Unit(100);

        unit.DamageByPlayer(new System.Numerics.Vector3(3, 0, 0), 60, false);

        // 100 - 60 leaves 0.4; the vector argument does not change the amount.
        Assert.Equal(0.4f, unit.nowValue, 5);
    }
}
