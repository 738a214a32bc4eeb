using HangarText = Orvane.SpecialData.Language.Hangar;

/// <summary>What the hangar says.</summary>
public static class HangarTexts
{
    public static string Heading => GameText.Get(HangarText.Heading);
    public static string Back => GameText.Get(HangarText.Back);
    public static string Start => GameText.Get(HangarText.Start);
    public static string NextHeli => GameText.Get(HangarText.Next);
    public static string PreviousHeli => GameText.Get(HangarText.Previous);
    public static string Hp => GameText.Get(HangarText.Health);
    public static string Guns => GameText.Get(HangarText.Guns);
    public static string Choose => GameText.Get(HangarText.Choose);
    public static string Chosen => GameText.Get(HangarText.Chosen);
    public static string Buy => GameText.Get(HangarText.Buy);
    public static string Price => GameText.Get(HangarText.Price);
    public static string Ammo => GameText.Get(HangarText.Ammo);
    public static string Damage => GameText.Get(HangarText.Damage);
    public static string Upgrade => GameText.Get(HangarText.Upgrade);
    public static string CloseGun => GameText.Get(HangarText.Close_Gun);

    /// <summary>Unlimited ammunition.</summary>
    public static string Unlimited => GameText.Get(HangarText.Unlimited);

    /// <summary>The damage track at its top level: "that is the last one".</summary>
    public static string LastOne => GameText.Get(HangarText.Last_One);

    /// <summary>A locked helicopter whose predecessor is locked too: which one to buy first.</summary>
    public static string BuyFirst(HelicopterData? before) =>
        before is null ? "" : GameText.Format(HangarText.Buy_First, before.persianName);

    /// <summary>The mission list's caption of the chosen helicopter.</summary>
    public static string Caption(HelicopterData helicopter) => GameText.Format(HangarText.Helicopter, helicopter.persianName);
}
