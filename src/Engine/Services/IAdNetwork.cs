using System;

namespace Skyguard.Engine;

/// <summary>
/// The ad network, as the game uses it. Zone ids and ad ids are strings the network issues.
/// Every request answers exactly once, with onSuccess(ad id) or onFailure(message), and every
/// callback arrives on the main loop (an adapter posts them through <see cref="MainThread"/>).
/// </summary>
public interface IAdNetwork
{
    void RequestRewarded(string zoneId, Action<string> onSuccess, Action<string> onFailure);

    /// <summary>Plays a rewarded video; onRewarded comes only when the video has been earned.</summary>
    void ShowRewarded(string adId, AdCallbacks callbacks);

    void RequestBanner(string zoneId, BannerSize size, Action<string> onSuccess, Action<string> onFailure);

    void ShowBanner(string adId, BannerPosition position, AdCallbacks callbacks);

    void DestroyBanner(string adId);

    void RequestNative(string zoneId, Action<string> onSuccess, Action<string> onFailure);

    /// <summary>Places the ad's content into the game's view of seven layout slots.</summary>
    void ShowNative(string adId, INativeAdView view, AdCallbacks callbacks);

    void DestroyNative(string adId);

    void RequestInterstitial(string zoneId, Action<string> onSuccess, Action<string> onFailure);

    void ShowInterstitial(string adId);
}

public enum BannerSize { Banner320x50 }

public enum BannerPosition { Bottom, Top }
