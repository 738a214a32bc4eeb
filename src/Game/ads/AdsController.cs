using Orvane.Helper.Singleton;

namespace Orvane.system;

/// <summary>
/// The rewarded-ad front: one instance for the whole run, made from its template on first use and kept
/// across scene loads. It asks the ad network for videos on behalf of the ad buttons and for the bottom
/// banner, writes every step of the network to the log and reports shows and rewards to analytics.
/// </summary>
public sealed partial class AdsController : SingletonResurces<AdsController>
{
    /// <summary>The network's name in analytics ad events.</summary>
    public const string SdkName = "Tapsell";

    /// <summary>The button that most recently asked for a video.</summary>
    public AdsUnit? adsUnit;

    static AdsController() => RunStatics.OnReset(static () => GameManager.ads = null);

    static IAdNetwork Network => Skyguard.Engine.Ads.Network;

    protected override void Awake()
    {
        base.Awake();
        GameManager.ads = this;
    }

    protected override void Start() => DontDestroyOnLoad(gameObject);

    /// <summary>
    /// Plays a video for <paramref name="_unit"/>; the reward goes to that button once, when the network says
    /// it was earned. In the editor the reward is given at once. A failed request or show only writes the log.
    /// </summary>
    public void ShowVideo(AdsUnit _unit)
    {
        if (!Alive(_unit)) return;
        adsUnit = _unit;
        if (Device.isEditor)
        {
            _unit.Success();
            return;
        }
        var zone = _unit.tapsellUnitId;
        Network.RequestRewarded(zone, adId => PlayVideo(_unit, zone, adId), _ => Log.Info("onRewardedAd requestFailed"));
    }

    static void PlayVideo(AdsUnit unit, string zone, string adId)
    {
        Log.Info("onRewardedAd requestSuccess");
        var earned = false;
        Network.ShowRewarded(adId, new AdCallbacks
        {
            onImpression = () => Log.Info("onRewardedAd impression"),
            onClick = () => Log.Info("onRewardedAd click"),
            onClosed = state => Log.Info("onRewardedAd close: " + state),
            onFailed = message => Log.Info("onRewardedAd showFailed: " + message),
            onRewarded = () =>
            {
                Log.Info("onRewardedAd rewarded");
                if (earned) return;
                earned = true;
                Reward(unit, zone);
            },
        });
        Analytics.Service.AdEvent(AdAction.Show, AdType.RewardedVideo, SdkName, zone);
    }

    // The video's own button is rewarded, not whichever asked last: a second button pressed meanwhile
    // must not take the first one's reward.
    static void Reward(AdsUnit unit, string zone)
    {
        if (Alive(unit)) unit.Success();
        else Log.Warning("onRewardedAd reward dropped: its button is gone");
        AchievementEvents.Report(PlayEvent.VideoWatched);
        Analytics.Service.AdEvent(AdAction.RewardReceived, AdType.RewardedVideo, SdkName, zone);
    }
}
