/*
 * Follows a mission's reward from the win page into the ledger, with and without the doubling
 * video. The page receives the tier's reward lines and mission.GrantWin as its callback, and
 * pressing the main menu button confirms the win. Balances are read before the page is shown, so
 * the tests compare what was added. A confirmed win must also move the mission's index up by one,
 * however much was paid.
 */
using Orvane;
using Skyguard.Engine;
using Skyguard.Game.Tests.Screens.EndPages;
using Xunit;
using Kind = Orvane.SpecialData.NameCurrency;

namespace Skyguard.Game.Tests.Missions.Catalogue;

/// <summary>The mission's path through the win page: shown the current tier, doubled by the video, confirmed.</summary>
public sealed class DoubledWinTests
{
    [Fact]
    public void A_doubled_win_at_one_star_grants_the_second_tier_twice_and_leaves_two_wins()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start(withFlyIn: false);
        var mission = MissionCatalogue.LoadChecked().Find("Mission01")!;
        // One win already stands, so nowState is the second tier; at index 0 it is the first.
        mission.index = 1;
        var page = PageWorld.Win();
        var video = PageWorld.GiveVideo(page);
        var coins = ledger.CountCurrency(Kind.Coin.ToString());
        var gems = ledger.CountCurrency(Kind.Gem.ToString());

        page.Show(mission.nowState.rewardWin, mission.GrantWin);
        video.Watch();
        PageWorld.Press(host, page.mainMenu_btn!);

        // Twice the second tier's lines; the third tier's differ, so paying those would show.
        Assert.NotEqual(Paid(mission.star_02, Kind.Coin), Paid(mission.star_03, Kind.Coin));
        // The tier is named as star_02 and not read from nowState, because the grant has moved the
        // index on by now.
        Assert.Equal(coins + Paid(mission.star_02, Kind.Coin) * 2, ledger.CountCurrency(Kind.Coin.ToString()));
        Assert.Equal(gems + Paid(mission.star_02, Kind.Gem) * 2, ledger.CountCurrency(Kind.Gem.ToString()));
        // The payment is doubled but the win is not: the index goes from 1 to 2, in memory and in
        // the store.
        Assert.Equal(2, mission.index);
        Assert.Equal(2, StoredSettings.GetInt("index_Mission01"));
    }

    [Fact]
    public void A_win_left_without_the_video_grants_the_tier_once()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start(withFlyIn: false);
        var mission = MissionCatalogue.LoadChecked().Find("Mission01")!;
        var page = PageWorld.Win();
        var coins = ledger.CountCurrency(0);

        page.Show(mission.nowState.rewardWin, mission.GrantWin);
        PageWorld.Press(host, page.mainMenu_btn!);
        // A second press on the page that has gone grants nothing more.
        page.mainMenu_btn!.btn!.Press();
        // Lets a second of play pass, so that a late effect of the second press would show in the
        // balance.
        host.StepSeconds(1);

        Assert.Equal(coins + Paid(mission.star_01, Kind.Coin), ledger.CountCurrency(0));
        Assert.Equal(1, mission.index);
    }

    /// <summary>
    /// Sums the lines of one currency, since a tier may list it more than once: 100 and 50 give
    /// 150, and no matching line gives zero.
    /// </summary>
    static LargeNumber Paid(LevelData.LevelState tier, Kind kind)
    {
        var sum = LargeNumber.Zero;
        foreach (var line in tier.rewardWin)
            if (line.type == kind) sum += line.count;
        return sum;
    }
}
