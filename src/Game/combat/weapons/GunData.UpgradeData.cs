public sealed partial class GunData
{
    /// <summary>One level of a track: its value and the price of going on to the next level.</summary>
    public sealed class UpgradeData
    {
        public int value;
        public CurrencyManager.CurrencyNeeded price = new();
    }
}
