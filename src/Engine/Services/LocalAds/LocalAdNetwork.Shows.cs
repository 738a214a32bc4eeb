/*
 * Puts ads already issued by the network's requests in front of the player. Each show call checks
 * the id with TryTake, then builds a full-screen ad, adds a banner to the stage or fills the
 * game's native view. Full-screen ids leave the issued table when shown; banner and native ids
 * stay there, marked shown, until their destroy call. Callbacks are posted to MainThread rather
 * than invoked inside the call.
 */
namespace Skyguard.Engine;

// Putting issued ads on screen, and taking them off.
public sealed partial class LocalAdNetwork
{
    public void ShowRewarded(string adId, AdCallbacks callbacks)
    {
        callbacks ??= new AdCallbacks();
        // Checked before the id is looked up, so an ad refused here stays issued and can be shown
        // once the screen is free.
        if (Stage.isFullScreenBusy)
        {
            Fail(callbacks.onFailed, Busy);
            return;
        }
        if (!TryTake(adId, AdKind.Rewarded, out var ad, out var problem))
        {
            Fail(callbacks.onFailed, problem);
            return;
        }
        // A full-screen ad plays once; its id is spent.
        issued.Remove(adId);
        ShowFullScreen(ad, rewarded: true, LocalAdSettings.videoSeconds, callbacks);
    }

    /// <summary>Shows a full-screen ad that can be closed after "ads.interstitialSeconds"; it reports nothing.</summary>
    public void ShowInterstitial(string adId)
    {
        if (Stage.isFullScreenBusy)
        {
            Log.Warning("local ads: interstitial \"" + adId + "\" not shown: " + Busy);
            return;
        }
        if (!TryTake(adId, AdKind.Interstitial, out var ad, out var problem))
        {
            Log.Warning("local ads: interstitial not shown: " + problem);
            return;
        }
        issued.Remove(adId);
        ShowFullScreen(ad, rewarded: false, LocalAdSettings.interstitialSeconds, null);
    }

    void ShowFullScreen(IssuedAd ad, bool rewarded, float seconds, AdCallbacks? callbacks)
    {
        var video = LocalAdVideoLayout.Build(Stage.transform, ad.creative, texts, rewarded);
        // From here until the video closes, isFullScreenBusy is true and other full-screen shows
        // are refused. Begin needs the parts Build has set, and posts the impression.
        Stage.fullScreen = video;
        video.Begin(seconds, rewarded, callbacks);
    }

    public void ShowBanner(string adId, BannerPosition position, AdCallbacks callbacks)
    {
        callbacks ??= new AdCallbacks();
        if (!TryTake(adId, AdKind.Banner, out var ad, out var problem))
        {
            Fail(callbacks.onFailed, problem);
            return;
        }
        // The entry stays in the table, so a second show of this id fails as already shown.
        ad.shown = true;
        var onClick = callbacks.onClick;
        Stage.AddBanner(adId, LocalAdBannerLayout.Build(Stage.transform, ad.creative, texts, position, () => Post(onClick)));
        Post(callbacks.onImpression);
    }

    public void DestroyBanner(string adId)
    {
        // A dictionary key cannot be null; "" is never issued, so a null id does nothing.
        Stage.RemoveBanner(adId ?? "");
        issued.Remove(adId ?? "");
    }

    public void ShowNative(string adId, INativeAdView view, AdCallbacks callbacks)
    {
        callbacks ??= new AdCallbacks();
        if (view is null)
        {
            Fail(callbacks.onFailed, "no view to show the ad in");
            return;
        }
        if (!TryTake(adId, AdKind.Native, out var ad, out var problem))
        {
            Fail(callbacks.onFailed, problem);
            return;
        }
        ad.shown = true;
        var creative = ad.creative;
        var onClick = callbacks.onClick;
        view.SetAdvertiser(creative.advertiser);
        view.SetBanner(LocalAdCreative.Picture());
        view.SetDescription(creative.description);
        view.SetIcon(LocalAdCreative.Picture());
        view.SetTitle(creative.title);
        view.SetAdChoices(LocalAdCreative.Picture());
        // A click on an ad already destroyed reaches nobody.
        view.SetCallToAction(creative.callToAction, () =>
        {
            if (issued.ContainsKey(adId)) Post(onClick);
        });
        Post(callbacks.onImpression);
    }

    /// <summary>
    /// Forgetting the id is what silences later clicks; the view keeps the content it was given.
    /// </summary>
    public void DestroyNative(string adId) => issued.Remove(adId ?? "");
}
