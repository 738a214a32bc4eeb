/*
 * Plays missions to their end and checks what each way out costs, pays, records and reports. The
 * tests load a MissionWorld, kill a unit or the player, then call the level and its end pages
 * directly as the buttons would. Coins are set to a known amount first, so the final balance is
 * the exact result of the rewards and prices. Leaving through MainMenu is followed by two host
 * steps before the active scene is checked.
 */
using System;
using Orvane;
using Skyguard.Engine;
using Xunit;
using TypeWin = LevelManager.TypeWin;

namespace Skyguard.Game.Tests.Missions.Controller;

/// <summary>Winning, losing and the extra chance: prices, rewards, progress, log lines, analytics and the way out.</summary>
public sealed class EndingTests
{
    [Fact]
    public void A_doubled_win_at_index_1_grants_the_second_tier_twice_once_and_counts_the_win()
    {
        using var host = new HeadlessHost();
        var world = MissionWorld.Load(host, TypeWin.ClearAll, redUnits: 1);
        var data = world.level.data!;
        // One recorded win makes star_02 the tier to be paid.
        data.index = 1;
        MissionWorld.SetCoins(0);
        // Taken before the win is confirmed, because confirming raises the counter and so moves
        // nowState on to the next tier.
        var reward = data.star_02.rewardWin[0].count;

        MissionWorld.Kill(world.red[0]);
        world.level.Win();
        var page = (Win)GameManager.win!;
        page.AddReward();
        page.MainMenu();
        // The second press must neither pay nor count again.
        page.MainMenu();
        host.Step(2);

        // The balance started at zero. Mission01's second tier pays 300, so a doubled win leaves
        // 600.
        Assert.Equal(reward * 2, MissionWorld.Coins);
        Assert.Equal(2, data.index);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal("Start", SceneManager.ActiveSceneName);
        Assert.Contains("progression Complete " + MissionWorld.Scene, world.analytics.events);
    }

    [Fact]
    public void The_mission_reports_its_start_to_analytics()
    {
        using var host = new HeadlessHost();
        var world = MissionWorld.Load(host, TypeWin.None);

        // The filter keeps the two kinds of event in the order they were sent, so an extra or
        // repeated one fails as well.
        Assert.Equal(["progression Start " + MissionWorld.Scene, "design Scene:" + MissionWorld.Scene],
            world.analytics.events.FindAll(e => e.StartsWith("progression", StringComparison.Ordinal) || e.StartsWith("design", StringComparison.Ordinal)));
    }

    [Fact]
    public void Extra_chances_cost_P_then_P_plus_U_and_the_next_mission_asks_P_again()
    {
        using var host = new HeadlessHost();
        var world = MissionWorld.Load(host, TypeWin.None);
        var config = LevelManager.config!;
        // Read before any purchase, to show below that the configured price is not the one being
        // raised.
        var price = config.extraChance_Price.count;
        MissionWorld.SetCoins(10000);
        var player = LevelManager.player!;

        MissionWorld.Kill(player);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(GameManager.extraChance!.isShowing);
        world.level.FullHp();
        // The first chance costs P, refills the player's health to a full 1 and starts time again.
        Assert.Equal((LargeNumber)10000 - price, MissionWorld.Coins);
        Assert.Equal(1f, player.nowValue);
        Assert.Equal(1f, Time.timeScale);

        MissionWorld.Kill(player);
        world.level.FullHp();
        // The second chance costs P + U, so both together take 2P + U from the 10000.
        Assert.Equal((LargeNumber)10000 - price - (price + config.extraChanceUp), MissionWorld.Coins);
        // The increase must stay out of the shared config, or it would carry over into later
        // missions.
        Assert.Equal(price, config.extraChance_Price.count);

        var next = MissionWorld.Load(host, TypeWin.None);
        // A newly loaded level starts from P again, although the one before had reached a higher
        // price.
        Assert.Equal(price, next.level.extraChnace!.count);
    }

    [Fact]
    public void Without_the_price_the_prompt_opens_and_the_game_stays_paused()
    {
        using var host = new HeadlessHost();
        var world = MissionWorld.Load(host, TypeWin.None);
        // With no coins FullHp cannot be paid for: the purchase prompt opens, the offer stays up
        // and the player stays dead.
        MissionWorld.SetCoins(0);

        MissionWorld.Kill(LevelManager.player!);
        world.level.FullHp();

        Assert.True(Orvane.system.BuyCurrency.Instance!.isOpen);
        Assert.True(GameManager.extraChance!.isShowing);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(LevelManager.player!.dead);
    }

    [Fact]
    public void Declining_loses_once_and_confirming_grants_the_consolation_and_leaves()
    {
        using var host = new HeadlessHost();
        // Opened before the mission loads, so the count below covers the whole mission.
        using var log = new LogLines();
        var world = MissionWorld.Load(host, TypeWin.None);
        var data = world.level.data!;
        MissionWorld.SetCoins(0);

        MissionWorld.Kill(LevelManager.player!);
        world.level.Lose();
        // The second call must change nothing; the log count below would show a second loss.
        world.level.Lose();
        Assert.True(world.level.isLose);
        Assert.False(GameManager.extraChance!.isShowing);
        ((global::GameOver)GameManager.gameOver!).MainMenu();
        host.Step(2);

        Assert.Equal(1, log.Count("Lose"));
        // With no wins recorded the consolation comes from star_01, and confirming it leaves the
        // counter at zero.
        Assert.Equal(data.star_01.rewardLose[0].count, MissionWorld.Coins);
        Assert.Equal(0, data.index);
        Assert.Equal("Start", SceneManager.ActiveSceneName);
        Assert.Contains("progression Fail " + MissionWorld.Scene, world.analytics.events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_watched_game_over_video_pays_what_the_page_showed(bool doubles)
    {
        using var host = new HeadlessHost();
        var world = MissionWorld.Load(host, TypeWin.None);
        var data = world.level.data!;
        var page = (global::GameOver)GameManager.gameOver!;
        page.x2Reward = doubles;
        // Were the amount zero, the case that does not double would pass even if the video paid
        // nothing.
        Assert.True(page.AdRewardAmount > LargeNumber.Zero);
        MissionWorld.SetCoins(0);

        MissionWorld.Kill(LevelManager.player!);
        world.level.Lose();
        page.AddReward();
        host.Step(2);

        // A doubling page pays the losing reward twice; otherwise the page's own amount is added
        // to a single reward.
        var line = data.star_01.rewardLose[0].count;
        Assert.Equal(doubles ? line * 2 : line + page.AdRewardAmount, MissionWorld.Coins);
    }
}
