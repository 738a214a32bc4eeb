/*
 * Exercises one booster toggle on the pre-level page, and the page's own play and cancel buttons,
 * against a coin balance the tests set themselves. Tests start from OnPreLevel, which walks from
 * the briefing to the page and then fixes price and balance. Clicks, state changes or page buttons
 * follow, and the asserts compare the toggle's state with the coins left. BriefingWorld and
 * GameManager are reached statically, so the host has to exist before the helper runs and stay
 * alive until the last assert.
 */
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.PreLevel;

/// <summary>Booster toggles pay on selection, pay back on deselection, and lose the selection on every state change.</summary>
public sealed class BoosterSelectionTests
{
    const int Price = 150;

    /// <summary>
    /// Price and balance are written after the play press, so nothing spent or granted on the way
    /// changes the sums. Only booster_01 gets the known price; booster_02 keeps its own.
    /// </summary>
    static BoosterSelectedUI OnPreLevel(HeadlessHost host, int coins)
    {
        BriefingWorld.Load(host);
        BriefingWorld.Press(host, BriefingWorld.Briefing.play_btn!);
        var booster = BriefingWorld.PreLevel.booster_01!;
        booster.price = new CurrencyManager.CurrencyNeeded(SpecialData.NameCurrency.Coin, Price);
        BriefingWorld.Set(SpecialData.NameCurrency.Coin, coins);
        return booster;
    }

    static LargeNumber Coins => BriefingWorld.Amount(SpecialData.NameCurrency.Coin);

    /// <summary>
    /// From 500 coins, successive clicks give 350, 500 and 350, so an odd count ends selected and
    /// an even one ends paid back. 149 is one coin short and changes nothing, 150 is just enough
    /// and leaves 0, and a locked booster ignores the click.
    /// </summary>
    [Theory]
    [InlineData(500, BoosterSelectedUI.State.UnSelected, 1, BoosterSelectedUI.State.Selected, 350)]
    [InlineData(500, BoosterSelectedUI.State.UnSelected, 2, BoosterSelectedUI.State.UnSelected, 500)]
    [InlineData(500, BoosterSelectedUI.State.UnSelected, 3, BoosterSelectedUI.State.Selected, 350)]
    [InlineData(149, BoosterSelectedUI.State.UnSelected, 1, BoosterSelectedUI.State.UnSelected, 149)]
    [InlineData(150, BoosterSelectedUI.State.UnSelected, 1, BoosterSelectedUI.State.Selected, 0)]
    [InlineData(500, BoosterSelectedUI.State.Lock, 1, BoosterSelectedUI.State.Lock, 500)]
    public void Clicks_pay_and_pay_back_and_the_looks_follow(int coins, BoosterSelectedUI.State start, int clicks, BoosterSelectedUI.State expected, int left)
    {
        using var host = new HeadlessHost();
        var booster = OnPreLevel(host, coins);
        booster.state = start;
        // The state is assigned directly, so the looks are brought in line here; in the Lock row
        // no click changes the state afterwards.
        booster.UpdateState();

        // No frame is stepped between presses, so each one must pay or pay back within the call.
        for (var i = 0; i < clicks; i++) booster.select_btn!.Press();

        Assert.Equal(expected, booster.state);
        Assert.Equal((LargeNumber)left, Coins);
        Assert.Equal(expected == BoosterSelectedUI.State.Selected, booster.selectObj!.activeSelf);
        Assert.Equal(expected == BoosterSelectedUI.State.UnSelected, booster.countObj!.activeSelf);
        Assert.Equal(expected == BoosterSelectedUI.State.Lock, booster.lockObj!.activeSelf);
    }

    [Theory]
    [InlineData(GameManager.State.GamePlay)]
    [InlineData(GameManager.State.MainMenu)]
    [InlineData(GameManager.State.PreLevel)]
    public void A_state_change_drops_the_selection_without_paying_back(GameManager.State next)
    {
        using var host = new HeadlessHost();
        var booster = OnPreLevel(host, 500);
        booster.select_btn!.Press();

        GameManager.SetState(next);

        Assert.Equal(BoosterSelectedUI.State.UnSelected, booster.state);
        // 500 − 150: the price stays spent whichever state follows, PreLevel included.
        Assert.Equal((LargeNumber)350, Coins);
    }

    [Fact]
    public void Cancel_pays_a_selection_back_without_refreshing_the_looks()
    {
        using var host = new HeadlessHost();
        var booster = OnPreLevel(host, 500);
        booster.select_btn!.Press();

        booster.Cancel();
        // The second call shows that only a selected booster is paid back; a repeated refund would
        // leave 650.
        booster.Cancel();

        Assert.Equal(BoosterSelectedUI.State.UnSelected, booster.state);
        Assert.Equal((LargeNumber)500, Coins);
        // Cancel changes the state but not the objects, so the selected look is still on here
        // although the state is UnSelected.
        Assert.True(booster.selectObj!.activeSelf);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Play_hands_over_which_boosters_are_selected(bool first, bool second)
    {
        using var host = new HeadlessHost();
        OnPreLevel(host, 500);
        var page = BriefingWorld.PreLevel;
        (bool, bool)? played = null;
        page.Show((a, b) => played = (a, b));
        if (first) page.booster_01!.select_btn!.Press();
        if (second) page.booster_02!.select_btn!.Press();

        BriefingWorld.Press(host, page.play_btn!);

        // A callback that never ran leaves played null, which fails even the row where neither
        // booster is selected.
        Assert.Equal((first, second), played);
    }

    [Fact]
    public void Cancel_gives_the_energy_back_but_not_a_selected_booster_and_leaves_with_time_running()
    {
        using var host = new HeadlessHost();
        var booster = OnPreLevel(host, 500);
        // Read after OnPreLevel has pressed play on the briefing, so the one unit expected back is
        // measured from the balance at this point.
        var energy = BriefingWorld.Amount(BriefingWorld.Energy);
        booster.select_btn!.Press();

        BriefingWorld.Press(host, BriefingWorld.PreLevel.cancel_btn!);
        // The scene change is given time to finish before the active scene's name is read.
        host.Step(2);

        Assert.Equal(energy + 1, BriefingWorld.Amount(BriefingWorld.Energy));
        Assert.Equal((LargeNumber)350, Coins);
        Assert.Equal(MainMenuScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal(1, Time.timeScale);
    }
}
