/*
 * Drives the power-up buttons in a running mission and checks the stock, gems, health and buying
 * prompt afterwards. Flying loads the mission, starts play, sets the amounts and hands back the
 * repair button. The tests then call Use or press a key, and with an empty stock they answer the
 * BuyCurrency prompt through its yes or no button.
 */
using System.Linq;
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Hud;

/// <summary>The power-up buttons in flight: a use takes one unit; an empty stock hints and offers a pack of three.</summary>
public sealed class PowerUpTests
{
    const SpecialData.NameCurrency Repair = SpecialData.NameCurrency.PU_Repeair;
    const SpecialData.NameCurrency Gem = SpecialData.NameCurrency.Gem;

    static PowerUpShower Flying(HeadlessHost host, int stock, int gems)
    {
        BriefingWorld.Load(host);
        BriefingWorld.Play(host);
        // The amounts are written after play has begun, so a test starts from exactly the stock
        // and gems it names.
        BriefingWorld.Set(Repair, stock);
        BriefingWorld.Set(Gem, gems);
        return BriefingWorld.PowerUp(Repair);
    }

    [Fact]
    public void A_use_takes_one_unit_and_repairs_the_helicopter()
    {
        using var host = new HeadlessHost();
        var shower = Flying(host, stock: 2, gems: 0);
        var player = LevelManager.player!;
        // Half the health goes first, because at full health the check below would pass without
        // any repair.
        player.Damage(player.hp * 0.5, true);

        shower.Use();

        Assert.Equal((LargeNumber)1, BriefingWorld.Amount(Repair));
        Assert.Equal(player.hp, player.nowHp);
        Assert.False(BuyCurrency.Instance!.isOpen);
    }

    [Theory]
    [InlineData(KeyCode.H, SpecialData.NameCurrency.PU_Repeair)]
    [InlineData(KeyCode.T, SpecialData.NameCurrency.PU_Realod)]
    public void Its_desktop_key_presses_the_button(KeyCode key, SpecialData.NameCurrency stock)
    {
        using var host = new HeadlessHost();
        Flying(host, stock: 0, gems: 0);
        // Flying sets the repair stock only, so the row for the T key needs its own stock filled
        // here.
        BriefingWorld.Set(stock, 2);

        // The key is held for one step and let go; the 0.3 seconds give the button time to act
        // before the stock is read.
        Input.SetKey(key, true);
        host.Step();
        Input.SetKey(key, false);
        host.StepSeconds(0.3f);

        Assert.Equal((LargeNumber)1, BriefingWorld.Amount(stock));
    }

    /// <summary>
    /// The pack costs 5 gems. With 10, five are left and three units arrive; with 4, nothing is
    /// paid and nothing arrives, yet the prompt still closes.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 3)]
    [InlineData(4, 4, 0)]
    public void An_empty_stock_hints_and_offers_three_for_the_pack_price(int gems, int gemsLeft, int stockAfter)
    {
        using var host = new HeadlessHost();
        var shower = Flying(host, stock: 0, gems: gems);
        shower.priceBuy = new CurrencyManager.CurrencyNeeded(Gem, 5);
        // Kept to show that buying only fills the stock: health stays the same and no unit is used
        // up.
        var health = LevelManager.player!.nowHp;

        shower.Use();

        var bubble = EngineObject.FindObjectsOfType<GuideController>().FirstOrDefault(g => g.GetState());
        Assert.NotNull(bubble);
        // The hint is one of several texts, so any of them will do.
        Assert.Contains(bubble!.txt!.text, PowerUpShower.EmptyTexts);
        var prompt = BuyCurrency.Instance!;
        Assert.True(prompt.isOpen);
        Assert.Equal(PowerUpShower.BuyTitle, prompt.header_txt!.text);
        Assert.Equal(PowerUpShower.BuyText, prompt.title_txt!.text);

        BriefingWorld.Press(host, prompt.yes_btn!);

        Assert.Equal((LargeNumber)gemsLeft, BriefingWorld.Amount(Gem));
        Assert.Equal((LargeNumber)stockAfter, BriefingWorld.Amount(Repair));
        Assert.Equal(health, LevelManager.player.nowHp);
        Assert.False(prompt.isOpen);
    }

    [Fact]
    public void Declining_the_offer_changes_nothing()
    {
        using var host = new HeadlessHost();
        var shower = Flying(host, stock: 0, gems: 10);

        shower.Use();
        BriefingWorld.Press(host, BuyCurrency.Instance!.no_btn!);

        Assert.Equal((LargeNumber)10, BriefingWorld.Amount(Gem));
        Assert.Equal(LargeNumber.Zero, BriefingWorld.Amount(Repair));
    }
}
