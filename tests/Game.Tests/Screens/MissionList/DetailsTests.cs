/*
 * Checks what the panel shows for the chosen mission by opening the list over small catalogues and
 * reading its texts and reward slots. A test sets the missions' fields before the list opens,
 * because opening fills the panel; a later change is brought to the screen by ShowInfo or by a
 * click on an entry.
 */
using System.Linq;
using Xunit;
using MissionFiles = Skyguard.Game.Tests.Missions.Catalogue.Missions;

namespace Skyguard.Game.Tests.Screens.MissionList;

/// <summary>The details of the chosen mission: title, objective, difficulty and what its next star pays.</summary>
public sealed class DetailsTests
{
    /// <summary>
    /// Slots not in use are left out, so one left on from a longer reward list would appear here as
    /// an extra text.
    /// </summary>
    static string[] ShownRewards(SellectMissionPanel panel) =>
        panel.reward.Where(slot => slot.GetState()).Select(slot => slot.count_Txt!.text).ToArray();

    [Theory]
    [InlineData(0, "100")]
    [InlineData(1, "200")]
    [InlineData(2, "300")]
    public void The_rewards_are_those_of_the_star_the_next_win_earns(int wins, string coins)
    {
        // The index counts the wins so far and so picks the tier the next win pays: 0 wins give
        // 100, 2 wins give 300 for the third star.
        using var run = new MissionListRun(MissionFiles.Chain(("A", null)));
        run["A"].index = wins;

        var panel = run.Open();

        Assert.Equal([coins], ShownRewards(panel));
        Assert.Equal(run["A"].title, panel.name_txt!.text);
        Assert.Equal(run["A"].target, panel.target_txt!.text);
    }

    [Fact]
    public void Each_reward_takes_its_own_slot_in_order_and_a_shorter_list_leaves_no_stale_slot()
    {
        const string three = "\"rewardWin\": [ { \"type\": \"Coin\", \"count\": 700 }, { \"type\": \"Gem\", \"count\": 4 }, { \"type\": \"PU_Realod\", \"count\": 1 } ]";
        // The replacement changes B's first tier in the text before it is parsed. If the tier's
        // text did not match, B would keep its 100 coins and the first check would fail.
        var file = MissionFiles.File(MissionFiles.Mission("A", null), MissionFiles.Mission("B", "A").Replace(MissionFiles.Tier(1, 100), "{ " + three + " }"));
        using var run = new MissionListRun(MissionCatalogue.Parse(file));
        // One win on A opens B, which the list then offers, and moves A on to its 200 coin tier
        // for the click below.
        run["A"].index = 1;
        var panel = run.Open();
        Assert.Equal(["700", "4", "1"], ShownRewards(panel));
        Assert.Equal(Orvane.system.CurrencyManager.Instance!.GetCurrency(Orvane.SpecialData.NameCurrency.Gem)!.icon!.Tint, panel.reward[1].icon_img!.color);

        run.Entry(0).sellect_btn!.Press();

        Assert.Equal(["200"], ShownRewards(panel));
    }

    [Theory]
    [InlineData(LevelData.Diffilulity.Easy, "آسان")]
    [InlineData(LevelData.Diffilulity.Normal, "متوسط")]
    [InlineData(LevelData.Diffilulity.Hard, "سخت")]
    [InlineData(LevelData.Diffilulity.Expert, "حرفه ای")]
    public void Each_difficulty_has_its_label(LevelData.Diffilulity difficulty, string label)
    {
        using var run = new MissionListRun(MissionFiles.Chain(("A", null)));
        run["A"].diffilulity = difficulty;

        var panel = run.Open();

        Assert.Equal(label, panel.diffilulity_txt!.text);
    }

    [Fact]
    public void A_difficulty_that_is_none_of_the_four_leaves_the_label_as_it_was()
    {
        using var run = new MissionListRun(MissionFiles.Chain(("A", null)));
        run["A"].diffilulity = LevelData.Diffilulity.Hard;
        var panel = run.Open();

        // The cast gives a value without a label, so the refresh has to keep the text that opening
        // set for Hard.
        run["A"].diffilulity = (LevelData.Diffilulity)7;
        panel.ShowInfo();

        Assert.Equal("سخت", panel.diffilulity_txt!.text);
    }
}
