/*
 * Runs purchases through to the balances. A purchase, made by pressing the buy button or by
 * calling Purchuse with a pack, launches icons from the pack's card, and the balances are right
 * only once these have landed, so the tests step the host for Flight before counting. The expected
 * totals add the rewards to the starting 500 coins, 10 gems and 2 of each power-up used here.
 * Analytics events are caught by the BusinessEvents recorder from ShopRig.
 */
using System.Linq;
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Xunit;
using Kind = Orvane.SpecialData.NameCurrency;

namespace Skyguard.Game.Tests.Economy.Shop;

/// <summary>Taking a pack grants its rewards as icons flying to the balances, every time, and reports the purchase to analytics.</summary>
public sealed class ShopPurchaseTests
{
    /// <summary>
    /// 1 + 5 + 1 + 0.5 = 7.5 seconds, enough for the largest burst of 20 icons; a shorter wait
    /// would miss the last shares.
    /// </summary>
    const float Flight = 1f + 5f + 0.05f * 20 + 0.5f; // pop-out, flight, the spacing of up to 20 icons

    static ItemRewardShower[] Flying() =>
        EngineObject.FindObjectsOfType<ItemRewardShower>().Where(i => i.GetState()).ToArray();

    /// <summary>
    /// The numeric value of the kind is the ledger's index for that currency.
    /// </summary>
    static LargeNumber Count(Kind kind) => CurrencyManager.Instance!.CountCurrency((int)kind);

    [Fact]
    public void The_buy_button_grants_the_rewards_and_sends_both_business_events()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var analytics = new BusinessEvents();
        // The recorder must be in place before the button is pressed, or the events go elsewhere.
        Analytics.Service = analytics;
        using var log = new LogLines();
        var packs = ShopRig.Packs();
        ShopRig.Register(packs);
        var shop = ShopManager.Instance!;
        shop.Show();

        Assert.True(packs[0].item!.buyBtn!.btn!.Press());
        // The extra 0.6 seconds are for the button controller, which comes before the flight.
        host.StepSeconds(0.6f + Flight);

        Assert.Equal((LargeNumber)(500 + 20000), Count(Kind.Coin));
        Assert.Equal((LargeNumber)(10 + 20), Count(Kind.Gem));
        // Each string is the five arguments of one event joined in the order currency, amount,
        // item type, item id, cart type. Both events carry the price and the pack's name.
        Assert.Equal(
            ["Purchuse : |2990000|Id : |coins|Rial", "IRR|2990000|Coin Pack|coins|Game Play"],
            analytics.events);
        Assert.Equal(1, log.Count("Buy"));
        Assert.Equal(1, log.Count("Purchuse"));
        Assert.Contains("{\"type\":0,\"count\":\"20000\"}", log.All);
    }

    [Fact]
    public void The_shop_never_refuses_a_pack_pressed_again()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var packs = ShopRig.Packs();
        ShopRig.Register(packs);
        ShopManager.Instance!.Show();

        // The three purchases follow each other with no frame between, so their icons are in the
        // air together. 10 + 3 * 120 gives 370 gems.
        for (var i = 0; i < 3; i++) ShopManager.Instance.Purchuse(packs[1]);
        host.StepSeconds(Flight);

        Assert.Equal((LargeNumber)(10 + 3 * 120), Count(Kind.Gem));
    }

    [Fact]
    public void A_pack_with_more_rewards_than_lines_grants_them_all()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var pack = ShopRig.Pack("all", 1000, (Kind.Coin, 10), (Kind.Gem, 2), (Kind.PU_Repeair, 3), (Kind.PU_Realod, 4));
        ShopRig.Register([pack]);
        ShopManager.Instance!.Show();

        ShopManager.Instance.Purchuse(pack);
        host.StepSeconds(Flight);

        // The card shows the first three rewards only. The fourth has no line but is granted all
        // the same: 2 + 4 = 6.
        Assert.Equal(["10", "2", "3"], pack.item!.countRewardTxt.Select(line => line.count_txt!.text));
        Assert.Equal((LargeNumber)(2 + 3), Count(Kind.PU_Repeair));
        Assert.Equal((LargeNumber)(2 + 4), Count(Kind.PU_Realod));
    }

    /// <summary>
    /// The upper steps are exclusive: 10000 still gives 10 icons and 10001 gives 20, 1000 gives 6
    /// and 1001 gives 10. At the low end, 5 gives one icon and 6 gives two.
    /// </summary>
    [Theory]
    [InlineData(10000, 10)]
    [InlineData(10001, 20)]
    [InlineData(1001, 10)]
    [InlineData(1000, 6)]
    [InlineData(101, 6)]
    [InlineData(11, 4)]
    [InlineData(6, 2)]
    [InlineData(5, 1)]
    public void Bigger_amounts_fly_as_more_icons(int amount, int icons)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var pack = ShopRig.Pack("one", 1000, (Kind.Coin, amount));
        ShopRig.Register([pack]);
        ShopManager.Instance!.Show();

        ShopManager.Instance.Purchuse(pack);
        // 20 * 0.05 + 0.2 = 1.2 seconds: even the twentieth icon has left, and none can have
        // landed yet, so the count is the full burst.
        host.StepSeconds(0.05f * 20 + 0.2f);

        Assert.Equal(icons, Flying().Length);
        host.StepSeconds(Flight);
        Assert.Equal(500 + amount, Count(Kind.Coin).ToDouble(), 6); // the icons' equal shares may not add up to the last bit
    }

    [Fact]
    public void Icons_leave_from_the_pack_and_land_on_the_shop_balance()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var packs = ShopRig.Packs();
        ShopRig.Register(packs);
        ShopManager.Instance!.Show();
        var balance = GameObject.Find("BalanceGem")!.GetComponent<RectTransform>()!;

        ShopManager.Instance.Purchuse(packs[1]);
        host.Step();

        // 120 gems fly as several icons, but after a single frame only the first has left.
        var icon = Assert.Single(Flying());
        var card = packs[1].item!.GetComponent<RectTransform>()!.screenPosition;
        Assert.Equal(card.X, icon.cashPos.X, 1);
        Assert.Equal(card.Y, icon.cashPos.Y, 1);
        Assert.Equal(balance.screenPosition, icon.target2);
    }
}
