using System.Text.Json.Serialization;

/// <summary>
/// The global tuning asset, authored in data/config.json: the price of the extra chance and its rise
/// per purchase within a mission, the power-up offers and a sprite lookup table.
/// </summary>
public sealed partial class Config : IValidated
{
    public CurrencyManager.CurrencyNeeded firstReward = new();

    /// <summary>What the first extra chance of every mission costs.</summary>
    public CurrencyManager.CurrencyNeeded extraChance_Price = new();

    /// <summary>Added to the extra chance's price after each one bought in the same mission.</summary>
    public LargeNumber extraChanceUp;

    /// <summary>Keys of <see cref="GetSrSprite"/>; at least as long as <see cref="srBottle"/>.</summary>
    public Picture[] sprites = [];

    public Picture[] srBottle = [];

    [JsonIgnore] public LevelData[] startetLevel = [];
    [JsonIgnore] public LevelData[] levels = [];

    public float timeExtraChance = 60;
    public float timeExtraBooster = 60;
    public CurrencyManager.CurrencyNeeded rewardBottleComplete = new();
    public CurrencyManager.CurrencyNeeded pricePowerUp_01 = new();
    public CurrencyManager.CurrencyNeeded pricePowerUp_02 = new();
    public CurrencyManager.CurrencyNeeded restart_PowerUp = new();
    public Item[] items = [];
    public CurrencyManager.CurrencyNeeded priceExtraChance = new();
    public float freezeTimePowerUp_02 = 10;
    public Picture srExtraTime = new("Heart", "#FF5A6E");

    /// <summary>How the file names <see cref="startetLevel"/> and <see cref="levels"/>: by mission asset name.</summary>
    [JsonPropertyName("startetLevel")] public string[] startetLevelNames = [];

    [JsonPropertyName("levels")] public string[] levelNames = [];

    /// <summary>The first offer of the same currency type as <paramref name="ui"/>, whatever the counts; null when none.</summary>
    public Item? GetItem(CurrencyManager.CurrencyNeeded? ui)
    {
        if (ui is null) return null;
        foreach (var offer in items)
            if (offer?.item is not null && offer.item.type == ui.type) return offer;
        return null;
    }

    /// <summary>The <see cref="srBottle"/> entry beside the first position that holds this very picture in <see cref="sprites"/>; null when none.</summary>
    public Picture? GetSrSprite(Picture? spr)
    {
        if (spr is null) return null;
        for (var i = 0; i < srBottle.Length && i < sprites.Length; i++)
            if (ReferenceEquals(sprites[i], spr)) return srBottle[i];
        return null;
    }

    /// <summary>One power-up offer: what the player receives (its currency type names the power-up) and what they pay.</summary>
    public sealed class Item
    {
        public Picture icon = new("Cross", "#5BD16A");
        public CurrencyManager.CurrencyNeeded item = new();
        public CurrencyManager.CurrencyNeeded price = new();
    }
}
