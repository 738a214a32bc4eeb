using System.Linq;
using Orvane;
using Orvane.system;
using Skyguard.Engine;

namespace Skyguard.Game.Tests;

/// <summary>
/// A shipped mission scene as a player opens it: the hub, the HUD, the briefing and pre-mission pages,
/// the energy, the guide bubbles, the currency prompt and the shop, after an empty first scene.
/// </summary>
internal static class BriefingWorld
{
    public const SpecialData.NameCurrency Energy = (SpecialData.NameCurrency)5;

    public static void Load(HeadlessHost host, string scene = "Mission01")
    {
        ShippedMissions.Register();
        TutorialTemplates.RegisterAll();
        ShopTemplates.RegisterAll();
        SceneManager.LoadScene(scene);
        host.Step(3);
    }

    public static MainMenu Briefing => EngineObject.FindObjectOfType<MainMenu>(includeInactive: true)!;

    public static global::PreLevel PreLevel => (global::PreLevel)GameManager.preLevel!;

    public static HUD Hud => EngineObject.FindObjectOfType<HUD>(includeInactive: true)!;

    public static void Press(HeadlessHost host, ButtonController button) => Buttons.Press(host, button);

    /// <summary>From the briefing through the pre-mission page into play, pressing the boosters named first.</summary>
    public static void Play(HeadlessHost host, params BoosterSelectedUI[] boosters)
    {
        Press(host, Briefing.play_btn!);
        foreach (var booster in boosters) booster.select_btn!.Press();
        Press(host, PreLevel.play_btn!);
    }

    public static LargeNumber Amount(SpecialData.NameCurrency type) => new CurrencyManager.CurrencyName(type).nowValue;

    /// <summary>Sets a balance to exactly <paramref name="amount"/>.</summary>
    public static void Set(SpecialData.NameCurrency type, int amount)
    {
        var ledger = CurrencyManager.Instance!;
        var have = Amount(type);
        if (have > LargeNumber.Zero) ledger.UseCurrency(new CurrencyManager.CurrencyNeeded(type, have), "", "");
        if (amount > 0) ledger.AddCurrency(new CurrencyManager.CurrencyNeeded(type, amount), "", "");
    }

    public static PowerUpShower PowerUp(SpecialData.NameCurrency stock) =>
        EngineObject.FindObjectsOfType<PowerUpShower>(includeInactive: true).Single(p => p.price.type == stock);
}
