/*
 * Drives the defeat page with a fake video and real button presses, and checks the bool it hands
 * to the callback given to Show. Each test starts a host, resets the game and starts the economy
 * before it builds the page. Answers are collected in a list, so a second confirmation would show
 * as an extra element instead of overwriting the first.
 */
using System.Collections.Generic;
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Xunit;
using Kind = Orvane.SpecialData.NameCurrency;

namespace Skyguard.Game.Tests.Screens.EndPages;

/// <summary>The defeat page: watching its video confirms at once; leaving confirms with the plain reward.</summary>
public sealed class GameOverPageTests
{
    static CurrencyManager.CurrencyNeeded[] Reward() => [new(Kind.Coin, 40)];

    [Fact]
    public void The_video_confirms_at_once_with_true_and_the_leave_button_adds_nothing()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start(withFlyIn: false);
        var page = PageWorld.GameOver();
        var video = PageWorld.GiveVideo(page);
        var answers = new List<bool>();
        var timeAtConfirm = -1f;

        // The callback samples the time scale as it runs. The starting -1 matches neither stopped
        // nor running time, so a later 1 proves time was released before the confirmation.
        page.Show(Reward(), x => { answers.Add(x); timeAtConfirm = Time.timeScale; });
        Assert.Equal(0, Time.timeScale);
        video.Watch();

        Assert.Equal([true], answers);
        Assert.Equal(1, timeAtConfirm);
        // 40 coins doubled. GiveVideo sets x2Reward unless told otherwise, so the video's own
        // amount of 50 plays no part.
        Assert.Equal(["80"], PageWorld.Shown(page.reward));
        Assert.True(page.root!.activeSelf);

        PageWorld.Press(host, page.mainMenu_btn!);
        Assert.Equal([true], answers);
    }

    [Fact]
    public void Leaving_hides_the_page_and_confirms_false()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start(withFlyIn: false);
        var page = PageWorld.GameOver();
        var answers = new List<bool>();

        page.Show(Reward(), answers.Add);
        Assert.True(page.root!.activeSelf);
        Assert.Equal(["40"], PageWorld.Shown(page.reward));
        PageWorld.Press(host, page.mainMenu_btn!);

        Assert.Equal([false], answers);
        Assert.False(page.root.activeSelf);
        Assert.Same(page, GameManager.gameOver);
    }

    [Fact]
    public void DoubleCoin_shows_doubled_lines_and_leaves_the_callers_list_as_it_was()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start(withFlyIn: false);
        var page = PageWorld.GameOver();
        var reward = Reward();
        var answers = new List<bool>();
        page.Show(reward, answers.Add);
        page.Hide();

        // Show has already stored the reward and callback, and Hide closed the page. Two calls
        // still give 80, not 160, and bring the page back.
        page.DoubleCoin();
        page.DoubleCoin();

        Assert.True(page.root!.activeSelf);
        Assert.Equal(["80"], PageWorld.Shown(page.reward));
        Assert.Equal((LargeNumber)40, reward[0].count);
        page.MainMenu();
        Assert.Equal([true], answers);
    }
}
