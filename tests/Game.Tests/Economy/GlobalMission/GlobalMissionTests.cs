/*
 * Drives the global mission track from stored points and added items to its payment, and checks
 * that a mission is paid once even across a restart. GlobalTrack supplies the data: level 0 needs
 * 5 points for 50 gems, other levels 10 points for 100 coins. Points and level live in the stored
 * settings, so tests that begin midway write them before the track starts. Filling is animated,
 * which is why the host is stepped by OneFill before results are read.
 */
using System;
using Orvane;
using Skyguard.Engine;
using Xunit;
using Kind = Orvane.SpecialData.NameCurrency;

namespace Skyguard.Game.Tests.Economy.GlobalMission;

/// <summary>Points fill the track; reaching the target pays the mission's reward once and starts the next mission.</summary>
public sealed class GlobalMissionTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class per test, so a store is shared by the runs inside
    /// one test but not between tests.
    /// </summary>
    readonly StoreOnDisk store = new();

    public void Dispose() => store.Dispose();

    [Fact]
    public void Nine_of_ten_and_one_more_point_pays_once_and_shows_zero_of_the_next_mission()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start(withFlyIn: false);
        StoredSettings.SetInt("GlobalMissionValue", 9);
        StoredSettings.SetInt("GlobalMissionLevel", 1);
        var track = GlobalTrack.Start(GlobalTrack.Data());
        host.StepSeconds(GlobalTrack.OneFill);
        Assert.Equal("9/10", track.shower!.count_txt!.text);

        track.AddedItem(new Picture());
        host.StepSeconds(GlobalTrack.OneFill);

        // 500 starting coins plus the 100 of a level 1 mission.
        Assert.Equal(600, ledger.CountCurrency((int)Kind.Coin).ToInt());
        Assert.Equal(2, track.level);
        Assert.Equal("0/10", track.shower.count_txt.text);
        Assert.Equal((0, 2), (StoredSettings.GetInt("GlobalMissionValue"), StoredSettings.GetInt("GlobalMissionLevel")));
        // Three more fill times give a repeated payment the chance to show up; the balance must
        // stay at 600.
        host.StepSeconds(GlobalTrack.OneFill * 3);
        Assert.Equal(600, ledger.CountCurrency((int)Kind.Coin).ToInt());
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 10)]
    [InlineData(7, 10)]
    public void A_level_with_a_special_entry_always_gets_its_mission(int level, int points)
    {
        var data = GlobalTrack.Data();
        // Both pool missions need 10 points, so a result of 5 can only come from the special
        // entry. Twenty draws keep a lucky random pick from passing for a rule.
        data.poolMission = [GlobalTrack.Mission(10, Kind.Coin, 1), GlobalTrack.Mission(10, Kind.Coin, 2)];
        for (var draw = 0; draw < 20; draw++) Assert.Equal(points, data.FindMisiion(level).countItem);
        if (level == 0) Assert.Same(data.specailReward[0].mission, data.FindMisiion(0));
    }

    [Fact]
    public void Stored_points_past_the_target_complete_the_mission_at_the_start_and_pay_it_once()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start(withFlyIn: false);
        StoredSettings.SetInt("GlobalMissionValue", 12);
        StoredSettings.SetInt("GlobalMissionLevel", 3);
        var track = GlobalTrack.Start(GlobalTrack.Data());

        host.StepSeconds(GlobalTrack.OneFill * 2);

        // 12 stored points against a target of 10 finish level 3, and the 2 left over carry into
        // level 4.
        Assert.Equal((4, 2f), (track.level, track.targetXp));
        Assert.Equal(600, ledger.CountCurrency((int)Kind.Coin).ToInt());
        Assert.Equal("2/10", track.shower!.count_txt!.text);
    }

    [Fact]
    public void A_level_up_then_the_save_broadcast_and_a_quit_pays_once_across_the_restart()
    {
        using (var host = new HeadlessHost())
        {
            store.NewRun();
            var ledger = EconomyRun.Start(withFlyIn: false);
            var track = GlobalTrack.Start(GlobalTrack.Data());
            for (var i = 0; i < 5; i++) track.AddedItem(new Picture());
            host.StepSeconds(GlobalTrack.OneFill);
            Assert.Equal(1, track.level);
            // The save broadcast and the quit both follow the level-up, so either could write
            // stale points or an old level over the new state.
            GameManager.saveAction.Invoke();
            Application.NotifyQuit();
            Assert.Equal(60, ledger.CountCurrency((int)Kind.Gem).ToInt());
        }

        using (var host = new HeadlessHost())
        {
            // Opens a second run on the same store: the track has to come back at level 1 with 0
            // points, and the gems at 60, which is 10 at the start plus 50 paid once.
            store.NewRun();
            var ledger = EconomyRun.Start(withFlyIn: false);
            var track = GlobalTrack.Start(GlobalTrack.Data());
            host.StepSeconds(GlobalTrack.OneFill * 2);
            Assert.Equal((1, 0f), (track.level, track.targetXp));
            Assert.Equal(60, ledger.CountCurrency((int)Kind.Gem).ToInt());
        }
    }

    [Fact]
    public void When_a_level_up_pays_the_stored_level_is_already_the_next_one()
    {
        // Were the game killed right after the payment, the next start must not pay the mission again.
        using var host = new HeadlessHost();
        store.NewRun();
        var ledger = EconomyRun.Start(withFlyIn: false);
        var track = GlobalTrack.Start(GlobalTrack.Data());
        int? storedLevel = null;
        // Reads the stored level at the moment the gems change. The ??= keeps the first reading,
        // so a later write cannot hide a wrong order, and the -1 default tells a level not yet
        // stored from a stored 0.
        ledger.AddEvent(Kind.Gem, _ => storedLevel ??= StoredSettings.GetInt("GlobalMissionLevel", -1), new GameObject("display").transform);

        for (var i = 0; i < 5; i++) track.AddedItem(new Picture());
        host.StepSeconds(GlobalTrack.OneFill);

        Assert.Equal(1, storedLevel);
    }
}
