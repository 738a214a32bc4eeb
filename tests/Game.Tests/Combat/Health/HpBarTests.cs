/*
 * Checks when a unit borrows a health bar from the HUD, what the bar shows and when it goes back.
 * Setup installs a fake HUD in CombatLinks and builds a unit with 100 health; the tests then
 * damage or reset the unit and read the HUD's lend count and its list of bars. A bar is kept for
 * about five seconds after the latest hit, counted from the unit's cashTimeShowProgesBar, and is
 * handed back at once on death.
 */
using Orvane;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Health;

public sealed class HpBarTests
{
    static (Hp unit, FakeHud hud) Setup(bool showDefault, bool red = true)
    {
        var hud = new FakeHud();
        CombatLinks.hud = hud;
        var unit = new GameObject("Unit").AddComponent<Hp>();
        unit.hp = 100;
        unit.red = red;
        unit.size = 0.8f;
        unit.ShowDefault = showDefault;
        // Comes after the fields are set, because the reset fills the current health from hp.
        unit.ResetHp();
        return (unit, hud);
    }

    [Fact]
    public void A_unit_that_shows_no_bar_never_borrows_one()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var (unit, hud) = Setup(showDefault: false);

        // Five hits of 30 against 100 health cover plain hits, the killing fourth one and a hit on
        // a dead unit; the reset follows. None of them may borrow a bar.
        for (var i = 0; i < 5; i++) unit.Damage(30, false);
        unit.ResetHp();
        host.StepSeconds(1f);

        Assert.Equal(0, hud.lends);
        Assert.Null(unit.progesbar);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_hit_borrows_a_bar_over_the_unit_in_its_side_colour_and_size(bool red)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var (unit, hud) = Setup(showDefault: true, red);

        unit.Damage(30, false);
        // The second hit must update the bar already held: one lend in total, and 100 - 30 - 20 =
        // 50 on display.
        unit.Damage(20, false);

        var bar = Assert.Single(hud.bars);
        Assert.Equal(1, hud.lends);
        Assert.Same(unit, bar.target);
        Assert.Equal(red, bar.red);
        Assert.Equal(0.8f, bar.size);
        Assert.Equal(new LargeNumber(50, 0), bar.now);
        Assert.Equal(new LargeNumber(100, 0), bar.full);
        Assert.True(unit.showProges);
    }

    [Fact]
    public void Hits_at_ten_and_thirteen_seconds_keep_the_bar_until_just_after_eighteen()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var (unit, hud) = Setup(showDefault: true);

        host.StepUntil(() => Time.time >= 10f);
        unit.Damage(10, false);
        host.StepUntil(() => Time.time >= 13f);
        unit.Damage(10, false);
        // Frames do not land exactly on 13 seconds, so the limits below are measured from the time
        // the unit itself recorded. 4.95 and 5.1 bracket the five seconds.
        var hitAt = unit.cashTimeShowProgesBar;
        host.StepUntil(() => Time.time >= hitAt + 4.95f);
        // The hit at 10 seconds alone would have ended the bar near 15, so a bar still active near
        // 17.95 shows that the second hit restarted the count.
        Assert.True(hud.bars[0].active);
        Assert.True(unit.showProges);

        host.StepUntil(() => Time.time >= hitAt + 5.1f);
        Assert.False(hud.bars[0].active);
        Assert.False(unit.showProges);
        Assert.InRange(hitAt, 13f, 13.05f);
    }

    [Fact]
    public void A_unit_hit_again_long_after_handing_its_bar_back_borrows_one_and_hands_it_back_again()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var (unit, hud) = Setup(showDefault: true);
        unit.Damage(10, false);
        host.StepUntil(() => !unit.showProges);
        // A long idle gap after the first return, so that stale timing from the first hit would
        // show up in the second loan.
        host.StepSeconds(20f);

        unit.Damage(10, false);
        var hitAt = unit.cashTimeShowProgesBar;
        Assert.True(unit.showProges);
        Assert.Equal(2, hud.lends);
        host.StepUntil(() => Time.time >= hitAt + 4.95f);
        Assert.True(unit.showProges);
        host.StepUntil(() => Time.time >= hitAt + 5.1f);
        Assert.False(unit.showProges);
        Assert.False(hud.bars[^1].active);
    }

    [Fact]
    public void Death_hands_the_bar_back()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var (unit, hud) = Setup(showDefault: true);
        unit.Damage(30, false);

        unit.Damage(100, false);

        Assert.False(hud.bars[0].active);
        Assert.False(unit.showProges);
        // A reset after death restores the health but must not bring back a bar that was handed
        // over.
        unit.ResetHp();
        Assert.False(hud.bars[0].active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reset_while_holding_a_bar_shows_it_only_for_a_unit_that_shows_bars(bool showDefault)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var (unit, hud) = Setup(showDefault: true);
        unit.Damage(30, false);
        // Switched off by hand while the unit still holds it, so that only the reset can turn it
        // on again.
        hud.bars[0].active = false;
        unit.ShowDefault = showDefault;

        unit.ResetHp();

        Assert.Equal(showDefault, hud.bars[0].active);
        // The value is refreshed to full in both cases; ShowDefault decides only whether the bar
        // is visible.
        Assert.Equal(new LargeNumber(100, 0), hud.bars[0].now);
    }
}
