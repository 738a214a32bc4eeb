/*
 * Follows achievements from reported play events to the rows of the list page and the coins paid
 * out. Each test starts the economy, builds a service over its achievements, reports events and
 * then shows the page, whose rows are looked up by their data. A claim raises the level, so the
 * row moves on to the next threshold while the count so far is kept.
 */
using System.Linq;
using Orvane.system;
using Orvane.Tool;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Economy.Achievements;

/// <summary>The list page: a row per achievement, its claim button usable only while the reward is ready, and paid once.</summary>
public sealed class AchievementClaimTests
{
    /// <summary>
    /// Rows that are not in use are left out. Single throws unless exactly one visible row carries
    /// this data, so a missing or doubled row fails the test here.
    /// </summary>
    static AchievementItemUi RowOf(AchivmentData data) =>
        EngineObject.FindObjectsOfType<AchievementItemUi>().Single(r => r.GetState() && r.data == data);

    [Fact]
    public void The_page_shows_each_achievement_threshold_first_and_its_button_follows_readiness()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start(withFlyIn: false);
        var tanks = AchievementFixture.Tanks();
        var wins = AchievementFixture.Make("wins", PlayEvent.MissionWon, "", (1, 50), (5, 60), (9, 70));
        var service = AchievementFixture.Service(tanks, wins);
        // Three of the five tanks needed give a bar of 3 / 5 = 0.6 and no claim, while one win
        // already meets the first threshold of the other achievement.
        service.Report(PlayEvent.EnemyDestroyed, 3, "Tank");
        service.Report(PlayEvent.MissionWon, 1, "");
        var page = AchievementPageLayout.Build(2);

        page.Show();
        host.Step(1);

        var tankRow = RowOf(tanks);
        Assert.Equal("5/3", tankRow.value_txt!.text);
        Assert.Equal(0.6f, tankRow.progesBar_img!.fillAmount, 3);
        Assert.False(tankRow.giveReward_btn!.btn!.interactable);
        Assert.True(RowOf(wins).giveReward_btn!.btn!.interactable);
        Assert.True(Achievement.AnyClaimable);

        // A report while the page is open shows at once.
        service.Report(PlayEvent.EnemyDestroyed, 2, "Tank");
        // No frame runs after the report, so the row must have been refreshed during the call
        // itself.
        Assert.Equal("5/5", tankRow.value_txt.text);
        Assert.True(tankRow.giveReward_btn.btn.interactable);
    }

    [Fact]
    public void Pressing_claim_twice_pays_the_reward_once()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start(withFlyIn: false);
        var tanks = AchievementFixture.Tanks();
        var service = AchievementFixture.Service(tanks);
        service.Report(PlayEvent.EnemyDestroyed, 6, "Tank");
        var page = AchievementPageLayout.Build(1);
        page.Show();
        host.Step(1);
        var row = RowOf(tanks);

        // There is no frame between the two presses, so the second cannot rely on the button
        // having been redrawn. The later direct call to GiveReward skips the button altogether and
        // must not pay either.
        row.giveReward_btn!.btn!.Press();
        row.giveReward_btn.btn.Press();
        host.StepSeconds(1f);
        row.GiveReward();

        Assert.Equal(600, ledger.CountCurrency(0).ToInt());
        // The first level is claimed and the next needs 10, so the six tanks read "10/6" and
        // nothing is ready.
        Assert.Equal((1, false), (tanks.level, tanks.readyReward));
        Assert.Equal("10/6", row.value_txt!.text);
        Assert.False(row.giveReward_btn.btn.interactable);
        Assert.False(Achievement.AnyClaimable);
    }
}
