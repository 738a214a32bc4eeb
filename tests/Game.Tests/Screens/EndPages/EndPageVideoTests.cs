/*
 * Checks the rewarded videos on the win and game-over pages, from the offer on the button to the
 * currency in the ledger. A VideoWorld supplies the pages, the ledger and a way to watch a video
 * or press a button. The page tests pass a callback to Show and collect the true or false it is
 * given; the hub tests go through GameManager and read the balance instead. The two pages differ
 * in timing: the win page answers when the player leaves it, the game-over page as soon as the
 * video has paid.
 */
using System.Collections.Generic;
using Orvane;
using Orvane.system;
using Xunit;
using Kind = Orvane.SpecialData.NameCurrency;

namespace Skyguard.Game.Tests.Screens.EndPages;

/// <summary>The end pages' rewarded videos as shipped: what each adds, the answer it gives, and when the button is offered.</summary>
public sealed class EndPageVideoTests
{
    /// <summary>
    /// Builds a new array on each call, so amounts changed during one showing cannot carry over
    /// into the next.
    /// </summary>
    static CurrencyManager.CurrencyNeeded[] Reward() => [new(Kind.Coin, 100), new(Kind.Gem, 5)];

    [Fact]
    public void The_win_video_doubles_the_lines_and_leaving_answers_true()
    {
        using var world = new VideoWorld();
        var answers = new List<bool>();
        world.win.Show(Reward(), answers.Add);
        Assert.Equal("X2", VideoWorld.Unit(world.win.ad).Shower_txt!.text);

        world.Watch(world.win.ad);
        // Both lines are doubled on the page, 100 to 200 and 5 to 10, while the callback has still
        // heard nothing.
        Assert.Equal(["200", "10"], Screens.EndPages.PageWorld.Shown(world.win.rewards));
        Assert.False(VideoWorld.Offered(world.win.ad));
        Assert.Empty(answers);

        world.Press(world.win.mainMenu_btn!);
        Assert.Equal([true], answers);
    }

    [Fact]
    public void The_game_over_video_adds_its_bonus_and_answers_true_at_once()
    {
        using var world = new VideoWorld();
        var answers = new List<bool>();
        world.gameOver.Show([new(Kind.Coin, 40)], answers.Add);
        // The bonus is read from the ad unit, so the test follows the shipped amount: with a bonus
        // of 60, the 40 shown would become 100.
        var bonus = VideoWorld.Unit(world.gameOver.ad).reward;
        Assert.Equal("+" + bonus.count, VideoWorld.Unit(world.gameOver.ad).Shower_txt!.text);

        world.Watch(world.gameOver.ad);

        Assert.Equal([(40 + bonus.count).ToString()], Screens.EndPages.PageWorld.Shown(world.gameOver.reward));
        Assert.Equal([true], answers);
    }

    [Fact]
    public void After_a_reward_the_button_is_gone_until_the_next_showing_and_the_daily_cap_closes_it()
    {
        using var world = new VideoWorld();
        var unit = VideoWorld.Unit(world.win.ad);
        var answers = new List<bool>();

        // Uses up the whole daily allowance, one video per showing. Within a showing the button
        // goes after its reward, and the next Show brings it back as long as the count allows.
        for (var showing = 0; showing < unit.maxShow; showing++)
        {
            world.win.Show(Reward(), answers.Add);
            Assert.True(VideoWorld.Offered(world.win.ad));
            world.Watch(world.win.ad);
            Assert.False(VideoWorld.Offered(world.win.ad));
            world.win.MainMenu();
        }
        // One showing more than the allowance: no video is offered, so leaving answers false. The
        // expected list of two trues and one false also fixes the shipped allowance at two.
        world.win.Show(Reward(), answers.Add);
        world.Press(world.win.mainMenu_btn!);

        Assert.False(VideoWorld.Offered(world.win.ad));
        Assert.Equal("0/" + unit.maxShow, unit.count_txt!.text);
        Assert.Equal([true, true, false], answers);
    }

    [Fact]
    public void A_doubled_win_on_the_second_tier_grants_that_tier_twice_and_counts_one_win()
    {
        using var world = new VideoWorld();
        var mission = MissionCatalogue.Shared.Find("Mission01")!;
        // Index 1 selects the second tier. It has to be set before nowState is read, as the tier
        // is taken from the current index.
        mission.index = 1;
        var tier = mission.nowState.rewardWin;
        var before = new LargeNumber[tier.Length];
        for (var i = 0; i < tier.Length; i++) before[i] = world.ledger.CountCurrency((int)tier[i].type);

        // GrantWin itself is the callback, so the true given on leaving is what makes it pay
        // double and move the mission on, from index 1 to 2 and no further.
        world.win.Show(tier, mission.GrantWin);
        world.Watch(world.win.ad);
        world.Press(world.win.mainMenu_btn!);

        for (var i = 0; i < tier.Length; i++)
            Assert.Equal(before[i] + tier[i].count * 2, world.ledger.CountCurrency((int)tier[i].type));
        Assert.Equal(2, mission.index);
    }

    [Fact]
    public void The_hub_grants_a_doubled_win_once()
    {
        using var world = new VideoWorld();
        var coins = world.ledger.CountCurrency((int)Kind.Coin);
        var gems = world.ledger.CountCurrency((int)Kind.Gem);

        GameManager.Win(Reward());
        world.Watch(world.win.ad);
        world.Press(world.win.mainMenu_btn!);
        // The hub's grant reaches the ledger over several frames, so the balance is read only
        // after these seconds. A second grant would show as 400 coins and 20 gems.
        world.host.StepSeconds(7);

        Assert.Equal(coins + 200, world.ledger.CountCurrency((int)Kind.Coin));
        Assert.Equal(gems + 10, world.ledger.CountCurrency((int)Kind.Gem));
    }

    [Fact]
    public void The_hub_raises_a_game_over_by_the_game_over_pages_bonus_not_the_win_pages_doubling()
    {
        using var world = new VideoWorld();
        var coins = world.ledger.CountCurrency((int)Kind.Coin);
        var bonus = VideoWorld.Unit(world.gameOver.ad).reward.count;

        GameManager.GameOver([new(Kind.Coin, 40)]);
        world.Watch(world.gameOver.ad);
        // No button is pressed here, because the game-over page answers by itself once the video
        // is watched. The result must be 40 plus the bonus, not 80.
        world.host.StepSeconds(7);

        Assert.Equal(coins + 40 + bonus, world.ledger.CountCurrency((int)Kind.Coin));
    }
}
