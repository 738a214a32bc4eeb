namespace Orvane.Server;

/// <summary>Waits between tries at an unreachable server: doubling from "gameCenter.retrySeconds" (2 s), a few tries per run.</summary>
public static class Backoff
{
    public static int Tries => System.Math.Clamp(AppSettings.GetInt("gameCenter.tries", 3), 1, 10);

    /// <summary>Real seconds before try <paramref name="attempt"/> + 1 (0-based).</summary>
    public static float Delay(int attempt) => AppSettings.GetFloat("gameCenter.retrySeconds", 2f) * (1 << System.Math.Clamp(attempt, 0, 10));
}
