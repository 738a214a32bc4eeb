/// <summary>The coin, gem and energy counters across the top of a screen, the targets of the rewards' fly-ins.</summary>
public static class CurrencyCounters
{
    const float Width = 190, Gap = 16;

    public static void Build(Transform parent)
    {
        // Coins on the right, read first.
        Counter(parent, SpecialData.NameCurrency.Coin, "Coin", Width + Gap);
        Counter(parent, SpecialData.NameCurrency.Gem, "Gem", 0);
        Counter(parent, EnergyData.Currency, "Energy", -(Width + Gap));
    }

    static void Counter(Transform parent, SpecialData.NameCurrency type, string name, float x) =>
        CurrencyCounterView.Build("Counter" + name, parent, type, new Vector2(0.5f, 1), new Vector2(x, -46), new Vector2(Width, 60), new Color(0.05f, 0.08f, 0.12f, 0.7f));
}
