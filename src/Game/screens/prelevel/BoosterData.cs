/// <summary>
/// The two boosters of the pre-mission page, authored in data/boosters.json: their names, prices,
/// whether they start locked, and what a chosen one does to the helicopter when play begins.
/// </summary>
public sealed class BoosterData : IValidated
{
    public const string File = "boosters.json";

    /// <summary>The page has exactly this many booster toggles.</summary>
    public const int Count = 2;

    public enum Effect
    {
        /// <summary>The full health is multiplied by the factor.</summary>
        Armour = 0,

        /// <summary>Each limited gun's whole load (magazine and reserve) is multiplied by the factor.</summary>
        Ammunition = 1,
    }

    public Booster[] boosters = [];

    public sealed class Booster
    {
        public string name = "";
        public string title = "";
        public string text = "";
        public Picture icon = new("Shield", "#5BD16A");
        public CurrencyManager.CurrencyNeeded price = new();
        public bool locked;
        public Effect effect;
        public float factor = 1f;
    }

    /// <summary>The authored boosters; on a data error the error is logged and both boosters stay locked, so nothing is sold.</summary>
    static BoosterData? loaded;

    static BoosterData() => RunStatics.OnReset(static () => loaded = null);

    /// <summary>The authored boosters, read once per run (every mission's pre-mission page asks).</summary>
    public static BoosterData Load()
    {
        return loaded ??= GameData.OrLogged(static () => GameData.Load<BoosterData>(File), Fallback);
    }

    static BoosterData Fallback()
    {
        var data = new BoosterData { boosters = new Booster[Count] };
        for (var i = 0; i < Count; i++)
            data.boosters[i] = new Booster { name = "Booster" + (i + 1), title = "—", locked = true, effect = (Effect)i };
        return data;
    }

    public void Validate(DataCheck check)
    {
        if (boosters is null || boosters.Length != Count)
        {
            check.Fail("boosters", "needs exactly " + Count + " boosters, one per toggle of the page (has " + (boosters?.Length ?? 0) + ")");
            return;
        }
        NamedEntries.Check(check, boosters, "boosters", static b => b.name, "the ledger could not tell the boosters apart", (b, field) =>
        {
            check.NotEmpty(b.title, field + ".title");
            Picture.Check(b.icon, check, field + ".icon");
            CurrencyCheck.One(check, b.price, field + ".price");
            if (b.price is not null && !b.price.count.IsNaN) check.Require(b.price.count > LargeNumber.Zero, field + ".price.count", "must be more than 0: a free booster would be paid back with nothing");
            check.Require(System.Enum.IsDefined(b.effect), field + ".effect", "\"" + (int)b.effect + "\" is not an effect; use Armour or Ammunition");
            check.Require(float.IsFinite(b.factor) && b.factor > 1f && b.factor <= 10f, field + ".factor", "must be above 1 and at most 10 (is " + b.factor + ")");
        });
    }
}
