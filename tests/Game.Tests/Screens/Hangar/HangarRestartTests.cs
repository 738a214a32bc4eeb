/*
 * Plays two runs over one temporary folder to show that purchase, choice and gun level are read
 * back from disk. The first run must be disposed before the second begins, because disposal closes
 * the stored settings; the nested using blocks keep that order.
 */
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.Hangar;

/// <summary>What the hangar stores outlives the game: a new run on the same data folder finds it again.</summary>
public sealed class HangarRestartTests
{
    [Fact]
    public void The_bought_helicopter_the_choice_and_the_gun_levels_are_found_again_after_a_restart()
    {
        using var folder = new TempFolder();
        using (var run = new HangarRun(folder.Path))
        {
            var panel = run.Open();
            run.Press(panel.nextHeli_btn);
            // The 500 starting coins cover both purchases: 300 for "Hawk" and 100 for the first
            // damage level.
            run.Press(panel.buyHeli_btn);
            run.Press(panel.sellect_btn);
            run.Press(panel.gun_01);
            run.Press(panel.damageUpgrade_btn);
            Assert.Equal("28", panel.damage_txt!.text);
        }

        using (var again = new HangarRun(folder.Path))
        {
            Assert.Equal(0, StoredSettings.GetInt("IslockHawk", -1));
            Assert.Equal(1, StoredSettings.GetInt("IndexHelicopter", -1));
            Assert.Equal(1, StoredSettings.GetInt("Hawk_MachineGun_Damage", -1));
            // Gun levels are kept per helicopter, so the same gun on "Kite" stays at level 0.
            Assert.Equal(0, StoredSettings.GetInt("Kite_MachineGun_Damage", 0));

            var panel = again.Open();
            Assert.Equal((1, HangarStates.Buyed), (panel.index, panel.State));
            again.Press(panel.gun_01);
            // Level 1 of 20, 28, 40 reads 28, with 40 - 28 = +12 still to gain.
            Assert.Equal(("28", "+12"), (panel.damage_txt!.text, panel.countAddedDamage_txt!.text));
        }
    }
}
