/*
 * Shared setup for the shop tests. Pack and Packs create the data, Register stores a template that
 * will build the shop from it and starts the economy, and the shop itself appears only when a test
 * first reads ShopManager.Instance. BusinessEvents stands in for the analytics service and keeps
 * what it is sent, for tests that assign it to Analytics.Service.
 */
using System.Collections.Generic;
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Kind = Orvane.SpecialData.NameCurrency;

namespace Skyguard.Game.Tests.Economy.Shop;

/// <summary>A shop made from packs written here, the economy started, and analytics that keep every business event.</summary>
internal static class ShopRig
{
    public static ShopManager.Item Pack(string name, float price, params (Kind type, double count)[] rewards)
    {
        var reward = new CurrencyManager.CurrencyNeeded[rewards.Length];
        for (var k = 0; k < rewards.Length; k++) reward[k] = new CurrencyManager.CurrencyNeeded(rewards[k].type, rewards[k].count);
        return new ShopManager.Item { name = name, icon = new Picture("Star", "#F5C542"), price = price, reward = reward };
    }

    /// <summary>
    /// New objects are made on each call, so a test may change a pack, for instance its Bestselling
    /// mark, without touching another test.
    /// </summary>
    public static ShopManager.Item[] Packs() =>
    [
        Pack("coins", 2990000, (Kind.Coin, 20000), (Kind.Gem, 20)),
        Pack("gems", 12345, (Kind.Gem, 120)),
    ];

    /// <summary>Registers "Shop" built from <paramref name="items"/> and starts the economy.</summary>
    public static CurrencyManager Register(ShopManager.Item[] items)
    {
        // The builder runs later and holds the caller's own array, which is why tests can reach
        // the cards through the packs they passed in.
        Templates.Register(ShopManager.TemplateName, () => ShopLayout.Build(new ShopData { items = items }));
        return EconomyRun.Start();
    }

    /// <summary>
    /// Visibility is the state of root; the shop object itself lives on while hidden.
    /// </summary>
    public static bool Shown(ShopManager shop) => shop.root!.activeSelf;
}

/// <summary>Analytics that remember each business event whole.</summary>
internal sealed class BusinessEvents : IAnalytics
{
    public readonly List<string> events = new();

    public void Initialize() { }

    public void ProgressionEvent(ProgressionStatus status, string p1, string? p2 = null, string? p3 = null, int? score = null) { }

    public void DesignEvent(string eventId, float? value = null) { }

    public void AdEvent(AdAction action, AdType type, string sdkName, string placement) { }

    /// <summary>
    /// The parts are joined in parameter order, so one string comparison checks the whole event.
    /// </summary>
    public void BusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) =>
        events.Add(currency + "|" + amount + "|" + itemType + "|" + itemId + "|" + cartType);
}
