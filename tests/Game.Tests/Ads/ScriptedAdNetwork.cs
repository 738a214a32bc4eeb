/*
 * Holds rewarded requests open until a test calls their fill or fail action, which lets it choose
 * the order and moment of the answers. Showing a filled ad stores its callbacks under the ad id,
 * and the test calls those too. Other ad kinds are refused on request.
 */
using System;
using System.Collections.Generic;
using Skyguard.Engine;

namespace Skyguard.Game.Tests.Ads;

/// <summary>A network the test answers by hand: it keeps each rewarded request and each show's callbacks.</summary>
internal sealed class ScriptedAdNetwork : IAdNetwork
{
    /// <summary>
    /// In order of arrival; entries stay after they are answered.
    /// </summary>
    public readonly List<(string zone, Action<string> fill, Action<string> fail)> requests = new();
    /// <summary>
    /// Showing the same ad id again replaces its earlier callbacks.
    /// </summary>
    public readonly Dictionary<string, AdCallbacks> shows = new();

    public void RequestRewarded(string zoneId, Action<string> onSuccess, Action<string> onFailure) => requests.Add((zoneId, onSuccess, onFailure));

    public void ShowRewarded(string adId, AdCallbacks callbacks) => shows[adId] = callbacks;

    /// <summary>
    /// The refusal runs inside the request call, before it returns, as it does for native and
    /// interstitial ads.
    /// </summary>
    public void RequestBanner(string zoneId, BannerSize size, Action<string> onSuccess, Action<string> onFailure) => onFailure("scripted");

    public void ShowBanner(string adId, BannerPosition position, AdCallbacks callbacks) { }

    public void DestroyBanner(string adId) { }

    public void RequestNative(string zoneId, Action<string> onSuccess, Action<string> onFailure) => onFailure("scripted");

    public void ShowNative(string adId, INativeAdView view, AdCallbacks callbacks) { }

    public void DestroyNative(string adId) { }

    public void RequestInterstitial(string zoneId, Action<string> onSuccess, Action<string> onFailure) => onFailure("scripted");

    public void ShowInterstitial(string adId) { }
}
