using System;
using System.Globalization;
using Orvane;
using Orvane.system;
using Skyguard.Engine;

namespace Skyguard.Game.Tests.Economy.Energy;

/// <summary>Energy as a scene has it: the ledger from the shipped currencies, a stored state, the system with its refill page.</summary>
internal static class EnergyRig
{
    public const SpecialData.NameCurrency Energy = (SpecialData.NameCurrency)5;
    public static readonly DateTime Start = new(2025, 3, 20, 10, 0, 0, DateTimeKind.Local);

    /// <summary>What the last run left: the amount, and (when <paramref name="savedSecondsAgo"/> is given) the moment and time left of its save.</summary>
    public static void Stored(int amount, double? savedSecondsAgo = null, float timeCash = 0, int gems = 10)
    {
        StoredSettings.SetString("currencyMantissa_Energy", amount.ToString(CultureInfo.InvariantCulture));
        StoredSettings.SetString("currencyExponen_Energy", "0");
        StoredSettings.SetString("currencyMantissa_Gem", gems.ToString(CultureInfo.InvariantCulture));
        StoredSettings.SetString("currencyExponen_Gem", "0");
        if (savedSecondsAgo is not double ago) return;
        StoredSettings.SetString("Time", Json.SerializeDateTime(Clock.Now.AddSeconds(-ago)));
        StoredSettings.SetFloat("TimeCash", timeCash);
    }

    /// <summary>A clock that starts at <see cref="Start"/> and runs with the host's real time.</summary>
    public static void ClockFollowsHost(double offsetSeconds = 0) =>
        Clock.Set(() => Start.AddSeconds(offsetSeconds + Time.realtimeAsDouble));

    public static EnergySystem System(int capacity = 5, float interval = 20, bool withPage = true, bool withHub = false)
    {
        EconomyRun.Start();
        if (withHub) new GameObject("GameManager").AddComponent<GameManager>();
        var data = new EnergyData { capacity = capacity, secondsPerUnit = interval, refillPrice = new CurrencyManager.CurrencyNeeded(SpecialData.NameCurrency.Gem, 5) };
        var page = withPage ? EnergyPageLayout.Build(data, null) : null;
        var holder = new GameObject("EnergySystem");
        holder.SetActive(false);
        var system = holder.AddComponent<EnergySystem>();
        system.type = new CurrencyManager.CurrencyName(Energy);
        system.capecity = capacity;
        system.timeFillHeart = interval;
        system.panel = page;
        holder.SetActive(true);
        page?.gameObject.SetActive(true);
        return system;
    }

    public static LargeNumber Gems => CurrencyManager.Instance!.CountCurrency((int)SpecialData.NameCurrency.Gem);

    public static bool Shown(PageStructure page) => page.root!.activeSelf;
}
