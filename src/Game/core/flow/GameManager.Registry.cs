// The pages and systems of the current scene. Each one writes itself here when it is created or
// initialises; the hub never clears them, so a member keeps its last value across scene loads.
// Members the hub itself does not call (the extra-chance, power-up, settings and rating pages, the
// ad front, the global mission, the chosen mission and helicopter) are declared beside their classes.
public partial class GameManager
{
    public static IMissionController? level;
    public static IWinPage? win;
    public static IEndOfMissionPage? gameOver;
    public static IPreLevelPage? preLevel;
    public static IShopPage? shop;
    public static IEnergySystem? energySystem;

    /// <summary>The hub's own copy of the rewards passed to <see cref="Win"/> or <see cref="GameOver"/>.</summary>
    public static CurrencyManager.CurrencyNeeded[] reward = [];

    static void ClearRegistry()
    {
        level = null;
        win = null;
        gameOver = null;
        preLevel = null;
        shop = null;
        energySystem = null;
        shown = null;
    }
}
