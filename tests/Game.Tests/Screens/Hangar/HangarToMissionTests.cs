/*
 * Follows a helicopter and its gun levels from the hangar, or straight from stored settings, into
 * a running mission with the shipped catalogues. One test buys and upgrades through the panel and
 * starts the mission from there; the other writes a level and loads the mission scene directly.
 * Both wait in StartedRig until the flight has its helicopter, then compare the gun's data and its
 * pooled rounds with the value in the catalogue.
 */
using System.Linq;
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.Hangar;

/// <summary>From the hangar scene into a mission: the flight flies the helicopter on the stand with the gun levels bought for it.</summary>
public sealed class HangarToMissionTests
{
    /// <summary>
    /// The controller can exist before its helicopter is attached, so the wait is for the
    /// helicopter, with a limit of 600 that fails the test instead of hanging. Two more frames pass
    /// before the rig is read.
    /// </summary>
    static HelicopterController StartedRig(HeadlessHost host)
    {
        Assert.True(host.StepUntil(() => EngineObject.FindObjectOfType<HelicopterController>()?.helicopter is not null, 600));
        host.Step(2);
        return EngineObject.FindObjectOfType<HelicopterController>()!;
    }

    static Gun GunOf(HelicopterController rig) => (Gun)rig.helicopter!.gun_01!;

    [Fact]
    public void A_mission_started_from_the_hangar_flies_the_helicopter_on_the_stand_with_its_upgraded_gun()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        GameEntry.RegisterAll();
        SceneManager.LoadScene(HangarScene.Name);
        host.Step(3);
        // Pays for the second helicopter and its first damage level, both bought below.
        CurrencyManager.Instance!.AddCurrency((int)SpecialData.NameCurrency.Coin, 6000);
        EngineObject.FindObjectOfType<SellectMissionPanel>()!.Next();
        var panel = EngineObject.FindObjectOfType<HangerPanel>()!;

        panel.Next();
        panel.BuyHelicopter();
        panel.SelectGun(0);
        panel.UpgradeDamage();
        var viper = panel.nowHeli!;
        var gunType = GunCatalog.Find(viper.gun_01)!;
        // One upgrade from level 0 lands on index 1 of the values.
        var upgraded = gunType.damage.values[1].value;
        Assert.Equal(upgraded, gunType.damage.nowValue);
        // Another helicopter shown since keeps its own levels: its start must not carry them into the flight.
        panel.Previous();
        panel.Next();
        panel.NextPage();
        var rig = StartedRig(host);

        Assert.Equal(GameManager.levelData!.sceneName, SceneManager.ActiveSceneName);
        Assert.Same(viper, rig.data);
        Assert.Equal(viper.hp, rig.hp);
        Assert.Same(viper, rig.helicopter!.data);
        var gun = GunOf(rig);
        Assert.Equal(upgraded, gun.data!.damage.nowValue);
        // A round carries its own damage, so the upgrade has to reach the pool as well as the
        // gun's data.
        Assert.All(gun.bulletPool.Items.Where(EngineObject.Alive), round => Assert.Equal(upgraded, round.damage));
        // The choose button is not used in this test, yet place 1 must be stored once the mission
        // runs.
        Assert.Equal(1, StoredSettings.GetInt("IndexHelicopter", -1));
    }

    [Fact]
    public void A_mission_opened_directly_reads_the_stored_gun_levels_of_the_helicopter_it_flies()
    {
        using var host = new HeadlessHost();
        ShippedMissions.Register();
        var starter = HelicopterCatalogue.Load().Starter!;
        var gunType = GunCatalog.Find(starter.gun_01)!;
        // The key joins helicopter, gun and track, as in "Kite_MachineGun_Damage". It is written
        // before the scene loads so that the flight finds level 2, which is index 2 of the values.
        StoredSettings.SetInt(starter.name + "_" + gunType.name + "_Damage", 2);

        SceneManager.LoadScene("Mission01");
        var rig = StartedRig(host);

        var expected = gunType.damage.values[2].value;
        Assert.Equal(expected, GunOf(rig).data!.damage.nowValue);
        Assert.All(GunOf(rig).bulletPool.Items.Where(EngineObject.Alive), round => Assert.Equal(expected, round.damage));
    }
}
