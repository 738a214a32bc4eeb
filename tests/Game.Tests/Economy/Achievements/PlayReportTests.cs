/*
 * Listens to AchievementEvents and checks what play sends there: the reports of a won mission, the
 * use of a power-up, and the silence when an amount is zero or negative. Listeners are added after
 * the run is set up and before the action, because they must be in place when the report is made.
 */
using Orvane.Tool;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Economy.Achievements;

/// <summary>What play reports for the achievements, heard at the seam as it happens in a shipped mission.</summary>
public sealed class PlayReportTests
{
    [Fact]
    public void A_confirmed_first_win_reports_the_win_its_star_and_the_coins_it_paid()
    {
        using var host = new HeadlessHost();
        ShippedMissions.Register();
        var journal = new Journal();
        AchievementEvents.Listen((kind, amount, subject) =>
        {
            // Only coin earnings pass the filter; another currency paid by the mission would
            // otherwise add entries that are not expected.
            if (kind is PlayEvent.MissionWon or PlayEvent.StarEarned || (kind == PlayEvent.CurrencyEarned && subject == "Coin")) journal.Add(kind + " " + amount);
        });
        SceneManager.LoadScene("Mission01");
        host.Step(2);

        // Built from the mission's own rewards, so retuning them does not break the test. The list
        // also fixes the order: coins first, then the win, then the star.
        var expected = new System.Collections.Generic.List<string>();
        foreach (var reward in LevelManager.instance!.data!.nowState.rewardWin)
            if (reward.type == Orvane.SpecialData.NameCurrency.Coin) expected.Add("CurrencyEarned " + reward.count.ToInt());
        expected.Add("MissionWon 1");
        expected.Add("StarEarned 1");

        LevelManager.instance.Win();
        LevelManager.instance.ConfirmWin(false);

        Assert.Equal(expected, journal.entries);
    }

    [Fact]
    public void A_power_up_used_from_stock_is_reported_and_an_empty_stock_is_not()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start(withFlyIn: false);
        var used = 0;
        AchievementEvents.Listen((kind, amount, _) => { if (kind == PlayEvent.PowerUpUsed) used += amount; });
        var button = new GameObject("Repair").AddComponent<PowerUpShower>();
        // The shipped ledger starts with two repairs.
        button.SetData(() => { }, new Orvane.system.CurrencyManager.CurrencyNeeded(Orvane.SpecialData.NameCurrency.PU_Repeair, 1));

        // Three presses against a stock of two: the third finds nothing to spend and must stay
        // silent, which leaves the sum at 2.
        for (var i = 0; i < 3; i++) button.Use();

        Assert.Equal(2, used);
    }

    [Fact]
    public void A_report_of_nothing_or_less_reaches_no_listener()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var heard = 0;
        // Counts calls, not amounts, so even a report carrying zero would be noticed.
        AchievementEvents.Listen((_, _, _) => heard++);

        AchievementEvents.Report(PlayEvent.StarEarned, 0);
        AchievementEvents.Report(PlayEvent.StarEarned, -2);
        AchievementEvents.Report(PlayEvent.CurrencySpent, Orvane.LargeNumber.Zero, "Coin");

        Assert.Equal(0, heard);
    }
}
