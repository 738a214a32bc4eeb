/// <summary>What the hangar says.</summary>
public static class HangarTexts
{
    public const string Heading = "آشیانه";
    public const string Back = "بازگشت";
    public const string Start = "شروع مأموریت";
    public const string NextHeli = "بعدی";
    public const string PreviousHeli = "قبلی";
    public const string Hp = "سلامت";
    public const string Guns = "سلاح‌ها";
    public const string Choose = "انتخاب این بالگرد";
    public const string Chosen = "بالگرد انتخاب شده";
    public const string Buy = "خرید";
    public const string Price = "قیمت";
    public const string Ammo = "مهمات";
    public const string Damage = "قدرت آسیب";
    public const string Upgrade = "ارتقا";
    public const string CloseGun = "بستن";

    /// <summary>Unlimited ammunition.</summary>
    public const string Unlimited = "نا محدود";

    /// <summary>The damage track at its top level: "that is the last one".</summary>
    public const string LastOne = "آخرشه";

    /// <summary>A locked helicopter whose predecessor is locked too: which one to buy first.</summary>
    public static string BuyFirst(HelicopterData? before) =>
        before is null ? "" : "اول «" + before.persianName + "» را بخر";

    /// <summary>The mission list's caption of the chosen helicopter.</summary>
    public static string Caption(HelicopterData helicopter) => "بالگرد: " + helicopter.persianName;
}
