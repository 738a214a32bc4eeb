using Orvane;
using Orvane.system;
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
        mission.index = 1;
        var page = PageWorld.Win();
        var video = PageWorld.GiveVideo(page);
        var coins = ledger.CountCurrency(Kind.Coin.ToString());
        var gems = ledger.CountCurrency(Kind.Gem.ToString());

        page.Show(mission.nowState.rewardWin, mission.GrantWin);
        video.Watch();
        PageWorld.Press(host, page.mainMenu_btn!);

        // star_02 of Mission01 pays 300 coins and 3 gems; the third tier (450, 5) is not touched.
        Assert.Equal(coins + 600, ledger.CountCurrency(Kind.Coin.ToString()));
        Assert.Equal(gems + 6, ledger.CountCurrency(Kind.Gem.ToString()));
        Assert.Equal(2, mission.index);
        Assert.Equal(2, StoredSettings.GetInt("index_Mission01"));
        Assert.Equal((LargeNumber)300, mission.star_02.rewardWin[0].count);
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
        PageWorld.Press(host, page.mainMenu_btn!);

        Assert.Equal(coins + 200, ledger.CountCurrency(0));
        Assert.Equal(1, mission.index);
    }
}
