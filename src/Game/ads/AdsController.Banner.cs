namespace Orvane.system;

// The 320×50 banner at the bottom of the screen.
public sealed partial class AdsController
{
    /// <summary>The banner's zone id.</summary>
    public string bannerPlacement = AdZones.Banner;

    /// <summary>The ad id of the banner on screen, as the network gave it.</summary>
    public string adsBanner = "";

    public bool showingBanner;

    bool requestingBanner;
    bool bannerWanted;

    /// <summary>Shows the banner unless it is already shown or on its way; a failed request leaves it hidden.</summary>
    public void ShowBanner()
    {
        bannerWanted = true;
        if (showingBanner || requestingBanner) return;
        requestingBanner = true;
        Network.RequestBanner(bannerPlacement, BannerSize.Banner320x50, OnBanner, _ =>
        {
            requestingBanner = false;
            Log.Info("onBannerAd requestFailed");
        });
    }

    public void HideBanner()
    {
        Log.Info("Hide Banner");
        Log.Info(adsBanner);
        bannerWanted = false;
        if (showingBanner) Network.DestroyBanner(adsBanner);
        showingBanner = false;
    }

    void OnBanner(string adId)
    {
        requestingBanner = false;
        if (!bannerWanted || !Alive(this))
        {
            // Hidden while it was on its way.
            Network.DestroyBanner(adId);
            return;
        }
        adsBanner = adId;
        Log.Info("onBannerAd requestSuccess");
        showingBanner = true;
        Log.Info(adId);
        Network.ShowBanner(adId, BannerPosition.Bottom, new AdCallbacks
        {
            onImpression = () => Log.Info("onBannerAd impression"),
            onClick = () => Log.Info("onBannerAd click"),
            onFailed = message => OnBannerFailed(adId, message),
        });
        Analytics.Service.AdEvent(AdAction.Show, AdType.Banner, SdkName, bannerPlacement);
    }

    // A banner that could not be shown is not on screen, so a later ShowBanner may try again.
    void OnBannerFailed(string adId, string message)
    {
        Log.Info("onBannerAd showFailed: " + message);
        if (adsBanner != adId || !showingBanner) return;
        showingBanner = false;
        Network.DestroyBanner(adId);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (showingBanner) Network.DestroyBanner(adsBanner);
        showingBanner = false;
    }
}
