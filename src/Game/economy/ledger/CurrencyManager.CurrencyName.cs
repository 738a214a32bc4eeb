/*
 * Looks a currency type up in the current ledger on each read, so its holder gets the present
 * amount, icon and display anchor.
 */
using System.Text.Json.Serialization;

namespace Orvane.system;

public sealed partial class CurrencyManager
{
    /// <summary>A currency type alone: what a display or a system follows.</summary>
    public sealed class CurrencyName
    {
        public SpecialData.NameCurrency type;

        public CurrencyName() { }

        public CurrencyName(SpecialData.NameCurrency type) => this.type = type;

        CurrencyData.Currency? Currency => Instance?.GetCurrency(type);

        /// <summary>
        /// With no ledger the amount reads as zero, the icon and anchor as null.
        /// </summary>
        [JsonIgnore] public LargeNumber nowValue => Currency?.nowCount ?? LargeNumber.Zero;

        [JsonIgnore] public Picture? GetSprite => Currency?.icon;

        [JsonIgnore] public Transform? GetLastShower => Currency?.LastShower;
    }
}
