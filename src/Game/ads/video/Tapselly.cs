namespace Orvane.system.Ads;

/// <summary>
/// Holds the network's app key and a zone id, read from the app settings ("ads.appKey",
/// "ads.zone.rewarded"). Its video operations do nothing; videos go through <see cref="AdsController"/>.
/// </summary>
public sealed class Tapselly : Component
{
    public string appKey = AdZones.AppKey;

    public string zoneId = AdZones.Rewarded;

    public void RequestVideo() { }

    public void ShowVideo() { }
}
