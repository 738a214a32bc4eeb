using System.Linq;
using Orvane.system;
using Orvane.Tool;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Economy.Achievements;

/// <summary>A running count against rising thresholds: a level becomes claimable at a report, a claim pays it and opens the next.</summary>
public sealed class AchievementLevelTests
{
    [Theory]
    // reports, claims after each report (true: claim), then: level, count, claimable, finished, coins paid
    [InlineData(new[] { 7 }, new[] { false }, 0, 7, true, false, 0)]
    [InlineData(new[] { 7, 3 }, new[] { true, false }, 1, 10, true, false, 100)]
    [InlineData(new[] { 7, 0 }, new[] { true, false }, 1, 7, false, false, 100)]
    // A jump past two thresholds readies only the current level; the next one waits for another report.
    [InlineData(new[] { 25 }, new[] { true }, 1, 25, false, false, 100)]
    [InlineData(new[] { 25, 1 }, new[] { true, true }, 2, 26, false, false, 300)]
    [InlineData(new[] { 25, 1, 1 }, new[] { true, true, true }, 2, 27, false, true, 600)]
    // Finished: further reports count but pay nothing more.
    [InlineData(new[] { 25, 1, 1, 5 }, new[] { true, true, true, true }, 2, 32, false, true, 600)]
    public void Reports_and_claims_move_through_the_levels(int[] reports, bool[] claims, int level, int now, bool ready, bool finish, int paid)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start(withFlyIn: false);
        var tanks = AchievementFixture.Tanks();
        var service = AchievementFixture.Service(tanks);
        var before = AchievementFixture.Coins(ledger);

        for (var i = 0; i < reports.Length; i++)
        {
            service.Report(PlayEvent.EnemyDestroyed, reports[i], "Tank");
            if (claims[i]) tanks.GiveReward();
        }

        Assert.Equal((level, now, ready, finish), (tanks.level, tanks.now, tanks.readyReward, tanks.finish));
        Assert.Equal(before + paid, AchievementFixture.Coins(ledger));
    }

    [Theory]
    [InlineData(PlayEvent.EnemyDestroyed, "Tank", 3)]
    [InlineData(PlayEvent.EnemyDestroyed, "Jet", 0)]
    [InlineData(PlayEvent.MissionWon, "Tank", 0)]
    public void Only_reports_of_its_kind_and_subject_count(PlayEvent kind, string subject, int counted)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start(withFlyIn: false);
        var tanks = AchievementFixture.Tanks();
        var anyKill = AchievementFixture.Make("kills", PlayEvent.EnemyDestroyed, "", (5, 10), (10, 20), (20, 30));
        var service = AchievementFixture.Service(tanks, anyKill);

        service.Report(kind, 3, subject);

        Assert.Equal(counted, tanks.now);
        Assert.Equal(kind == PlayEvent.EnemyDestroyed ? 3 : 0, anyKill.now);
    }

    [Fact]
    public void A_fresh_installation_starts_every_achievement_at_zero_with_nothing_to_claim()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start(withFlyIn: false);
        var list = AchievementCatalog.LoadOrEmpty();
        var service = AchievementFixture.Service(list);

        Assert.True(list.Length >= 12);
        Assert.All(list, a => Assert.Equal((0, 0, false, false), (a.now, a.level, a.readyReward, a.finish)));
        Assert.Equal(0, service.CountReady());
        Assert.False(Achievement.AnyClaimable);
    }

    [Fact]
    public void The_shipped_list_has_twelve_achievements_of_three_or_more_levels_and_no_level_out_of_reach()
    {
        var list = Skyguard.Game.Data.GameData.Load<AchievementCatalog>(AchievementCatalog.File).achivments;
        Assert.True(list.Count(a => a.levels.Length >= 3) >= 12, "fewer than twelve achievements have three levels");
        // Only the helicopters with a price can be bought, so no level may ask for more of them.
        var forSale = HelicopterCatalogue.Load().helicopters.Count(h => h.price.count > Orvane.LargeNumber.Zero);
        foreach (var a in list)
            if (a.counts == PlayEvent.HelicopterBought)
                Assert.True(a.levels[^1].value <= forSale, a.name + " asks for " + a.levels[^1].value + " of " + forSale + " helicopters for sale");
    }
}
