/*
 * Covers the power-up offer page during a mission: opening it from the HUD, buying, and falling
 * back to the shop. Flying starts the mission, sets known balances and fetches the page from
 * GameManager, so it comes first in each test. Time.timeScale tells whether the game is held: 0
 * while the page is open, 1 once it has closed.
 */
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.PreLevel;

/// <summary>The power-up offer page: it stops the game while open, sells the offer, or opens the shop when short.</summary>
public sealed class BuyPowerUpPageTests
{
    const SpecialData.NameCurrency Reload = SpecialData.NameCurrency.PU_Realod;
    const SpecialData.NameCurrency Gem = SpecialData.NameCurrency.Gem;

    /// <summary>
    /// Three Reload for four gems: a player with 10 gems and 1 Reload ends with 6 and 4, while 3
    /// gems are one short.
    /// </summary>
    static readonly Config.Item Offer = new()
    {
        item = new CurrencyManager.CurrencyNeeded(Reload, 3),
        price = new CurrencyManager.CurrencyNeeded(Gem, 4),
    };

    static BuyPowerUpPage Flying(HeadlessHost host, int gems)
    {
        BriefingWorld.Load(host);
        BriefingWorld.Play(host);
        BriefingWorld.Set(Gem, gems);
        // Balances are set after the mission has started, so starting it cannot disturb the sums.
        BriefingWorld.Set(Reload, 1);
        return (BuyPowerUpPage)GameManager.buyPowerUpPage!;
    }

    [Fact]
    public void The_plus_beside_a_power_up_opens_its_offer_with_time_stopped_and_back_lets_it_run()
    {
        using var host = new HeadlessHost();
        var page = Flying(host, gems: 10);
        // The plus is found by its child name "More", so renaming that object breaks this lookup.
        var more = BriefingWorld.PowerUp(Reload).transform.Find("More")!.gameObject.GetComponent<ButtonController>()!;

        BriefingWorld.Press(host, more);

        Assert.True(page.root!.activeSelf);
        Assert.Equal(0, Time.timeScale);
        Assert.Equal(Reload, page.item.type);
        // This offer comes from the game and not from Offer, so the text is checked against the
        // item's own count.
        Assert.Equal("x" + page.item.count, page.count_txt!.text);

        BriefingWorld.Press(host, page.back_btn!);

        Assert.False(page.root.activeSelf);
        Assert.Equal(1, Time.timeScale);
        Assert.Equal((LargeNumber)1, BriefingWorld.Amount(Reload));
    }

    [Fact]
    public void Buying_spends_the_price_adds_the_contents_and_closes()
    {
        using var host = new HeadlessHost();
        var page = Flying(host, gems: 10);
        page.Show(Offer);

        BriefingWorld.Press(host, page.fill_btn!);

        Assert.Equal((LargeNumber)6, BriefingWorld.Amount(Gem));
        Assert.Equal((LargeNumber)4, BriefingWorld.Amount(Reload));
        Assert.False(page.root!.activeSelf);
        Assert.Equal(1, Time.timeScale);
    }

    [Fact]
    public void Without_the_money_the_shop_opens_and_the_page_stays()
    {
        using var host = new HeadlessHost();
        var page = Flying(host, gems: 3);
        page.Show(Offer);

        BriefingWorld.Press(host, page.fill_btn!);

        Assert.True(((ShopManager)GameManager.shop!).root!.activeSelf);
        // The failed purchase leaves the page open beneath the shop, which is why time is still
        // stopped.
        Assert.True(page.root!.activeSelf);
        Assert.Equal(0, Time.timeScale);
        Assert.Equal((LargeNumber)3, BriefingWorld.Amount(Gem));
        Assert.Equal((LargeNumber)1, BriefingWorld.Amount(Reload));
    }
}
