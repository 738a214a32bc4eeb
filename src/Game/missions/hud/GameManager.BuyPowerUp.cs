public partial class GameManager
{
    /// <summary>The page that sells one power-up offer; written by the page when it initialises.</summary>
    public static IPowerUpOfferPage? buyPowerUpPage
    {
        get => BuyPowerUpSlot.value;
        set => BuyPowerUpSlot.value = value;
    }

    // Its own class so that a fresh run forgets the page.
    static class BuyPowerUpSlot
    {
        public static IPowerUpOfferPage? value;

        static BuyPowerUpSlot() => RunStatics.OnReset(static () => value = null);
    }
}
