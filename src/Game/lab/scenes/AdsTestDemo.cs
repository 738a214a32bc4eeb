/// <summary>
/// Plays the ads test by itself, in real time with the game paused: shows the banner, presses the video
/// button, and closes the video a moment after it has ended. Each earned video gives its coins and arms
/// the button again, as an end page would.
/// </summary>
public sealed class AdsTestDemo : Component
{
    const float BannerAt = 0.6f;
    const float VideoAt = 1.2f;
    const float CloseAfter = 1.5f;

    public AdsUnit? video;
    public CurrencyManager.CurrencyNeeded? gift;

    float started;
    bool bannerAsked;
    bool videoAsked;
    float endedAt = -1f;

    protected override void Start()
    {
        started = Time.unscaledTime;
        Time.timeScale = 0f;
        Arm();
    }

    protected override void OnDestroy() => Time.timeScale = 1f;

    void Arm() => video?.Init("+" + gift?.count.ToString(), Earned);

    void Earned()
    {
        if (gift is not null && video is not null) CurrencyManager.Instance?.AddCurrency(gift, ScreenPoint.Of(video.transform), "Video", AdsTestScene.Name);
        Arm();
    }

    protected override void Update()
    {
        var now = Time.unscaledTime - started;
        if (!bannerAsked && now >= BannerAt)
        {
            bannerAsked = true;
            AdsController.Instance?.ShowBanner();
        }
        if (!videoAsked && now >= VideoAt && Alive(video?.button))
        {
            videoAsked = true;
            video!.button!.btn?.Press();
        }
        CloseWhenWatched(now);
    }

    void CloseWhenWatched(float now)
    {
        if (Skyguard.Engine.Ads.Network is not LocalAdNetwork network || network.fullScreen is not { } shown) return;
        if (!shown.hasEnded) return;
        if (endedAt < 0f) endedAt = now;
        if (now - endedAt < CloseAfter) return;
        endedAt = -1f;
        shown.Close();
    }
}
