// Loading "Config": the file is read once, its missions are linked to the catalogue's own records and
// equal pictures become one picture, so the sprite table can compare by identity.
public sealed partial class Config
{
    public const string File = "config.json";

    static Config? loaded;

    /// <summary>
    /// Registered before any static member of the class can be used, so a run reset always clears
    /// the cached object and the next Load reads the file again.
    /// </summary>
    static Config() => RunStatics.OnReset(static () => loaded = null);

    /// <summary>The asset named "Config": loaded the first time; on a data error the error is logged and the defaults are used.</summary>
    public static Config Load()
    {
        if (loaded is not null) return loaded;
        // Names resolve against the shared catalogue, so the missions linked here are the very
        // objects that Find returns there. If that catalogue failed to load it is empty, every
        // mission name in the config is then unknown, and Load ends in the catch below.
        try { loaded = LoadChecked(MissionCatalogue.Shared); }
        catch (DataError e)
        {
            Log.Error(e.Message);
            // The defaults are cached like a good result, so a broken file is logged once and not
            // read again until the next reset.
            loaded = new Config();
        }
        return loaded;
    }

    /// <summary>
    /// Lets a DataError reach the caller, where Load logs it. Linked reads the arrays and pictures
    /// without null checks, so it needs data that satisfies Validate.
    /// </summary>
    public static Config LoadChecked(MissionCatalogue catalogue) => GameData.Load<Config>(File).Linked(catalogue, File);

    public static Config Parse(string json, MissionCatalogue catalogue, string fileName = File) =>
        GameData.Parse<Config>(json, fileName).Linked(catalogue, fileName);

    public void Validate(DataCheck check)
    {
        // Returns early because the checks below read lengths and elements. Only the first missing
        // array is reported, under its name in the file, hence "levels" for levelNames.
        if (sprites is null || srBottle is null || items is null || startetLevelNames is null || levelNames is null)
        {
            check.Fail(sprites is null ? "sprites" : srBottle is null ? "srBottle" : items is null ? "items" : startetLevelNames is null ? "startetLevel" : "levels", "is missing; use [] for none");
            return;
        }
        CurrencyCheck.One(check, firstReward, "firstReward");
        CurrencyCheck.One(check, extraChance_Price, "extraChance_Price");
        check.Require(!extraChanceUp.IsNaN && extraChanceUp >= LargeNumber.Zero, "extraChanceUp", "must be an amount not below 0 (is " + extraChanceUp + ")");
        Pictures(check, sprites, "sprites");
        Pictures(check, srBottle, "srBottle");
        // GetSrSprite pairs the arrays by position and stops at the shorter one: with 3 sprites
        // and 5 bottles, bottles 3 and 4 could never be returned. Surplus sprites are allowed and
        // simply find no bottle.
        check.Require(sprites.Length >= srBottle.Length, "sprites", "has " + sprites.Length + " entries but srBottle has " + srBottle.Length + "; every bottle sprite needs its key");
        check.Positive(timeExtraChance, "timeExtraChance");
        check.Positive(timeExtraBooster, "timeExtraBooster");
        check.Positive(freezeTimePowerUp_02, "freezeTimePowerUp_02");
        CurrencyCheck.One(check, rewardBottleComplete, "rewardBottleComplete");
        CurrencyCheck.One(check, pricePowerUp_01, "pricePowerUp_01");
        CurrencyCheck.One(check, pricePowerUp_02, "pricePowerUp_02");
        CurrencyCheck.One(check, restart_PowerUp, "restart_PowerUp");
        CurrencyCheck.One(check, priceExtraChance, "priceExtraChance");
        if (srExtraTime is null) check.Fail("srExtraTime", "is missing");
        else srExtraTime.Validate(check, "srExtraTime");
        for (var i = 0; i < items.Length; i++)
        {
            var field = "items[" + i + "]";
            if (items[i] is not { } offer) { check.Fail(field, "must not be null"); continue; }
            CurrencyCheck.One(check, offer.item, field + ".item");
            CurrencyCheck.One(check, offer.price, field + ".price");
            if (offer.icon is null) check.Fail(field + ".icon", "is missing");
            else offer.icon.Validate(check, field + ".icon");
        }
    }

    static void Pictures(DataCheck check, Picture[] pictures, string field)
    {
        for (var i = 0; i < pictures.Length; i++)
        {
            if (pictures[i] is null) check.Fail(field + "[" + i + "]", "must not be null");
            else pictures[i].Validate(check, field + "[" + i + "]");
        }
    }

    Config Linked(MissionCatalogue catalogue, string fileName)
    {
        var check = new DataCheck(fileName);
        startetLevel = Missions(check, catalogue, startetLevelNames, "startetLevel");
        levels = Missions(check, catalogue, levelNames, "levels");
        // Thrown only after both lists are resolved, so one error covers the unknown names of
        // both, and a shortened list never leaves this method.
        check.ThrowIfFailed();
        var same = new Dictionary<(string, string), Picture>();
        // Both calls share one dictionary, so a picture equal in both arrays ends up as a single
        // object, the one met first in sprites.
        Intern(same, sprites);
        Intern(same, srBottle);
        return this;
    }

    /// <summary>
    /// Keeps the order and any repeats of the names. Unknown names are reported and skipped, so the
    /// result matches names in length only when nothing failed.
    /// </summary>
    static LevelData[] Missions(DataCheck check, MissionCatalogue catalogue, string[] names, string field)
    {
        var found = new List<LevelData>(names.Length);
        for (var i = 0; i < names.Length; i++)
        {
            var level = catalogue.Find(names[i]);
            if (level is null) check.Fail(field + "[" + i + "]", "names \"" + names[i] + "\", which is not a mission of " + MissionCatalogue.File);
            else found.Add(level);
        }
        return found.ToArray();
    }

    static void Intern(Dictionary<(string, string), Picture> same, Picture[] pictures)
    {
        for (var i = 0; i < pictures.Length; i++)
        {
            // Colour ignores case but shape does not: ("Heart", "#ff5a6e") and ("Heart",
            // "#FF5A6E") share a key, and the later one is replaced in the array by the first.
            var key = (pictures[i].shape, pictures[i].color.ToUpperInvariant());
            if (same.TryGetValue(key, out var first)) pictures[i] = first;
            else same[key] = pictures[i];
        }
    }
}
