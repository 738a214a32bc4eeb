using Orvane.Tool;

public partial class GameManager
{
    /// <summary>The page that sells one power-up offer; written by <see cref="BuyPowerUpPage"/> when it initialises.</summary>
    public static BuyPowerUpPage? buyPowerUpPage
    {
        get => BuyPowerUpSlot.value;
        set => BuyPowerUpSlot.value = value;
    }

    // Its own class so that a fresh run forgets the page.
    static class BuyPowerUpSlot
    {
        public static BuyPowerUpPage? value;

        static BuyPowerUpSlot() => RunStatics.OnReset(static () => value = null);
    }
}
