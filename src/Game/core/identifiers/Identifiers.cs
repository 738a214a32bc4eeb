namespace Orvane;

/// <summary>
/// The identifiers every part of the game shares, and the game's few fixed constants.
/// A sound or text identifier packs two numbers: its category in the thousands, its index below.
/// </summary>
public static partial class SpecialData
{
    /// <summary>Currency types; the value is the currency's index in the ledger.</summary>
    public enum NameCurrency
    {
        Coin = 0,
        Gem = 1,
        EctraChance = 2,
        PU_Repeair = 3,
        PU_Realod = 4,
    }

    public enum Ads
    {
        Main = 0,
    }

    /// <summary>Visual effects; the value is the index of the effect's pool, and None shows nothing.</summary>
    public enum Particle
    {
        Smal_Explotion = 0,
        Normal_Explotion = 1,
        Big_Explotion = 2,
        Small_Hit = 3,
        Normal_Hit = 4,
        Big_Hit = 5,
        None = 6,
    }

    public enum Achivment
    {
        Test_01 = 0,
    }

    public enum MaterialLanguage
    {
        Normal = 0,
        OutLineBlack_Shadow = 1,
        Normal_black = 2,
    }

    /// <summary>Tutorial steps in the order the tutorial passes them.</summary>
    public enum Tutorial
    {
        RotateZ = 0,
        RotateX = 1,
        GoTarget_01 = 2,
        GoTarget_02 = 3,
        Destory_01 = 4,
        Destory_02 = 5,
        End = 6,
    }

    /// <summary>The game's number on the score server.</summary>
    public static readonly int GameID = 2;

    /// <summary>Ad placements as a JSON array with every double quote written as "|".</summary>
    public static readonly string ads = "[{|name|:|Main|,|key|:|5f3a9c1e7b2d4a6f8e0c1b3d|}]";

    public static readonly string keyGame = "velmorDast";

    public static readonly string keyAds = "qmrtvxzbcdfghjklnpswyaeiouqmrtvxzbcdfghjklnpswyaeiouqmrtvxzbcdfghjklnp";

    public static readonly string GameName = "test";

    /// <summary>The category of a packed identifier (value / 1000).</summary>
    public static int CategoryOf(int value) => value / 1000;

    /// <summary>The index within its category of a packed identifier (value % 1000).</summary>
    public static int ItemOf(int value) => value % 1000;
}
