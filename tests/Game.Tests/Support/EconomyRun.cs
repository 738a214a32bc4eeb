using Orvane.system;
using Skyguard.Engine;

namespace Skyguard.Game.Tests;

/// <summary>The economy as the game starts it: its templates registered, the fly-in and the ledger made from data/currencies.json.</summary>
internal static class EconomyRun
{
    public static CurrencyManager Start(bool withFlyIn = true)
    {
        EconomyTemplates.Register();
        if (withFlyIn) _ = RewardShower.Instance;
        return CurrencyManager.Instance!;
    }

    /// <summary>A plain scene anchor that follows a currency, writing each amount it is told.</summary>
    public static Transform Follow(CurrencyManager ledger, Orvane.SpecialData.NameCurrency type, Journal journal, string name = "display")
    {
        var anchor = new GameObject(name).transform;
        ledger.AddEvent(type, amount => journal.Add(name + ":" + amount), anchor);
        return anchor;
    }
}
