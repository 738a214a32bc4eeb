/*
 * Follows the win page from Show to the bool it hands back, with and without a fake video.
 * Watching the video only raises the shown lines and marks the choice; the leave button, or a
 * direct MainMenu call, hides the page and confirms. Show starts a fresh round, so each showing
 * yields one answer. The remaining tests cover stopped time, the placing of the lines and the
 * registration with GameManager.
 */
using System.Collections.Generic;
using System.Linq;
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Xunit;
using Kind = Orvane.SpecialData.NameCurrency;

namespace Skyguard.Game.Tests.Screens.EndPages;

/// <summary>The win page: the reward, the video that raises it, and the choice handed back once.</summary>
public sealed class WinPageTests
{
    /// <summary>
    /// Two currencies, so a raise that touched only the first line would be noticed.
    /// </summary>
    static CurrencyManager.CurrencyNeeded[] Reward() => [new(Kind.Coin, 100), new(Kind.Gem, 5)];

    /// <summary>
    /// Doubling turns 100 and 5 into 200 and 10. Otherwise the video's amount of 50 is added to
    /// each line, giving 150 and 55, whatever its currency.
    /// </summary>
    [Theory]
    [InlineData(true, "X2", new[] { "200", "10" })]
    [InlineData(false, "+50", new[] { "150", "55" })]
    public void The_video_raises_the_lines_and_the_choice_comes_back_true(bool doubles, string label, string[] raised)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start(withFlyIn: false);
        var page = PageWorld.Win();
        var video = PageWorld.GiveVideo(page, doubles, amount: 50);
        var reward = Reward();
        var answers = new List<bool>();

        page.Show(reward, answers.Add);
        Assert.Equal(label, video.label);
        Assert.Equal(["100", "5"], PageWorld.Shown(page.rewards));

        video.Watch();
        Assert.False(video.visible);
        Assert.True(page.root!.activeSelf);
        Assert.Equal(raised, PageWorld.Shown(page.rewards));
        // The raise must work on the page's own figures, because the caller's array still has to
        // hold the plain reward.
        Assert.Equal((LargeNumber)100, reward[0].count);
        // Unlike the defeat page, this one does not confirm when the video ends; it waits for the
        // player to leave.
        Assert.Empty(answers);

        PageWorld.Press(host, page.mainMenu_btn!);
        Assert.Equal([true], answers);
        Assert.False(page.root.activeSelf);
    }

    [Fact]
    public void Without_a_video_button_the_player_leaves_with_the_plain_reward()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start(withFlyIn: false);
        var page = PageWorld.Win();
        var answers = new List<bool>();

        page.Show(Reward(), answers.Add);
        PageWorld.Press(host, page.mainMenu_btn!);

        Assert.Null(page.ad);
        Assert.Equal([false], answers);
        // With no video attached the amount reads as zero instead of failing on the null ad.
        Assert.Equal(LargeNumber.Zero, page.AdRewardAmount);
    }

    [Fact]
    public void A_second_press_or_a_late_video_does_not_confirm_again()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start(withFlyIn: false);
        var page = PageWorld.Win();
        var video = PageWorld.GiveVideo(page);
        var answers = new List<bool>();
        page.Show(Reward(), answers.Add);

        // Both presses land before any frame is stepped, as a quick double tap would. The second
        // of stepping that follows gives the button's delayed action time to run.
        page.mainMenu_btn!.btn!.Press();
        page.mainMenu_btn.btn.Press();
        host.StepSeconds(1);
        // The page has already confirmed false by now, so this reward must neither add an answer
        // nor set x2.
        video.Watch();
        page.MainMenu();

        Assert.Equal([false], answers);
        Assert.False(page.x2);
    }

    [Fact]
    public void A_new_showing_clears_the_doubling_of_the_last()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start(withFlyIn: false);
        var page = PageWorld.Win();
        var video = PageWorld.GiveVideo(page);
        var answers = new List<bool>();
        page.Show(Reward(), answers.Add);
        video.Watch();
        // Ends the first showing with true, leaving x2 set for the next Show to clear.
        page.MainMenu();

        // Seven coins stay 7, not 14, and the two old lines are gone from view.
        page.Show([new(Kind.Coin, 7)], answers.Add);
        Assert.False(page.x2);
        Assert.Equal(["7"], PageWorld.Shown(page.rewards));
        page.MainMenu();

        Assert.Equal([true, false], answers);
    }

    [Fact]
    public void The_page_stops_time_and_lets_it_run_again_before_confirming()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start(withFlyIn: false);
        var page = PageWorld.Win();
        var timeAtConfirm = -1f;
        var shownAtConfirm = true;

        // State is sampled inside the callback, since afterwards the order of hiding, restarting
        // time and confirming could not be told apart.
        page.Show(Reward(), _ => { timeAtConfirm = Time.timeScale; shownAtConfirm = page.root!.activeSelf; });
        Assert.Equal(0, Time.timeScale);
        PageWorld.Press(host, page.mainMenu_btn!);

        Assert.Equal(1, timeAtConfirm);
        Assert.False(shownAtConfirm);
    }

    [Fact]
    public void The_lines_read_right_to_left_from_the_first_reward()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start(withFlyIn: false);
        var page = PageWorld.Win();

        page.Show([new(Kind.Coin, 1), new(Kind.Gem, 2), new(Kind.PU_Realod, 3)], _ => { });

        // Larger x is further right, so falling values mean the first reward is rightmost. The
        // middle of three lines sits at 0, which shows the row is centred.
        var x = page.rewards.Take(3).Select(l => l.GetComponent<RectTransform>()!.anchoredPosition.X).ToArray();
        Assert.True(x[0] > x[1] && x[1] > x[2]);
        Assert.Equal(0, x[1], 3);
        // Three rewards were given, so the fourth line has to stay off.
        Assert.False(page.rewards[3].GetState());
    }

    [Fact]
    public void The_page_registers_as_the_hubs_win_page_and_says_what_its_video_adds()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start(withFlyIn: false);
        // Cleared first, so the page found here later can only have been put there by building it.
        GameManager.win = null;
        var page = PageWorld.Win();
        PageWorld.GiveVideo(page, doubles: false, amount: 75);

        Assert.Same(page, GameManager.win);
        Assert.False(GameManager.win!.DoublesReward);
        Assert.Equal((LargeNumber)75, GameManager.win.AdRewardAmount);
        Assert.False(page.root!.activeSelf);
    }
}
