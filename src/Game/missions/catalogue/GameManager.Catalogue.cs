// The hub's members that belong to the mission catalogue and the end-of-mission pages.
public partial class GameManager
{
    /// <summary>The mission chosen in mission selection; empty until one is chosen, and the mission scene then keeps its own.</summary>
    public static LevelData? levelData;

    /// <summary>The extra-chance page of the current mission; it writes itself here whenever it initialises.</summary>
    public static IExtraChancePage? extraChance;

    static readonly bool catalogueResets = ResetWithRun(static () =>
    {
        levelData = null;
        extraChance = null;
    });

    static bool ResetWithRun(System.Action reset)
    {
        RunStatics.OnReset(reset);
        return true;
    }
}
