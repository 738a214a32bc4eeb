using System;
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Skyguard.Game.Tests.Combat;

namespace Skyguard.Game.Tests.Screens.Hangar;

/// <summary>
/// A fresh run with the hangar panel built as the hangar scene builds it, over helicopters and weapon
/// types made in code. The helicopters carry the shipped weapon names, so their models mount real guns,
/// while the panel and the upgrade tracks read the weapon types given here.
/// </summary>
internal sealed class HangarRun : IDisposable
{
    public readonly HeadlessHost host = new();
    public readonly HelicopterData[] helicopters;
    public readonly GunCatalog guns;
    public HangerPanel panel = null!;
    public HangarStand stand = null!;
    public CurrencyManager ledger = null!;

    /// <summary>A new run; with <paramref name="folder"/> the stored settings live there, as after a restart of the game.</summary>
    public HangarRun(string? folder = null)
    {
        helicopters = Chain((0, null), (300, SpecialData.NameCurrency.Coin), (20, SpecialData.NameCurrency.Gem));
        guns = Weapons();
        Fresh.Run();
        if (folder is not null) StoredSettings.Open(folder);
        Screen.SetResolution(1280, 720);
        GameEntry.RegisterAll();
        HelicopterModels.RegisterTemplates(new HelicopterCatalogue { helicopters = helicopters });
        var fixture = guns;
        CombatLinks.initGunData = (id, helicopter) => fixture.Get(id)?.Init(helicopter);
        ledger = CurrencyManager.Instance!;
    }

    /// <summary>Three helicopters, each after the one before: "Kite" (free), "Hawk", "Ox", priced as given.</summary>
    public static HelicopterData[] Chain(params (int price, SpecialData.NameCurrency? type)[] prices)
    {
        string[] names = ["Kite", "Hawk", "Ox"];
        string[] models = ["Scout", "Attack", "Tandem"];
        var list = new HelicopterData[prices.Length];
        for (var k = 0; k < list.Length; k++)
        {
            list[k] = new HelicopterData
            {
                name = names[k],
                persianName = names[k],
                model = models[k],
                previusName = k == 0 ? "" : names[k - 1],
                previusHelicopter = k == 0 ? null : list[k - 1],
                price = new CurrencyManager.CurrencyNeeded(prices[k].type ?? SpecialData.NameCurrency.Coin, prices[k].price),
                hp = 1000 * (k + 1),
                gun_01 = "MachineGun",
                gun_02 = "Rockets",
                gun_03 = k == 2 ? "Cannon" : "HomingMissiles",
            };
        }
        return list;
    }

    /// <summary>
    /// The weapon types: a machine gun with three ammunition and three damage levels (prices 100 and 200
    /// coins), rockets with two, homing missiles with one, and an unlimited cannon with two damage levels.
    /// </summary>
    public static GunCatalog Weapons() => new()
    {
        guns =
        [
            Guns.Type("MachineGun", ammo: [200, 300, 450], damage: [20, 28, 40], price: 100),
            Guns.Type("Rockets", ammo: [12, 16], damage: [100, 150], price: 100),
            Guns.Type("HomingMissiles", ammo: [6], damage: [250], price: 100),
            Guns.Type("Cannon", ammo: [0], damage: [45, 60], price: 100, infinite: true),
        ],
    };

    /// <summary>Builds the panel over a stand of its own; it opens on the stored helicopter.</summary>
    public HangerPanel Open()
    {
        stand = HangarStand.Build(new GameObject("Stand").transform);
        panel = HangarLayout.Build(UiFactory.Canvas("Canvas").transform, stand, helicopters, list: null, guns);
        host.Step(1);
        return panel;
    }

    public void Give(SpecialData.NameCurrency type, int amount) => ledger.AddCurrency((int)type, amount);

    public LargeNumber Balance(SpecialData.NameCurrency type) => ledger.CountCurrency((int)type);

    /// <summary>Presses a button and waits, in real time, for its action and a frame after it.</summary>
    public void Press(ButtonController? button)
    {
        Buttons.Press(host, button!);
        host.Step(1);
    }

    public static bool Usable(ButtonController? button) => button?.GetComponent<Button>()?.interactable == true;

    public static bool Shown(Component? part) => part is not null && part.gameObject.activeInHierarchy;

    public void Dispose()
    {
        Screen.Reset();
        StoredSettings.Close();
        host.Dispose();
    }
}
