/*
 * Checks which of a mission's three tiers nowState returns for a given number of wins, and what a
 * newly made tier contains. The wins reach the mission through the stored settings, either by the
 * index setter or by a direct write under its "index_" key. Tiers are compared by reference where
 * identity matters and by their numbers for the shipped mission.
 */
using Orvane;
using Skyguard.Engine;
using Xunit;
using Kind = Orvane.SpecialData.NameCurrency;

namespace Skyguard.Game.Tests.Missions.Catalogue;

/// <summary>The tier a mission is played and paid at follows the wins already recorded.</summary>
public sealed class TierTests
{
    /// <summary>
    /// Zero, one and two wins select star_01, star_02 and star_03; from three wins on the third
    /// tier stays, so 17 wins still pay 450. These numbers mirror the shipped data and must change
    /// with it.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 1f, 200, 40)]
    [InlineData(1, 1.25f, 1.2f, 300, 60)]
    [InlineData(2, 1.6f, 1.45f, 450, 90)]
    [InlineData(3, 1.6f, 1.45f, 450, 90)]
    [InlineData(17, 1.6f, 1.45f, 450, 90)]
    public void The_shipped_first_mission_plays_the_tier_of_its_wins(int wins, float hpEnemy, float damageEnemy, int winCoins, int loseCoins)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var mission = MissionCatalogue.LoadChecked().Find("Mission01")!;
        StoredSettings.SetInt("index_Mission01", wins);

        var tier = mission.nowState;

        Assert.Equal(hpEnemy, tier.hpEnemy);
        Assert.Equal(damageEnemy, tier.damageEnemy);
        Assert.Equal(Kind.Coin, tier.rewardWin[0].type);
        Assert.Equal((LargeNumber)winCoins, tier.rewardWin[0].count);
        Assert.Equal((LargeNumber)loseCoins, tier.rewardLose[0].count);
    }

    [Fact]
    public void The_tier_is_read_anew_on_every_call()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var mission = Missions.Chain(("A", null)).Find("A")!;
        Assert.Same(mission.star_01, mission.nowState);

        mission.index = 1;
        Assert.Same(mission.star_02, mission.nowState);
        // This write bypasses the mission object, so a counter or tier cached in it would still
        // give star_02 here.
        StoredSettings.SetInt("index_A", 2);
        Assert.Same(mission.star_03, mission.nowState);
    }

    [Fact]
    public void A_new_mission_has_three_fresh_tiers_with_factors_of_one_and_no_rewards()
    {
        var mission = new LevelData();
        foreach (var tier in new[] { mission.star_01, mission.star_02, mission.star_03 })
        {
            Assert.Equal(new[] { 1f, 1f, 1f, 1f }, new[] { tier.hpEnemy, tier.damageEnemy, tier.hpFriend, tier.damageFriend });
            Assert.Empty(tier.rewardWin);
            Assert.Empty(tier.rewardLose);
        }
        // Tiers shared between stars would let an edit to one change another.
        Assert.NotSame(mission.star_01, mission.star_02);
    }
}
