using EconomyText = Orvane.SpecialData.Language.Economy;

/// <summary>
/// The tuning of energy, authored in data/energy.json: which ledger currency holds it, how much it
/// refills to, how fast, what a full refill costs and what the refill page says when there is nothing to refill.
/// </summary>
public sealed class EnergyData : IValidated
{
    public const string File = "energy.json";

    /// <summary>The name of the ledger currency (in currencies.json) that holds the energy.</summary>
    public string currency = "Energy";

    public int capacity = 5;

    public float secondsPerUnit = 20;

    public CurrencyManager.CurrencyNeeded refillPrice = new(Orvane.SpecialData.NameCurrency.Gem, 5);

    public string fullText = GameText.Get(EconomyText.Energy_Full);

    /// <summary>The authored tuning; on a data error, the error is logged and the defaults are used.</summary>
    static EnergyData? loaded;

    static EnergyData() => RunStatics.OnReset(static () => loaded = null);

    /// <summary>The authored tuning, read once per run; on a data error the error is logged and the defaults stand.</summary>
    public static EnergyData Load()
    {
        return loaded ??= GameData.OrLogged(static () => GameData.Load<EnergyData>(File), static () => new EnergyData());
    }

    /// <summary>The ledger currency that holds the energy.</summary>
    public static Orvane.SpecialData.NameCurrency Currency => Load().CurrencyType(CurrencyManager.Instance);

    /// <summary>The currency type of <see cref="currency"/> in the ledger; -1 when the ledger has no such currency.</summary>
    public Orvane.SpecialData.NameCurrency CurrencyType(CurrencyManager? ledger)
    {
        var currencies = ledger?.data?.currencies;
        if (currencies is not null)
            for (var k = 0; k < currencies.Length; k++)
                if (currencies[k].name == currency) return (Orvane.SpecialData.NameCurrency)k;
        Log.Error("energy: the ledger has no currency named \"" + currency + "\"");
        return (Orvane.SpecialData.NameCurrency)(-1);
    }

    public void Validate(DataCheck check)
    {
        check.NotEmpty(currency, "currency");
        check.Require(capacity >= 1, "capacity", "must be at least 1 (is " + capacity + ")");
        check.Require(float.IsFinite(secondsPerUnit) && secondsPerUnit >= 1, "secondsPerUnit", "must be at least 1 second (is " + secondsPerUnit + ")");
        if (refillPrice is null) check.Fail("refillPrice", "is missing");
        else
        {
            check.Require(System.Enum.IsDefined(refillPrice.type), "refillPrice.type", "\"" + refillPrice.type + "\" is not a currency");
            check.Require(!refillPrice.count.IsNaN && refillPrice.count >= 0, "refillPrice.count", "must be a number, 0 or more");
        }
        check.NotEmpty(fullText, "fullText");
        CheckCurrencyExists(check);
    }

    // Energy is one of the ledger's currencies; a name the ledger lacks would leave the player without any.
    void CheckCurrencyExists(DataCheck check)
    {
        if (string.IsNullOrWhiteSpace(currency)) return;
        CurrencyData ledger;
        try { ledger = GameData.Load<CurrencyData>(CurrencyData.File); }
        catch (DataError) { return; } // reported on its own line
        foreach (var entry in ledger.currencies)
            if (entry?.name == currency) return;
        check.Fail("currency", "\"" + currency + "\" is not a currency of " + CurrencyData.File);
    }
}
