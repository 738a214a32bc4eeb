/*
 * Runs the bot's hangar decision against a real panel with exact balances. Run prepares the hangar
 * and opens it, HangarStep.Run makes one choice, and the tests compare the returned step with the
 * ledger, the locks, the gun levels and the stored settings. The cases go down in wealth: enough
 * for a helicopter, enough only for a gun level, and nothing at all.
 */
using Orvane;
using Skyguard.Engine;
using Skyguard.Game.Tests.Screens.Hangar;
using Xunit;

namespace Skyguard.Game.Tests.Lab.Bot;

/// <summary>The bot's hangar step on the real panel: the cheapest helicopter it may buy and can pay, else one gun level; the choice is selected and kept.</summary>
public sealed class HangarStepTests
{
    // Kite is free, Hawk costs 300 coins after Kite, Ox 20 gems after Hawk.
    static HangarRun Run(int coins, int gems = 0)
    {
        var run = new HangarRun();
        foreach (var type in new[] { SpecialData.NameCurrency.Coin, SpecialData.NameCurrency.Gem })
        {
            // Spending the whole balance first brings the purse to zero, so the amounts given
            // below are exactly what the bot has.
            var purse = run.ledger.GetCurrency(type)!;
            purse.UseCurrency(purse.nowCount, "", "");
        }
        run.Give(SpecialData.NameCurrency.Coin, coins);
        if (gems > 0) run.Give(SpecialData.NameCurrency.Gem, gems);
        // The panel is opened last, when the balances are already final.
        run.Open();
        return run;
    }

    [Fact]
    public void The_bot_finds_the_panel_shown_on_the_stand()
    {
        using var run = Run(500);
        Assert.Same(run.panel, HangarStep.FindPanel());
        Assert.True(HangarStep.IsShown(run.panel));
    }

    [Fact]
    public void With_the_coins_for_it_the_bot_buys_the_next_helicopter_pages_to_it_and_selects_it()
    {
        using var run = Run(400, gems: 50);

        var step = HangarStep.Run(run.panel);

        Assert.True(step.bought);
        Assert.False(step.upgraded);
        Assert.Equal("Hawk", step.helicopter);
        Assert.False(run.helicopters[1].IsLock);
        // Ox's predecessor was still locked when the bot chose, so the gems stay unspent.
        Assert.True(run.helicopters[2].IsLock);
        // 400 - 300 = 100 coins remain, so no gun level was bought in the same step.
        Assert.Equal(100, run.Balance(SpecialData.NameCurrency.Coin).ToInt());
        Assert.Equal(1, StoredSettings.GetInt(StoredHelicopter.IndexKey, 0));
    }

    [Fact]
    public void Short_of_coins_for_a_helicopter_the_bot_buys_one_gun_level_on_the_one_it_has()
    {
        // 150 coins are short of Hawk's 300 but cover one gun level.
        using var run = Run(150);
        var kite = run.helicopters[0];
        var gun = run.guns.Get(kite.gun_01)!;
        // The level is read before the step, because the gun object itself is changed by the
        // upgrade.
        var before = gun.damage.index;

        var step = HangarStep.Run(run.panel);

        Assert.False(step.bought);
        Assert.True(step.upgraded);
        Assert.Equal("Kite", step.helicopter);
        Assert.Equal(before + 1, gun.damage.index);
        // The level is stored under helicopter name, gun name and "Damage", joined by underscores;
        // changing either name changes the key.
        Assert.Equal(before + 1, StoredSettings.GetInt(kite.name + "_" + gun.name + "_Damage", 0));
        Assert.True(run.helicopters[1].IsLock);
        // The step must leave no gun selected on the panel.
        Assert.Null(run.panel.sellectedGun);
    }

    [Fact]
    public void With_nothing_it_can_pay_the_bot_only_selects()
    {
        using var run = Run(0);

        var step = HangarStep.Run(run.panel);

        Assert.False(step.bought);
        Assert.False(step.upgraded);
        Assert.Equal("Kite", step.helicopter);
        // The default of -1 tells a stored 0 from a missing key, so this proves the selection was
        // written.
        Assert.Equal(0, StoredSettings.GetInt(StoredHelicopter.IndexKey, -1));
        // No BuyCurrency object may appear, so the bot must not have set off the offer for missing
        // currency.
        Assert.Null(EngineObject.FindObjectOfType<Orvane.system.BuyCurrency>());
    }
}
