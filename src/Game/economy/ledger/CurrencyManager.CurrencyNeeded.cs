using System.Text.Json.Serialization;

namespace Orvane.system;

public sealed partial class CurrencyManager
{
    /// <summary>A currency type with an amount: every price, reward and pack. A new one is 0 coins.</summary>
    public sealed class CurrencyNeeded
    {
        public SpecialData.NameCurrency type;
        public LargeNumber count;

        public CurrencyNeeded() { }

        public CurrencyNeeded(SpecialData.NameCurrency type, LargeNumber count)
        {
            this.type = type;
            this.count = count;
        }

        CurrencyData.Currency? Currency => Instance?.GetCurrency(type);

        /// <summary>True when the player has at least <see cref="count"/>.</summary>
        [JsonIgnore] public bool Available => Currency?.ChekCount(count) ?? false;

        public bool Chek(bool _callNoEvent = true) => Available;

        /// <summary>Spends <see cref="count"/> when the player has it; answers whether they had it.</summary>
        public bool Use(string _category = "", string _item = "")
        {
            var available = Available;
            if (available) Currency!.UseCurrency(count, _category, _item);
            return available;
        }

        /// <summary>Adds <paramref name="_count"/> (not <see cref="count"/>) at once.</summary>
        public void Add(int _count, string _category = "", string _item = "") => Currency?.AddCurrency(_count, _category, _item);

        [JsonIgnore] public LargeNumber nowValue => Currency?.nowCount ?? LargeNumber.Zero;

        [JsonIgnore] public Picture? GetSprite => Currency?.icon;

        [JsonIgnore] public Transform? GetLastShower => Currency?.LastShower;

        /// <summary>Where the currency's last display is (a screen point for an interface display); zero when there is none.</summary>
        [JsonIgnore] public Vector3 GetPosShower => ScreenPoint.Of(GetLastShower);

        public override string ToString() => type + " " + count;
    }
}
