using System.Collections;
using System.Diagnostics;

namespace Orvane.Server;

/// <summary>
/// Where the game-center server is: the app setting "gameCenter.baseUrl" (a base address ending in "/").
/// The host sets "gameCenter.starting" while it brings up a server of its own, and the address once it listens;
/// requests wait for it a few seconds of wall time at most, then go on without a server.
/// </summary>
public static class GameCenterAddress
{
    public const string UrlSetting = "gameCenter.baseUrl";
    public const string StartingSetting = "gameCenter.starting";
    public const string WaitSetting = "gameCenter.waitSeconds";

    /// <summary>The base address, always ending in "/"; empty when no server is known.</summary>
    public static string Current
    {
        get
        {
            var url = AppSettings.Get(UrlSetting, "").Trim();
            return url.Length == 0 || url.EndsWith('/') ? url : url + "/";
        }
    }

    public static bool Starting => AppSettings.GetBool(StartingSetting, false);

    /// <summary>Waits (at most "gameCenter.waitSeconds", 5 by default) while the host is still starting its server.</summary>
    public static IEnumerator WaitForServer()
    {
        var limit = AppSettings.GetFloat(WaitSetting, 5f);
        var start = Stopwatch.GetTimestamp();
        while (Current.Length == 0 && Starting && Stopwatch.GetElapsedTime(start).TotalSeconds < limit) yield return null;
    }
}
