/*
 * Covers three small parts of the reward display: a single line with icon and text, a list that
 * draws such lines from a pool, and a converter that swaps one currency for another. Each test
 * starts the economy first, because icons and balances come from the ledger. Line builds the bare
 * object that the first test uses directly and the list's pool calls as its builder.
 */
using System.Linq;
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Xunit;
using Kind = Orvane.SpecialData.NameCurrency;

namespace Skyguard.Game.Tests.Economy.Rewards;

public sealed class RewardLineTests
{
    /// <summary>
    /// The pool's build delegate needs a GameObject that already carries the item component, so the
    /// icon and text are attached here before it is returned.
    /// </summary>
    static GameObject Line()
    {
        var go = new GameObject("Line");
        var item = go.AddComponent<CurrencyGroupShower_Item>();
        item.icon_img = new GameObject("icon", go.transform).AddComponent<Image>();
        item.count_Txt = new GameObject("count", go.transform).AddComponent<Text>();
        return go;
    }

    [Fact]
    public void A_line_shows_the_currency_icon_and_the_short_amount()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start();
        var line = Line().GetComponent<CurrencyGroupShower_Item>()!;
        line.Hide();

        line.Show(new CurrencyManager.CurrencyNeeded(Kind.Coin, 12345));
        Assert.True(line.GetState());
        Assert.Equal("12.3K", line.count_Txt!.text);
        Assert.Equal(SpriteShape.Coin, line.icon_img!.source!.shape);

        // The order of these calls matters. Showing plain text switches the icon off, so showing a
        // picture afterwards on the same line has to switch it on again.
        line.Show("X2");
        Assert.Equal("X2", line.count_Txt.text);
        Assert.False(line.icon_img.enabled);

        line.Show("جایزه", new Picture("Star", "#FFD700"));
        Assert.True(line.icon_img.enabled);
        Assert.Equal(SpriteShape.Star, line.icon_img.source!.shape);
    }

    [Fact]
    public void A_list_shows_one_line_per_amount_that_is_not_zero()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start();
        var list = new GameObject("list").AddComponent<CurrencyGroupShower>();
        // The pool must be assigned before Init. It is set up for two lines while three amounts
        // are passed; the zero one is skipped, which leaves "100" and "5".
        list.pool = new Orvane.Tool.ObjectPool<CurrencyGroupShower_Item> { build = Line, parent = list.transform, lengthItems = 2 };
        list.Init();

        list.Show([new CurrencyManager.CurrencyNeeded(Kind.Coin, 100), new CurrencyManager.CurrencyNeeded(Kind.Gem, 0), new CurrencyManager.CurrencyNeeded(Kind.Gem, 5)]);

        var shown = list.pool.Items.Concat(list.pool.extraItem).Where(l => l.GetState()).Select(l => l.count_Txt!.text);
        Assert.Equal(["100", "5"], shown);

        // The single-amount form shows its line even for zero; the skipping of zeros belongs to
        // the list form.
        list.Show(new CurrencyManager.CurrencyNeeded(Kind.Gem, 0));
        Assert.Single(list.pool.Items, l => l.GetState());
    }

    [Fact]
    public void The_converter_exchanges_only_when_the_price_is_there()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start();
        var converter = new GameObject("convert").AddComponent<CurrencyConvertorController>();
        converter.currencyNeeded = new CurrencyManager.CurrencyNeeded(Kind.Gem, 6);
        converter.currencyReward = new CurrencyManager.CurrencyNeeded(Kind.Coin, 1000);

        converter.Convert();
        // The first call takes 6 of the 10 gems and adds 1000 coins to 500. The second finds only
        // 4 gems, so neither side moves and the coins stay at 1500.
        converter.Convert();

        Assert.Equal((LargeNumber)4, ledger.CountCurrency(1));
        Assert.Equal((LargeNumber)1500, ledger.CountCurrency(0));
    }
}
