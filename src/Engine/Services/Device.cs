using System;
using System.Net.NetworkInformation;

namespace Skyguard.Engine;

/// <summary>What the game asks of the device: its id, the package id, links and reachability.</summary>
public static class Device
{
    static string? id;
    static Func<string, bool> launcher = XdgOpen.Launch;

    /// <summary>A GUID made once and kept in "device-id" in the data folder.</summary>
    public static string deviceUniqueIdentifier => id ??= DeviceId.LoadOrCreate(DataFolder.Path);

    /// <summary>The app settings' "packageId".</summary>
    public static string packageId => AppSettings.Get("packageId", "");

    /// <summary>The app settings' "editor"; off unless set.</summary>
    public static bool isEditor => AppSettings.GetBool("editor", false);

    /// <summary>True when some network interface other than loopback is up.</summary>
    public static bool IsReachable
    {
        get
        {
            try { return NetworkInterface.GetIsNetworkAvailable(); }
            catch (NetworkInformationException) { return false; }
        }
    }

    /// <summary>
    /// What opens a link: given the checked URL, answers whether it was launched.
    /// xdg-open by default; tests put a recorder here. Null restores the default.
    /// </summary>
    public static Func<string, bool> UrlLauncher
    {
        get => launcher;
        set => launcher = value ?? XdgOpen.Launch;
    }

    /// <summary>
    /// Opens an http or https link in the browser; anything else is refused with a log line.
    /// False when refused or when the launcher could not start (it logs why).
    /// </summary>
    public static bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning("open url: refused \"" + url + "\": only http and https links are opened");
            return false;
        }
        try
        {
            return launcher(uri.AbsoluteUri);
        }
        catch (Exception e)
        {
            Log.Exception("open url", e);
            return false;
        }
    }

    /// <summary>Forgets the cached device id (tests that change the data folder).</summary>
    internal static void Forget() => id = null;
}
