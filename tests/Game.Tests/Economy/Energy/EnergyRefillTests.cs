/*
 * Drives the refill page of an EnergySystem built by EnergyRig and watches two balances, gems and
 * energy. Each test stores the state first, because the system takes it up when it is made, then
 * opens the page or calls the refill directly. The price is 5 gems and the capacity 5 units. Gems
 * leave at once while energy is credited as icons land, so tests that expect or rule out a credit
 * step the host by Flight.
 */
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Economy.Energy;

/// <summary>The refill page buys every missing unit at once; full, it offers nothing; short of the price, it opens the shop.</summary>
public sealed class EnergyRefillTests
{
    /// <summary>
    /// Adds up to 6.5 seconds, which is shorter than the 20-second interval of the rig.
    /// </summary>
    const float Flight = 1f + 5f + 0.5f; // pop-out, flight and the spacing of the icons

    static void Press(HeadlessHost host, ButtonController button) => Buttons.Press(host, button);

    [Fact]
    public void A_refill_at_2_of_5_spends_the_price_and_flies_3_units_in()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EnergyRig.ClockFollowsHost();
        EnergyRig.Stored(2, savedSecondsAgo: 0, timeCash: 12, gems: 10);
        var energy = EnergyRig.System(withHub: true);
        var page = energy.panel!;
        energy.ShowPanel();
        Assert.True(page.show);

        Press(host, page.fill_btn!);

        // 10 gems less the price of 5; the price is for the whole refill, not for each of the 3
        // units.
        Assert.Equal((LargeNumber)5, EnergyRig.Gems);
        Assert.False(EnergyRig.Shown(page));
        Assert.Equal(2, energy.nowHp); // credited as the icons arrive
        host.StepSeconds(Flight);
        Assert.Equal(5, energy.nowHp);
        Assert.True(energy.full);
    }

    [Fact]
    public void A_refill_after_long_play_lands_on_the_capacity_not_above_it()
    {
        using var host = new HeadlessHost(frameSeconds: 0.1f);
        Fresh.Run();
        EnergyRig.ClockFollowsHost();
        EnergyRig.Stored(1, savedSecondsAgo: 0, timeCash: 20, gems: 10);
        var energy = EnergyRig.System(withHub: true);
        // With 20 s left at the start, units arrive at 20, 40 and 60 s, taking 1 to 4.
        host.StepSeconds(70); // three units refill while playing: 4 of 5, 10 s to the next
        Assert.Equal(4, energy.nowHp);

        // The flight takes 6.5 s of the 10 s left, so no unit refills by itself meanwhile and the
        // fifth comes from the refill.
        energy.Full();
        host.StepSeconds(Flight);

        Assert.Equal(5, energy.nowHp);
    }

    [Fact]
    public void When_full_the_page_offers_nothing_and_says_so()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EnergyRig.Stored(5, savedSecondsAgo: 0, timeCash: 20, gems: 10);
        var energy = EnergyRig.System();
        var page = energy.panel!;

        energy.ShowPanel();

        Assert.True(EnergyRig.Shown(page));
        // The page is visible here, yet show is false: show tells whether a refill is on offer,
        // not whether the page is open.
        Assert.False(page.show);
        Assert.False(page.fill_btn!.btn!.Press());
        Assert.False(page.showerPrice!.gameObject.activeSelf);
        Assert.True(page.fill_txt!.gameObject.activeSelf);
        Assert.Equal("انرژی پر است", page.fill_txt.text);
        Assert.Equal((LargeNumber)10, EnergyRig.Gems);
    }

    [Fact]
    public void Short_of_the_price_the_fill_button_opens_the_shop_and_spends_nothing()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        // 4 gems are one short of the price.
        EnergyRig.Stored(1, savedSecondsAgo: 0, timeCash: 20, gems: 4);
        Shop.ShopRig.Register(Shop.ShopRig.Packs());
        var energy = EnergyRig.System(withHub: true);
        energy.ShowPanel();

        Press(host, energy.panel!.fill_btn!);
        // Waits as long as a refill would take, so that units wrongly sent would have arrived
        // before the checks.
        host.StepSeconds(Flight);

        Assert.Equal((LargeNumber)4, EnergyRig.Gems);
        Assert.Equal(1, energy.nowHp);
        Assert.True(EnergyRig.Shown(ShopManager.Instance!));
        Assert.Same(ShopManager.Instance, GameManager.shop);
    }

    [Fact]
    public void The_price_line_shows_the_refill_price()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EnergyRig.Stored(2, savedSecondsAgo: 0, timeCash: 20);
        var energy = EnergyRig.System();

        energy.ShowPanel();

        Assert.True(energy.panel!.showerPrice!.gameObject.activeSelf);
        // This is the refillPrice of 5 gems set by the rig; the missing units, 3 here, do not
        // multiply it.
        Assert.Equal("5", energy.panel.showerPrice.count_Txt!.text);
        Assert.False(energy.panel.fill_txt!.gameObject.activeSelf);
    }

    [Fact]
    public void Energy_held_in_a_currency_the_ledger_lacks_is_never_paid_for()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EnergyRig.Stored(0, savedSecondsAgo: 0, timeCash: 20, gems: 10);
        var energy = EnergyRig.System();
        // Changed after the system has started, so the start itself still runs with the real
        // currency.
        energy.type = new CurrencyManager.CurrencyName((SpecialData.NameCurrency)42);

        energy.ShowPanel();
        // Called directly, so the refusal must come from the method and not from a disabled
        // button.
        energy.panel!.Fillenergy();
        host.StepSeconds(Flight);

        Assert.False(energy.panel.show);
        Assert.Equal((LargeNumber)10, EnergyRig.Gems);
    }

    [Fact]
    public void A_page_left_open_until_the_energy_refilled_by_itself_charges_nothing()
    {
        using var host = new HeadlessHost(frameSeconds: 0.1f);
        Fresh.Run();
        EnergyRig.Stored(4, savedSecondsAgo: 0, timeCash: 3, gems: 10);
        var energy = EnergyRig.System(withHub: true);
        energy.ShowPanel();
        Assert.True(energy.panel!.show);
        // The last unit arrives after 3 s, so the offer made when the page opened is out of date
        // by now.
        host.StepSeconds(4);

        // The refill has to look at the energy again instead of relying on the open offer; it
        // charges nothing and turns the page to its full state.
        energy.panel.Fillenergy();

        Assert.Equal((LargeNumber)10, EnergyRig.Gems);
        Assert.Equal(5, energy.nowHp);
        Assert.False(energy.panel.show);
        Assert.True(energy.panel.fill_txt!.gameObject.activeSelf);
    }
}
