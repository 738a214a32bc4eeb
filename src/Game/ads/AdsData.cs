namespace Orvane.system;

/// <summary>
/// The rewarded-video buttons of the game, authored in data/ads.json: each one's cap and gift, by the
/// scene-object name that also names its stored keys (renaming a button starts its count afresh).
/// </summary>
public sealed class AdsData : IValidated
{
    public const string FileName = "ads.json";

    public AdsUnitData[] units = [];

    static AdsData? loaded;

    static AdsData() => RunStatics.OnReset(static () => loaded = null);

    /// <summary>The authored buttons, loaded on first use; on a data error it is logged and there are none.</summary>
    public static AdsData Current => loaded ??= Load();

    public static AdsData Load()
    {
        return GameData.OrLogged(static () => GameData.Load<AdsData>(FileName), static () => new AdsData());
    }

    public AdsUnitData? Find(string name)
    {
        foreach (var unit in units)
            if (unit.name == name) return unit;
        return null;
    }

    public void Validate(DataCheck check)
    {
        NamedEntries.Check(check, units, "units", static unit => unit.name, "each button needs its own stored keys", (unit, field) =>
        {
            check.NotNegative(unit.maxShow, field + ".maxShow");
            if (unit.reward is null) return;
            check.Require(System.Enum.IsDefined(unit.reward.type), field + ".reward.type", "\"" + unit.reward.type + "\" is not a currency");
            check.Require(!unit.reward.count.IsNaN && unit.reward.count >= 0, field + ".reward.count", "must be a number of at least 0");
        });
    }
}

/// <summary>One rewarded-video button: its views per creation (or per day with <see cref="saveDay"/>) and its gift.</summary>
public sealed class AdsUnitData
{
    public string name = "";
    public int maxShow = 2;
    public bool saveDay;
    public bool autoInit;
    public CurrencyManager.CurrencyNeeded? reward;
}
