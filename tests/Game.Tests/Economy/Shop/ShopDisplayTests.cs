/*
 * Checks what a player sees on the shop page. Each test registers packs through ShopRig, reads
 * ShopManager.Instance, which builds the page from the registered template, calls Show, and then
 * inspects the cards. A pack leads to its own card through pack.item, so the tests keep the pack
 * objects they registered and read item only after Show.
 */
using System.Linq;
using Orvane.system;
using Skyguard.Engine;
using Xunit;
using Kind = Orvane.SpecialData.NameCurrency;

namespace Skyguard.Game.Tests.Economy.Shop;

/// <summary>Each pack's card shows its reward lines, its price in "تومن", the best-seller mark and the note that nothing is paid.</summary>
public sealed class ShopDisplayTests
{
    /// <summary>
    /// The price is cut down to whole hundreds and then divided by 1000, never rounded up: 12345
    /// becomes 12300 and reads 12.3, 1999.99 becomes 1900 and reads 1.9, and 50 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(2990000f, "2990تومن")]
    [InlineData(12345f, "12.3تومن")]
    [InlineData(999f, "0.9تومن")]
    [InlineData(50f, "0تومن")]
    [InlineData(1999.99f, "1.9تومن")]
    public void The_price_reads_rials_to_the_hundred_in_tens_followed_by_toman(float price, string label)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var pack = ShopRig.Pack("p", price, (Kind.Coin, 100));
        ShopRig.Register([pack]);

        ShopManager.Instance!.Show();

        Assert.Equal(label, pack.item!.priceTxt!.text);
    }

    [Fact]
    public void Two_rewards_fill_two_of_three_lines_and_hide_the_third()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var packs = ShopRig.Packs();
        ShopRig.Register(packs);

        ShopManager.Instance!.Show();

        var lines = packs[0].item!.countRewardTxt;
        Assert.Equal(3, lines.Length);
        // A card has three reward lines whatever the pack holds. The spare one must be inactive,
        // not merely empty.
        Assert.Equal([true, true, false], lines.Select(l => l.gameObject.activeSelf));
        Assert.Equal("20K", lines[0].count_txt!.text);
        Assert.Equal("20", lines[1].count_txt!.text);
        Assert.Equal(CurrencyManager.Instance!.GetCurrency(Kind.Gem)!.icon.Tint, lines[1].icon_img!.color);
    }

    [Fact]
    public void Only_the_marked_pack_wears_the_best_seller_ribbon()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var packs = ShopRig.Packs();
        // The mark is set before the shop is built from these packs, so the card can take it over.
        packs[1].Bestselling = true;
        ShopRig.Register(packs);

        ShopManager.Instance!.Show();

        Assert.False(packs[0].item!.bestselling!.activeSelf);
        Assert.True(packs[1].item!.bestselling!.activeSelf);
    }

    [Fact]
    public void The_page_says_in_persian_that_no_money_is_taken()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        ShopRig.Register(ShopRig.Packs());

        ShopManager.Instance!.Show();

        // The note is found by its object name, so renaming it in the layout breaks this test.
        // activeInHierarchy also requires its parents to be active.
        var note = GameObject.Find("FreeNote")!.GetComponent<Text>()!;
        Assert.True(note.gameObject.activeInHierarchy);
        Assert.Equal("این نسخه پرداخت واقعی ندارد؛ بسته‌ها رایگان اهدا می‌شوند", note.text);
    }

    [Fact]
    public void The_first_pack_stands_on_the_right()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var packs = ShopRig.Packs();
        ShopRig.Register(packs);

        ShopManager.Instance!.Show();

        // A larger X lies further right. Persian reads from right to left, so the first pack
        // belongs there.
        var first = packs[0].item!.GetComponent<RectTransform>()!.screenPosition.X;
        var second = packs[1].item!.GetComponent<RectTransform>()!.screenPosition.X;
        Assert.True(first > second, first + " should be right of " + second);
    }
}
