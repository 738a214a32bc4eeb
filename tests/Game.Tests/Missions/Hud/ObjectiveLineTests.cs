/*
 * Checks the wording of the objective lines against a FakeHudMission that holds the rule, the
 * counts and the time. The theories call HudObjectives directly; the other tests go through a
 * HudWorld, where the HUD fills its titles as the host steps.
 */
using Xunit;

namespace Skyguard.Game.Tests.Missions.Hud;

public sealed class ObjectiveLineTests
{
    /// <summary>
    /// Gotarget is given a count that must not appear in its text. TimeAlive drops the fraction, so
    /// 9.7 reads 9 and 0.4 reads 0.
    /// </summary>
    [Theory]
    [InlineData(HudWinRule.None, "", 0f, "")]
    [InlineData(HudWinRule.DestoryMainTarget, "1/2", 0f, "اهداف مهم را از بین ببر : 1/2")]
    [InlineData(HudWinRule.ClearAll, "3/1", 0f, "همه اهداف را از بین ببر : 3/1")]
    [InlineData(HudWinRule.Gotarget, "3/1", 0f, "برو به مقصد")]
    [InlineData(HudWinRule.TimeAlive, "", 9.7f, "در این مدت از خودت دفاع کن : 9")]
    [InlineData(HudWinRule.TimeAlive, "", 0.4f, "در این مدت از خودت دفاع کن : 0")]
    public void Win_line_reads_the_rule(HudWinRule rule, string count, float time, string expected)
    {
        var m = new FakeHudMission { winRule = rule, countRemindEnemyTxt = count, nowTime = time };
        Assert.Equal(expected, HudObjectives.WinLine(m));
    }

    [Theory]
    [InlineData(HudExtraRule.None, "")]
    [InlineData(HudExtraRule.Protect, "محافظ کن از دوستانت : 2/3")]
    public void Extra_line_reads_the_friends(HudExtraRule rule, string expected)
    {
        var m = new FakeHudMission { extraRule = rule, countAliveFriendTxt = "2/3" };
        Assert.Equal(expected, HudObjectives.ExtraLine(m));
    }

    [Fact]
    public void Clear_all_counts_up_as_units_die()
    {
        using var world = new HudWorld();
        var m = new FakeHudMission { winRule = HudWinRule.ClearAll, extraRule = HudExtraRule.Protect, countAliveFriendTxt = "2/2" };
        // The HUD reads this same object on later steps, so changing the count on m is enough to
        // change the line.
        HUD.mission = m;
        for (var killed = 0; killed < 3; killed++)
        {
            m.countRemindEnemyTxt = "3/" + killed;
            world.host.Step(2);
            Assert.Equal("همه اهداف را از بین ببر : 3/" + killed, world.hud.win_Title!.text);
        }
        Assert.Equal("محافظ کن از دوستانت : 2/2", world.hud.lose_Title!.text);
    }

    [Fact]
    public void No_mission_leaves_both_lines_empty()
    {
        using var world = new HudWorld();
        // The old text proves that a step without a mission clears the line; otherwise it might
        // just have been empty from the start.
        world.hud.win_Title!.text = "stale";
        world.host.Step(2);
        Assert.Equal("", world.hud.win_Title.text);
        Assert.Equal("", world.hud.lose_Title!.text);
    }
}
