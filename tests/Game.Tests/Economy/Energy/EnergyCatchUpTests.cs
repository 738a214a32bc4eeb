using Orvane.Tool;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Economy.Energy;

/// <summary>At start the player receives the units that refilled while the game was closed, never above the capacity.</summary>
public sealed class EnergyCatchUpTests
{
    // Amount at the save, seconds since, time left then → amount, time to the next unit, full.
    [Theory]
    [InlineData(1, 50, 5f, 4, 20f, false)]   // two whole intervals, then one more: 5 - 10 < 0
    [InlineData(3, 10, 15f, 3, 5f, false)]   // not a whole interval, nor past the time left
    [InlineData(1, 25, 8f, 2, 3f, false)]    // one interval; the 5 s remainder leaves 3 of the 8 s
    [InlineData(2, 3600, 5f, 5, 20f, true)]  // an hour: full, the countdown stops
    [InlineData(2, -300, 12f, 2, 12f, false)] // the clock was set back: no time has passed
    public void An_absence_grants_the_whole_intervals_and_one_more_past_the_time_left(int amount, double ago, float left, int expected, float expectedLeft, bool full)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        Clock.Set(() => EnergyRig.Start);
        EnergyRig.Stored(amount, ago, left);

        var energy = EnergyRig.System();

        Assert.Equal(expected, energy.nowHp);
        if (!full) Assert.Equal(expectedLeft, energy.timeCash, 3);
        Assert.Equal(full, energy.full);
    }

    [Fact]
    public void A_first_start_below_the_capacity_waits_a_whole_interval()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        Clock.Set(() => EnergyRig.Start);
        EnergyRig.Stored(2);

        var energy = EnergyRig.System();

        Assert.Equal(2, energy.nowHp);
        Assert.Equal(20f, energy.timeCash);
    }

    [Fact]
    public void A_new_scene_goes_on_from_where_the_last_one_stopped()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EnergyRig.ClockFollowsHost();
        EnergyRig.Stored(3, savedSecondsAgo: 0, timeCash: 2);
        var first = EnergyRig.System();
        host.StepSeconds(5); // a unit after 2 s, then 3 s of the next interval
        Assert.Equal(4, first.nowHp);

        EngineObject.DestroyImmediate(first.gameObject);
        var next = EnergyRig.System(withPage: false);

        Assert.Equal(4, next.nowHp);
        Assert.Equal(17f, next.timeCash, 0);
    }

    [Fact]
    public void A_run_killed_without_saving_leaves_no_absence_to_count_twice()
    {
        var now = EnergyRig.Start;
        using (new HeadlessHost())
        {
            Fresh.Run();
            Clock.Set(() => now);
            EnergyRig.Stored(1, savedSecondsAgo: 50, timeCash: 5);
            Assert.Equal(4, EnergyRig.System().nowHp);
        }
        now = now.AddSeconds(2);

        using var host = new HeadlessHost(); // a new world, no destroy hooks: the process was killed
        RunStatics.ResetAll();
        var energy = EnergyRig.System();

        Assert.Equal(4, energy.nowHp);
        Assert.Equal(18f, energy.timeCash, 3);
    }

    [Fact]
    public void Regaining_focus_counts_the_time_spent_away()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var now = EnergyRig.Start;
        Clock.Set(() => now);
        EnergyRig.Stored(1);
        var energy = EnergyRig.System();

        Application.NotifyFocus(false);
        now = now.AddSeconds(45);
        Application.NotifyFocus(true);

        // 20 s left at the save: 45 s pay two intervals, and the 5 s remainder leaves 15.
        Assert.Equal(3, energy.nowHp);
        Assert.Equal(15f, energy.timeCash, 3);
    }
}
