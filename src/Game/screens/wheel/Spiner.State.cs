namespace Orvane.system;

// The wheel's cycle and the contents of one segment.
public sealed partial class Spiner
{
    public enum State
    {
        /// <summary>The next spin is free.</summary>
        Free = 0,
        /// <summary>The next spin costs a video.</summary>
        SeeAds = 1,
        /// <summary>Every segment has been won; wait for the timer.</summary>
        Wait = 2,
    }

    /// <summary>What one segment gives, and its weight in the draw.</summary>
    public sealed class Package
    {
        public string name = "";
        public CurrencyManager.CurrencyNeeded reward = new();
        public int Chance = 10;
    }
}
