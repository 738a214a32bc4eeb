namespace Orvane.system;

/// <summary>
/// The ad network's zone ids and app key: settings of the deployment, read from the app settings
/// (data/app-settings.json). A rewarded button can have its own zone under "ads.zone." + its name.
/// A zone left unset is empty, and the network refuses requests for it.
/// </summary>
public static class AdZones
{
    public const string RewardedKey = "ads.zone.rewarded";
    public const string BannerKey = "ads.zone.banner";
    public const string NativeKey = "ads.zone.native";
    public const string InterstitialKey = "ads.zone.interstitial";
    public const string AppKeyKey = "ads.appKey";

    public static string Rewarded => AppSettings.Get(RewardedKey);

    public static string Banner => AppSettings.Get(BannerKey);

    public static string Native => AppSettings.Get(NativeKey);

    public static string Interstitial => AppSettings.Get(InterstitialKey);

    public static string AppKey => AppSettings.Get(AppKeyKey);

    /// <summary>The zone of the rewarded button named <paramref name="unitName"/>.</summary>
    public static string ForUnit(string unitName) => AppSettings.Get("ads.zone." + unitName, Rewarded);
}
