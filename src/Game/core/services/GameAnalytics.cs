/// <summary>The game's way to the analytics service.</summary>
internal static class GameAnalytics
{
    static bool initialized;

    public static void Initialize()
    {
        if (initialized) return;
        initialized = true;
        // Wired to the engine's analytics service once it is part of the engine.
    }
}
