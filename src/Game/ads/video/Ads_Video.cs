using Orvane.Helper.Singleton;

namespace Orvane.system.Ads;

/// <summary>
/// A video service of an earlier ad set-up, kept for scenes that bind its operations: they do nothing.
/// Rewarded videos go through <see cref="AdsController"/> and its <see cref="AdsUnit"/> buttons.
/// </summary>
public sealed class Ads_Video : Singleton<Ads_Video>
{
    public void RequestVideo() { }

    public void ShowVideo() { }
}
