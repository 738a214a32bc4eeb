namespace Orvane.system;

/// <summary>A full-screen interstitial on request; screens may bind <see cref="Show"/> to a control.</summary>
public sealed class AdsBannerInterstitial : Component
{
    public string ZoneID = AdZones.Interstitial;

    public void Show()
    {
        Log.Info("------ Show");
        var network = Skyguard.Engine.Ads.Network;
        network.RequestInterstitial(ZoneID, adId =>
        {
            Log.Info("Succes Interstitial banner");
            Log.Info(adId);
            network.ShowInterstitial(adId);
            Log.Info("Show Interstitial banner");
        }, _ => Log.Info("Failed Interstitial banner"));
    }
}
