/*
 * Checks how achievement progress survives a restart, by running the service twice over one
 * StoreOnDisk. Each run has its own HeadlessHost, calls NewRun, starts the ledger and only then
 * makes the service, which reads the stored record as it is activated. The achievement objects are
 * built anew for the second run, so any progress they show came from the store.
 */
using System;
using Orvane.Tool;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Economy.Achievements;

/// <summary>Progress is written on the save broadcast and claims at once; a new run on the same folder reads them back.</summary>
public sealed class AchievementRecordTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so cases do not share a store;
    /// Dispose releases it afterwards.
    /// </summary>
    readonly StoreOnDisk store = new();

    public void Dispose() => store.Dispose();

    [Fact]
    public void The_record_is_the_four_members_in_order_and_a_new_store_on_the_same_folder_reads_it_back()
    {
        // The block ends the first host before the second is made, so no live object carries
        // progress over.
        using (var host = new HeadlessHost())
        {
            store.NewRun();
            EconomyRun.Start(withFlyIn: false);
            var service = AchievementFixture.Service(AchievementFixture.Tanks());
            // 7 passes the first threshold of 5, which makes the reward ready but leaves the level
            // at 0 until a claim.
            service.Report(PlayEvent.EnemyDestroyed, 7, "Tank");
            // A report alone is not written until a save broadcast.
            Assert.False(StoredSettings.HasKey("Achivment_tanks"));
            EventManager.instance.Save.Invoke();
            // The comparison is of exact text, so renaming, reordering or adding a member of the
            // record fails here.
            Assert.Equal("{\"now\":7,\"level\":0,\"finish\":false,\"readyReward\":true}", StoredSettings.GetString("Achivment_tanks"));
        }

        using (var host = new HeadlessHost())
        {
            store.NewRun();
            EconomyRun.Start(withFlyIn: false);
            var tanks = AchievementFixture.Tanks();
            AchievementFixture.Service(tanks);
            Assert.Equal((7, 0, false, true), (tanks.now, tanks.level, tanks.finish, tanks.readyReward));
        }
    }

    /// <summary>
    /// The cases are text that is no JSON, an object with a word where a number belongs, and an
    /// array in place of an object.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"now\":\"many\"}")]
    [InlineData("[1,2]")]
    public void An_unreadable_record_starts_afresh_instead_of_failing(string stored)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start(withFlyIn: false);
        // Must be stored before the service is made, since the record is read at that point.
        StoredSettings.SetString("Achivment_tanks", stored);
        var tanks = AchievementFixture.Tanks();

        AchievementFixture.Service(tanks);

        Assert.Equal((0, 0, false, false), (tanks.now, tanks.level, tanks.finish, tanks.readyReward));
    }

    [Fact]
    public void A_claim_then_the_save_broadcast_and_a_quit_pays_once_across_the_restart()
    {
        using (var host = new HeadlessHost())
        {
            store.NewRun();
            var ledger = EconomyRun.Start(withFlyIn: false);
            var tanks = AchievementFixture.Tanks();
            var service = AchievementFixture.Service(tanks);
            service.Report(PlayEvent.EnemyDestroyed, 5, "Tank");
            tanks.GiveReward();
            EventManager.instance.Save.Invoke();
            Application.NotifyQuit();
            // The first level pays 100, so 600 means the ledger held 500 before the claim.
            Assert.Equal(600, ledger.CountCurrency(0).ToInt());
        }

        using (var host = new HeadlessHost())
        {
            store.NewRun();
            var ledger = EconomyRun.Start(withFlyIn: false);
            var tanks = AchievementFixture.Tanks();
            var service = AchievementFixture.Service(tanks);
            // Level 1 asks for 10 and the count is 5, so there is nothing to claim and ClaimAll
            // returns 0.
            Assert.Equal((5, 1, false), (tanks.now, tanks.level, tanks.readyReward));
            Assert.Equal(0, service.ClaimAll());
            Assert.Equal(600, ledger.CountCurrency(0).ToInt());
        }
    }

    [Fact]
    public void When_the_ledger_pays_a_claim_the_stored_record_already_says_it_was_claimed()
    {
        // Were the game killed between the two writes, the next start must not find the reward still to claim.
        using var host = new HeadlessHost();
        store.NewRun();
        var ledger = EconomyRun.Start(withFlyIn: false);
        var tanks = AchievementFixture.Tanks();
        var service = AchievementFixture.Service(tanks);
        service.Report(PlayEvent.EnemyDestroyed, 5, "Tank");
        // The callback captures the record at the moment the ledger announces the coins; ??= keeps
        // the first text it finds, so a later write cannot hide a wrong order.
        string? storedAtPayment = null;
        ledger.AddEvent(Orvane.SpecialData.NameCurrency.Coin, _ => storedAtPayment ??= StoredSettings.GetString("Achivment_tanks"), new GameObject("display").transform);

        tanks.GiveReward();

        Assert.Equal("{\"now\":5,\"level\":1,\"finish\":false,\"readyReward\":false}", storedAtPayment);
    }
}
