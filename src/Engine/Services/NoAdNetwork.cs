using System;

namespace Skyguard.Engine;

/// <summary>
/// The network used when none is configured: every request fails, and every show reports
/// failure, on a later frame, the way a network with no fill would.
/// </summary>
public sealed class NoAdNetwork : IAdNetwork
{
    public const string Message = "no ad network";

    public void RequestRewarded(string zoneId, Action<string> onSuccess, Action<string> onFailure) => Fail(onFailure);

    public void ShowRewarded(string adId, AdCallbacks callbacks) => Fail(callbacks?.onFailed);

    public void RequestBanner(string zoneId, BannerSize size, Action<string> onSuccess, Action<string> onFailure) => Fail(onFailure);

    public void ShowBanner(string adId, BannerPosition position, AdCallbacks callbacks) => Fail(callbacks?.onFailed);

    public void DestroyBanner(string adId) { }

    public void RequestNative(string zoneId, Action<string> onSuccess, Action<string> onFailure) => Fail(onFailure);

    public void ShowNative(string adId, INativeAdView view, AdCallbacks callbacks) => Fail(callbacks?.onFailed);

    public void DestroyNative(string adId) { }

    public void RequestInterstitial(string zoneId, Action<string> onSuccess, Action<string> onFailure) => Fail(onFailure);

    public void ShowInterstitial(string adId) { }

    static void Fail(Action<string>? onFailure)
    {
        if (onFailure != null) MainThread.Post(() => onFailure(Message));
    }
}
