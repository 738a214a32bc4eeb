using System;
using System.Collections.Generic;

namespace Skyguard.Engine;

/// <summary>
/// An ad network that runs on this machine, for play and tests without an ad account. A request fills
/// at the app settings' rate ("ads.fillRate", drawn from <see cref="RandomNumbers"/>) and answers after
/// "ads.delaySeconds" of real time; a rewarded video plays full screen for "ads.videoSeconds" and earns
/// its reward only when watched to the end; banners sit at the screen's edge; native ads fill the game's
/// layout. Every callback comes on the main loop. Each ad id shows once; a full-screen ad's id is spent when
/// it shows, a banner's or native ad's when it is destroyed.
/// </summary>
public sealed partial class LocalAdNetwork : IAdNetwork
{
    public const string NoFill = "no fill";
    public const string NoZone = "no zone id";
    public const string Busy = "another full-screen ad is on screen";

    readonly LocalAdCreative[] creatives;
    readonly LocalAdTexts texts;
    readonly Dictionary<string, IssuedAd> issued = new();
    LocalAdPresenter? presenter;
    int made;

    public LocalAdNetwork() : this(null) { }

    /// <summary>A network that hands out the given ads in turn (a blank one when none are given) and captions its screens with <paramref name="texts"/>.</summary>
    public LocalAdNetwork(IReadOnlyList<LocalAdCreative>? creatives, LocalAdTexts? texts = null)
    {
        this.creatives = creatives is { Count: > 0 } ? [.. creatives] : [LocalAdCreative.Blank];
        this.texts = texts ?? LocalAdTexts.None;
    }

    /// <summary>The rewarded video or interstitial on screen now, or null.</summary>
    public LocalAdVideo? fullScreen => Stage.isFullScreenBusy ? Stage.fullScreen : null;

    public int bannersOnScreen => Stage.bannerCount;

    public bool IsBannerOnScreen(string adId) => Stage.HasBanner(adId ?? "");

    /// <summary>Requests whose answer is still waiting for its delay.</summary>
    public int answersPending => Stage.pendingCount;

    public void RequestRewarded(string zoneId, Action<string> onSuccess, Action<string> onFailure) => Request(AdKind.Rewarded, zoneId, onSuccess, onFailure);

    public void RequestBanner(string zoneId, BannerSize size, Action<string> onSuccess, Action<string> onFailure) => Request(AdKind.Banner, zoneId, onSuccess, onFailure);

    public void RequestNative(string zoneId, Action<string> onSuccess, Action<string> onFailure) => Request(AdKind.Native, zoneId, onSuccess, onFailure);

    public void RequestInterstitial(string zoneId, Action<string> onSuccess, Action<string> onFailure) => Request(AdKind.Interstitial, zoneId, onSuccess, onFailure);

    LocalAdPresenter Stage => LocalAdPresenter.For(ref presenter);

    void Request(AdKind kind, string zoneId, Action<string>? onSuccess, Action<string>? onFailure)
    {
        var delay = LocalAdSettings.delaySeconds;
        if (string.IsNullOrWhiteSpace(zoneId))
        {
            Stage.Answer(delay, () => onFailure?.Invoke(NoZone));
            return;
        }
        if (!Fills())
        {
            Stage.Answer(delay, () => onFailure?.Invoke(NoFill));
            return;
        }
        var adId = "local-" + kind.ToString().ToLowerInvariant() + "-" + (made + 1);
        issued[adId] = new IssuedAd(kind, creatives[made % creatives.Length]);
        made++;
        Stage.Answer(delay, () => onSuccess?.Invoke(adId));
    }

    // The generator is only drawn from when the rate leaves the answer open, so a full fill rate
    // leaves the game's random sequence untouched.
    static bool Fills()
    {
        var rate = LocalAdSettings.fillRate;
        if (rate >= 1f) return true;
        return rate > 0f && RandomNumbers.value < rate;
    }

    /// <summary>The issued ad of that id and kind that has not been shown yet, or why there is none.</summary>
    bool TryTake(string adId, AdKind kind, out IssuedAd ad, out string problem)
    {
        if (!issued.TryGetValue(adId ?? "", out ad!)) problem = "no ad with id \"" + adId + "\"";
        else if (ad.kind != kind) problem = "ad \"" + adId + "\" is a " + ad.kind.ToString().ToLowerInvariant() + " ad";
        else if (ad.shown) problem = "ad \"" + adId + "\" was already shown";
        else
        {
            problem = "";
            return true;
        }
        return false;
    }

    static void Fail(Action<string>? onFailed, string problem)
    {
        if (onFailed is not null) MainThread.Post(() => onFailed(problem));
    }

    static void Post(Action? report)
    {
        if (report is not null) MainThread.Post(report);
    }
}
