/*
 * Checks how energy is spent, given back and refilled over time, by driving the real energy system
 * inside a headless host. Each test opens the host, calls Fresh.Run and only then builds the
 * system. Where a test stores an amount and a countdown, it does so before the build, because the
 * system picks both up when it starts. Time then moves only through the host's stepping, so the
 * asserts between steps see exact points of the 20-second interval.
 */
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Economy.Energy;

sealed class PreLevelPage : IPreLevelPage
{
    /// <summary>
    /// Stays null until Show is called, so a null here proves that the page was never opened.
    /// </summary>
    public System.Action<bool, bool>? play;

    public void Show(System.Action<bool, bool> _play) => play = _play;
}

/// <summary>A mission start spends one unit; leaving the full amount starts a whole interval, and units come back one per interval.</summary>
public sealed class EnergySpendTests
{
    [Fact]
    public void Spending_from_full_starts_a_whole_interval_that_refills_the_unit()
    {
        using var host = new HeadlessHost(frameSeconds: 0.1f);
        Fresh.Run();
        // The 3 seconds stored beside a full amount must not survive the spend: the countdown
        // below is 20, not 3.
        EnergyRig.Stored(5, savedSecondsAgo: 0, timeCash: 3);
        var energy = EnergyRig.System();
        Assert.True(energy.full);

        Assert.True(energy.Use());

        Assert.Equal(4, energy.nowHp);
        Assert.Equal(20f, energy.timeCash);
        Assert.False(energy.full);
        // 19.5 seconds stop just short of the 20-second interval; the next step brings the total
        // to 20.5, so the unit must arrive between the two asserts.
        host.StepSeconds(19.5f);
        Assert.Equal(4, energy.nowHp);
        host.StepSeconds(1);
        Assert.Equal(5, energy.nowHp);
        Assert.True(energy.full);
    }

    [Fact]
    public void Spending_below_full_keeps_the_countdown_where_it_was()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        Clock.Set(() => EnergyRig.Start);
        EnergyRig.Stored(3, savedSecondsAgo: 0, timeCash: 7);
        var energy = EnergyRig.System();

        Assert.True(energy.Use());

        Assert.Equal(2, energy.nowHp);
        Assert.Equal(7f, energy.timeCash);
    }

    [Fact]
    public void With_no_energy_nothing_is_spent_and_the_hub_opens_the_refill_page()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        Clock.Set(() => EnergyRig.Start);
        EnergyRig.Stored(0, savedSecondsAgo: 0, timeCash: 9);
        var energy = EnergyRig.System(withHub: true);
        var preLevel = new PreLevelPage();
        // Installed before ShowPreLevel so that a wrongly opened mission page would leave its
        // callback in this double.
        GameManager.preLevel = preLevel;

        Assert.False(energy.Use());
        GameManager.ShowPreLevel();

        Assert.Equal(0, energy.nowHp);
        Assert.Equal(9f, energy.timeCash);
        Assert.True(EnergyRig.Shown(energy.panel!));
        Assert.Null(preLevel.play);
        Assert.Equal(GameManager.State.MainMenu, GameManager.state);
    }

    // Amount, units given back (within the capacity or beyond it) → amount after.
    [Theory]
    [InlineData(4, 1, false, 5)]
    [InlineData(5, 1, false, 5)]
    [InlineData(3, 9, false, 5)]
    [InlineData(3, -2, false, 3)]
    [InlineData(7, 1, false, 7)] // above the capacity already: nothing given, nothing taken
    [InlineData(5, 2, true, 7)]
    public void Units_given_back_stop_at_the_capacity_unless_granted_beyond_it(int amount, int given, bool beyond, int expected)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EnergyRig.Stored(amount, savedSecondsAgo: 0, timeCash: 10);
        var energy = EnergyRig.System();

        energy.AddHp(given, beyond);

        Assert.Equal(expected, energy.nowHp);
    }

    [Theory]
    [InlineData(0.005f)]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void The_countdown_runs_on_real_seconds_whatever_the_frame_rate_or_time_scale(float frame)
    {
        using var host = new HeadlessHost(frameSeconds: frame);
        Fresh.Run();
        EnergyRig.Stored(2, savedSecondsAgo: 0, timeCash: 10);
        var energy = EnergyRig.System();
        // At half speed the 10.2 seconds stepped below are only 5.1 scaled seconds, so a countdown
        // using scaled time would still be at 2 units.
        Time.timeScale = 0.5f;

        host.StepSeconds(9.8f);
        Assert.Equal(2, energy.nowHp);
        host.StepSeconds(0.4f);

        Assert.Equal(3, energy.nowHp);
        // Compared to zero decimals, because the unit arrives partway through the last step and
        // the new countdown has already lost about 0.2 seconds.
        Assert.Equal(20f, energy.timeCash, 0);
    }

    [Fact]
    public void The_system_registers_itself_with_the_hub_and_leaves_when_destroyed()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var energy = EnergyRig.System();
        Assert.Same(energy, GameManager.energySystem);

        EngineObject.DestroyImmediate(energy.gameObject);

        Assert.Null(GameManager.energySystem);
        // Destroying the energy object must not take the currency manager with it.
        Assert.NotNull(CurrencyManager.Instance);
    }
}
