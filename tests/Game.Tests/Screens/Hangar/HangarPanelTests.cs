/*
 * Drives the hangar panel through paging, buying, choosing and starting, over the three-helicopter
 * chain of HangarRun: "Kite" is free, "Hawk" costs 300 coins and "Ox" 20 gems. The state the panel
 * reports depends on the price, on the stored lock and on whether the helicopter before is owned.
 * Stored values are written before Open when the test is about what the panel finds on opening.
 * Locks changed later are picked up by paging away and back.
 */
using Skyguard.Engine;
using Xunit;
using static Skyguard.Game.Tests.Screens.Hangar.HangarRun;
using Money = Orvane.SpecialData.NameCurrency;

namespace Skyguard.Game.Tests.Screens.Hangar;

/// <summary>Paging through the stand, the lock states the panel shows, and buying and choosing a helicopter.</summary>
public sealed class HangarPanelTests
{
    [Fact]
    public void A_fresh_profile_opens_on_the_first_helicopter_owned_and_paging_stops_at_both_ends()
    {
        using var run = new HangarRun();
        var panel = run.Open();

        Assert.Equal((0, HangarStates.Buyed), (panel.index, panel.State));
        Assert.False(Usable(panel.previousHeli_btn));
        Assert.True(Usable(panel.nextHeli_btn));
        Assert.True(Shown(panel.nowHeliReal));

        // Two presses go from place 0 to place 2, the last of three, where the next button must
        // turn off.
        run.Press(panel.nextHeli_btn);
        run.Press(panel.nextHeli_btn);
        Assert.Equal(2, panel.index);
        Assert.False(Usable(panel.nextHeli_btn));
        Assert.True(Usable(panel.previousHeli_btn));
        panel.Next(); // a press that slipped past the button's usability
        Assert.Equal(2, panel.index);
        Assert.Equal("Ox", panel.heliName_txt!.text);
        // Hit points are 1000 times the place counted from one, so the third helicopter reads
        // 3000.
        Assert.Equal("3000", panel.hp_txt!.text);
        // Only the model on the stand shows.
        Assert.Equal([false, false, true], System.Array.ConvertAll(panel.helicopters, h => Shown(h)));
    }

    [Fact]
    public void A_locked_helicopter_shows_needed_before_until_the_one_before_is_bought_then_buying()
    {
        using var run = new HangarRun();
        var panel = run.Open();
        // "Hawk" can be bought at once because the one before it, "Kite", has price zero and
        // counts as owned.
        run.Press(panel.nextHeli_btn);
        Assert.Equal(HangarStates.Buying, panel.State);
        Assert.True(Shown(panel.buyHeli_btn));
        Assert.False(Shown(panel.next_btn)); // a locked helicopter cannot fly
        Assert.Equal("300", panel.priceShower!.count_Txt!.text);

        // "Ox" follows the still locked "Hawk", so its price of 20 shows but the buy button does
        // not, and the text names the helicopter that is missing.
        run.Press(panel.nextHeli_btn);
        Assert.Equal(HangarStates.NeededBefore, panel.State);
        Assert.False(Shown(panel.buyHeli_btn));
        Assert.Equal("20", panel.priceShower.count_Txt.text);
        Assert.Contains("Hawk", panel.neededBefore_txt!.text);

        // This unlocks the data behind the panel's back; paging away and back makes the panel work
        // out the state of "Ox" again.
        run.helicopters[1].Unlock();
        run.Press(panel.previousHeli_btn);
        run.Press(panel.nextHeli_btn);
        Assert.Equal(HangarStates.Buying, panel.State);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_helicopter_priced_zero_is_always_owned_whatever_its_stored_lock_says(int storedLock)
    {
        using var run = new HangarRun();
        // A stored 1 means locked and 0 means unlocked. Price zero must win over both.
        StoredSettings.SetInt("IslockKite", storedLock);
        var panel = run.Open();

        Assert.Equal(HangarStates.Buyed, panel.State);
        Assert.True(Shown(panel.next_btn));
        Assert.True(Shown(panel.gun_01));
    }

    [Theory]
    [InlineData(0, false)]    // 500 coins at the start: enough for 300
    [InlineData(-250, true)]  // 250 left: short by 50
    public void Buying_pays_and_unlocks_or_when_short_keeps_the_lock_and_says_why(int change, bool short_)
    {
        using var run = new HangarRun();
        var panel = run.Open();
        if (change < 0) run.ledger.UseCurrency((int)Money.Coin, -change);
        // Taken after the optional spending, so it is 500 in the paying case and 250 in the short
        // one.
        var before = run.Balance(Money.Coin);
        run.Press(panel.nextHeli_btn);

        run.Press(panel.buyHeli_btn);

        var prompt = Orvane.system.BuyCurrency.Instance!;
        if (short_)
        {
            Assert.Equal(before, run.Balance(Money.Coin));
            Assert.True(run.helicopters[1].IsLock);
            Assert.Equal(HangarStates.Buying, panel.State);
            Assert.True(prompt.isOpen);
            Assert.Equal(WeaponTexts.NotEnoughResources, prompt.title_txt!.text);
        }
        else
        {
            Assert.Equal(before - 300, run.Balance(Money.Coin));
            // The fallback of -1 proves that the unlock was really written, since a missing key
            // would not read as 0.
            Assert.Equal(0, StoredSettings.GetInt("IslockHawk", -1));
            Assert.Equal(HangarStates.Buyed, panel.State);
            Assert.False(prompt.isOpen);
        }
    }

    [Fact]
    public void Choosing_stores_the_place_and_starting_stores_the_helicopter_on_the_stand_even_unchosen()
    {
        using var run = new HangarRun();
        run.helicopters[1].Unlock();
        var panel = run.Open();
        run.Press(panel.nextHeli_btn);
        // Owned and on the stand but not yet the stored choice, so it can be chosen.
        Assert.True(Usable(panel.sellect_btn));

        run.Press(panel.sellect_btn);
        Assert.Equal(1, StoredSettings.GetInt("IndexHelicopter", -1));
        Assert.False(Usable(panel.sellect_btn)); // already the chosen one

        // From here the choice and the stand differ: place 1 is stored while place 0 is shown.
        // Starting must take the one shown.
        run.Press(panel.previousHeli_btn);
        // Opened just before the start, so the log line looked for below is caught while it is
        // being written.
        using var logged = new LogLines();
        panel.NextPage();
        Assert.Equal(0, HangerPanel.lastIndex);
        Assert.Same(run.helicopters[0], GameManager.dataHelicopter);
        Assert.Contains(logged.All, line => line.EndsWith("StartGame", System.StringComparison.Ordinal));
    }

    /// <summary>
    /// Valid places are 0 to 2, so 7 lies past the end and -1 before the start.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    public void A_stored_place_outside_the_list_opens_on_the_first_helicopter(int stored)
    {
        using var run = new HangarRun();
        StoredSettings.SetInt("IndexHelicopter", stored);

        var panel = run.Open();

        Assert.Equal((0, "Kite"), (panel.index, panel.nowHeli!.name));
    }
}
