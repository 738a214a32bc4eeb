/*
 * Runs the bot's hangar step against the HangerPanel of these tests, with a chosen number of
 * coins. Panel builds a fresh run, sets the purse and puts the panel in the scene; HangarStep.Run
 * then works the panel's operations. The panel adds a word to its calls string for most of them,
 * so comparing that string checks which operations ran and in what order. The returned step and
 * the stored settings show the outcome.
 */
using Orvane;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Menu;

/// <summary>The bot's hangar step: the cheapest helicopter it may buy and can pay, else one gun level; the choice is selected and kept.</summary>
public sealed class HangarStepTests
{
    /// <summary>
    /// Needs a live HeadlessHost, which is why the tests create one before calling it.
    /// </summary>
    static HangerPanel Panel(int coins)
    {
        Fresh.Run();
        var ledger = EconomyRun.Start(withFlyIn: false);
        WeaponTemplates.RegisterAll();
        var purse = ledger.GetCurrency(SpecialData.NameCurrency.Coin)!;
        // Spending the whole balance first makes the purse hold exactly the given coins, whatever
        // a new run starts with.
        purse.UseCurrency(purse.nowCount, "", "");
        purse.AddCurrency(coins, "", "");
        var go = new GameObject("Hangar");
        // The object stays inactive until root and helicopterDatas are set, because Awake calls
        // Show, which reads helicopterDatas at the stored index and would fail on the empty array.
        go.SetActive(false);
        var panel = go.AddComponent<HangerPanel>();
        panel.root = new GameObject("Root", go.transform);
        panel.helicopterDatas = HelicopterCatalogue.Load().helicopters;
        go.SetActive(true);
        return panel;
    }

    [Fact]
    public void The_bot_finds_the_panel_by_its_name()
    {
        using var host = new HeadlessHost();
        var panel = Panel(500);
        Assert.Same(panel, HangarStep.FindPanel());
        Assert.True(HangarStep.IsShown(panel));
    }

    [Fact]
    public void With_the_coins_for_it_the_bot_buys_the_next_helicopter_pages_to_it_and_selects_it()
    {
        using var host = new HeadlessHost();
        var viper = HelicopterCatalogue.Load().helicopters[1];
        var panel = Panel(viper.price.count.ToInt() + 100);

        var step = HangarStep.Run(panel);

        Assert.True(step.bought);
        Assert.False(step.upgraded);
        Assert.Equal(viper.name, step.helicopter);
        Assert.False(viper.IsLock);
        Assert.Equal(1, StoredSettings.GetInt(StoredHelicopter.IndexKey, 0));
        // Paging has to come before buying, since BuyHelicopter acts on the helicopter now shown.
        Assert.Equal("Next Buy Select ", panel.calls);
        // Run stops after selecting; the mission starts just when Start is called, which the count
        // of 0 and then 1 shows.
        Assert.Equal(0, panel.started);

        HangarStep.Start(panel);
        Assert.Equal(1, panel.started);
    }

    [Fact]
    public void Short_of_coins_for_a_helicopter_the_bot_buys_one_gun_level_on_the_one_it_has()
    {
        using var host = new HeadlessHost();
        var panel = Panel(500);
        var sparrow = HelicopterCatalogue.Load().helicopters[0];
        var gun = GunCatalog.Find(sparrow.gun_01)!;
        var before = gun.damage.index;

        var step = HangarStep.Run(panel);

        Assert.False(step.bought);
        Assert.True(step.upgraded);
        Assert.Equal(sparrow.name, step.helicopter);
        Assert.Equal(before + 1, gun.damage.index);
        // The level is checked in the store as well as on the gun, so it outlasts the object in
        // memory.
        Assert.Equal(before + 1, StoredSettings.GetInt(sparrow.name + "_" + gun.name + "_Damage", 0));
        Assert.True(HelicopterCatalogue.Load().helicopters[1].IsLock);
        Assert.Equal("Damage Select ", panel.calls);
    }

    [Fact]
    public void With_nothing_it_can_pay_the_bot_only_selects()
    {
        using var host = new HeadlessHost();
        var panel = Panel(0);

        var step = HangarStep.Run(panel);

        Assert.False(step.bought);
        Assert.False(step.upgraded);
        // Neither Buy nor Damage appears, so the bot weighs the price before it presses, and no
        // BuyCurrency object turns up in the scene.
        Assert.Equal("Select ", panel.calls);
        Assert.Null(EngineObject.FindObjectOfType<Orvane.system.BuyCurrency>());
    }
}
