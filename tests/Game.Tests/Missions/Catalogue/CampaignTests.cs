/*
 * Checks the shipped missions against each other, where a single mission could be valid and the
 * campaign still be badly balanced. Chain pairs each level of the checked catalogue with the
 * layout file found by its scene name, and the tests read map order, rules, unit counts,
 * difficulty and rewards from those pairs. The order of the catalogue is taken as the order of
 * play, so moving a mission can break several tests. Each test creates its HeadlessHost before
 * calling Chain.
 */
using System.Collections.Generic;
using System.Linq;
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Skyguard.Game.Data;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Catalogue;

/// <summary>The shipped campaign as a whole: its maps in order, every rule more than once, harder along the chain, and paying for the hangar.</summary>
public sealed class CampaignTests
{
    static (LevelData level, MissionLayout layout)[] Chain()
    {
        Fresh.Run();
        return MissionCatalogue.LoadChecked().levels.Select(l => (l, GameData.Load<MissionLayout>(MissionLayout.FileOf(l.sceneName)))).ToArray();
    }

    [Fact]
    public void Fifteen_missions_or_more_five_on_each_map_in_the_order_valley_desert_coast()
    {
        using var host = new HeadlessHost();
        var chain = Chain();

        Assert.True(chain.Length >= 15, chain.Length + " missions");
        var maps = chain.Select(m => m.layout.map).ToArray();
        // Distinct yields the maps in the order they first appear, so this compares that order as
        // well as the names.
        Assert.Equal(["valley", "desert", "coast"], maps.Distinct());
        Assert.All(maps.GroupBy(m => m), g => Assert.True(g.Count() >= 5, g.Key + ": " + g.Count()));
    }

    [Fact]
    public void Every_win_rule_comes_twice_or_more_and_three_missions_or_more_protect_friends()
    {
        using var host = new HeadlessHost();
        var chain = Chain();

        foreach (var rule in new[] { LevelManager.TypeWin.DestoryMainTarget, LevelManager.TypeWin.ClearAll, LevelManager.TypeWin.Gotarget, LevelManager.TypeWin.TimeAlive })
            Assert.True(chain.Count(m => m.layout.win == rule) >= 2, rule.ToString());
        var protect = chain.Where(m => m.layout.lose == LevelManager.TypeLose.Protect).ToArray();
        Assert.True(protect.Length >= 3);
        // The lose rule needs something to lose: a unit that is not red and has the Protect role.
        Assert.All(protect, m => Assert.Contains(m.layout.units, u => !u.red && u.role == MissionLayout.Role.Protect));
    }

    [Fact]
    public void The_missions_after_the_first_five_field_twenty_units_or_more_counting_the_parts_of_each()
    {
        using var host = new HeadlessHost();
        var catalog = UnitCatalog.Shipped;

        foreach (var (level, layout) in Chain().Skip(5))
        {
            // A unit counts as itself plus its children, so a kind with 3 children counts 4; a
            // kind the catalogue does not know counts 1.
            var count = layout.units.Sum(u => 1 + (catalog.Get(u.kind)?.children.Length ?? 0));
            // Both ends are allowed, and the upper one also keeps a mission from growing past 60.
            Assert.InRange(count, 20, 60);
        }
    }

    [Fact]
    public void The_first_tier_gets_harder_along_the_chain()
    {
        using var host = new HeadlessHost();
        var levels = Chain().Select(m => m.level).ToArray();

        for (var i = 1; i < levels.Length; i++)
        {
            Assert.True(levels[i].star_01.hpEnemy >= levels[i - 1].star_01.hpEnemy, levels[i].name + " health");
            Assert.True(levels[i].star_01.damageEnemy >= levels[i - 1].star_01.damageEnemy, levels[i].name + " damage");
        }
        // The loop lets neighbours be equal, so a chain of constant damage would pass it; this
        // asks for a real rise from first to last.
        Assert.True(levels[^1].star_01.damageEnemy > levels[0].star_01.damageEnemy);
    }

    // A player who wins each mission once, spending nothing, can buy the coin helicopter during the
    // campaign and the gem helicopter by its end.
    [Fact]
    public void The_first_wins_pay_for_the_hangars_helicopters_within_the_campaign()
    {
        using var host = new HeadlessHost();
        var levels = Chain().Select(m => m.level).ToArray();
        // Helicopters with a price of zero are left out, as there is nothing to earn for them.
        var prices = HelicopterCatalogue.Load().helicopters.Select(h => h.price).Where(p => p.count > LargeNumber.Zero).ToArray();
        var start = CurrencyData.Load().currencies;
        var earned = new Dictionary<SpecialData.NameCurrency, LargeNumber>();
        var boughtAt = new Dictionary<SpecialData.NameCurrency, int>();

        // Adds up the first-tier rewards mission by mission and notes the index at which a
        // currency first covers its price. With 200 at the start, 300 a mission and a price of
        // 1000, the sums are 500, 800 and 1100, so the index is 2. That would fail the last check,
        // which asks for 3 or more, the fourth mission at the earliest.
        for (var i = 0; i < levels.Length; i++)
            foreach (var reward in levels[i].star_01.rewardWin)
            {
                earned[reward.type] = earned.GetValueOrDefault(reward.type) + reward.count;
                // Starting money is looked up by the currency's enum number, so the currency table
                // must follow the enum's order. Nothing is taken off for a purchase, and
                // ContainsKey keeps later missions from overwriting the first index.
                foreach (var price in prices)
                    if (price.type == reward.type && !boughtAt.ContainsKey(price.type) && start[(int)price.type].firstCount + earned[price.type] >= price.count)
                        boughtAt[price.type] = i;
            }

        Assert.All(prices, p => Assert.True(boughtAt.ContainsKey(p.type), p.type + " " + p.count + " never affordable"));
        // Not handed over at once: each comes after the first few missions.
        Assert.All(prices, p => Assert.True(boughtAt[p.type] >= 3, p.type + " affordable after mission " + (boughtAt[p.type] + 1)));
    }
}
