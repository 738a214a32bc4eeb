/*
 * Goes from a mission's briefing to the pre-level page, takes boosters there and compares the
 * player before and after play begins. Health and gun loads are read before the first press, as
 * they are the base for the expected values; the factors come from the boosters' data and not from
 * fixed numbers.
 */
using System.Collections.Generic;
using System.Linq;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.PreLevel;

/// <summary>A booster taken into the mission changes the helicopter when play begins, for that mission only.</summary>
public sealed class BoosterEffectTests
{
    static List<Gun> LimitedGuns() =>
        LevelManager.player!.helicopter!.Guns.OfType<Gun>().Where(g => !g.isInfinite).ToList();

    /// <summary>
    /// The ammunition factor is checked on the sum of both counts, so neither is compared alone.
    /// </summary>
    static int[] Loads() => LimitedGuns().Select(g => g.ammo + g.nowCount).ToArray();

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Armour_raises_the_health_and_ammunition_the_guns_load(bool armour, bool ammunition)
    {
        using var host = new HeadlessHost();
        BriefingWorld.Load(host);
        var player = LevelManager.player!;
        var health = player.hp;
        var loads = Loads();
        // Without a limited gun the last check would compare two empty arrays and prove nothing.
        Assert.NotEmpty(loads);
        BriefingWorld.Press(host, BriefingWorld.Briefing.play_btn!);
        var page = BriefingWorld.PreLevel;
        var chosen = new List<BoosterSelectedUI>();
        if (armour) chosen.Add(page.booster_01!);
        if (ammunition) chosen.Add(page.booster_02!);
        foreach (var booster in chosen) booster.select_btn!.Press();

        BriefingWorld.Press(host, page.play_btn!);

        // A booster not taken gets a factor of 1, so the same checks serve all four rows and show
        // that neither booster changes the other's value.
        var healthFactor = armour ? page.booster_01!.data!.factor : 1f;
        var ammoFactor = ammunition ? page.booster_02!.data!.factor : 1f;
        Assert.Equal(health * healthFactor, player.hp);
        Assert.Equal(player.hp, player.nowHp);
        // Halves round to the even number: a load of 5 at 1.5 gives 7.5 and is expected as 8,
        // while 3 gives 4.5 and is expected as 4.
        Assert.Equal(loads.Select(l => (int)System.MathF.Round(l * ammoFactor)), Loads());
    }

    [Fact]
    public void A_booster_lasts_one_mission()
    {
        using var host = new HeadlessHost();
        BriefingWorld.Load(host);
        var health = LevelManager.player!.hp;
        BriefingWorld.Play(host, BriefingWorld.PreLevel.booster_01!);
        // If armour had no effect here, the equal health at the end would prove nothing.
        Assert.NotEqual(health, LevelManager.player.hp);

        SceneManager.LoadScene("Mission01");
        host.Step(3);
        BriefingWorld.Play(host);

        Assert.Equal(health, LevelManager.player!.hp);
    }
}
