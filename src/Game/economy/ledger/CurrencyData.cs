namespace Orvane.system;

/// <summary>
/// The currencies, authored in data/currencies.json: entry k is the currency of type k, ordered like
/// <see cref="SpecialData.NameCurrency"/>, with any further currencies (energy) after the five named ones.
/// </summary>
public sealed partial class CurrencyData : IValidated
{
    public const string File = "currencies.json";

    public Currency[] currencies = [];

    /// <summary>The authored currencies; on a data error, the error is logged and the ledger has none.</summary>
    public static CurrencyData Load()
    {
        return GameData.OrLogged(static () => GameData.Load<CurrencyData>(File), static () => new CurrencyData());
    }

    public void Validate(DataCheck check)
    {
        check.Require(currencies.Length >= 5, "currencies", "needs the five named currencies (Coin, Gem, EctraChance, PU_Repeair, PU_Realod), has " + currencies.Length);
        var names = new HashSet<string>();
        for (var k = 0; k < currencies.Length; k++)
        {
            var currency = currencies[k];
            if (check.Entry(currency, "currencies", k) is not { } field) continue;
            check.UniqueName(names, currency.name, field + ".name", "each currency needs its own stored keys");
            if (k < 5 && !string.IsNullOrEmpty(currency.name) && currency.name != ((SpecialData.NameCurrency)k).ToString())
                check.Fail(field + ".name", "entry " + k + " must be " + (SpecialData.NameCurrency)k + ", is \"" + currency.name + "\"");
            Picture.Check(currency.icon, check, field + ".icon");
            if (currency.firstCount.IsNaN) check.Fail(field + ".firstCount", "must be a number");
            else check.Require(currency.firstCount >= LargeNumber.Zero, field + ".firstCount", "must not be negative (is " + currency.firstCount + ")");
        }
    }
}
