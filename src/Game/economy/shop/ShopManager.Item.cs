using System.Text.Json.Serialization;

namespace Orvane.system;

public sealed partial class ShopManager
{
    /// <summary>One pack: authored in data/shop.json, shown by its <see cref="item"/> display.</summary>
    public sealed class Item
    {
        /// <summary>The pack's identifier; also the item name its grants and analytics events carry.</summary>
        public string name = "";
        public Picture icon = new();
        /// <summary>The price in rials.</summary>
        public float price;
        public CurrencyManager.CurrencyNeeded[] reward = [];
        public bool Bestselling;

        [JsonIgnore] public ItemShopController? item;
    }
}
