using System;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// A full-screen ad of the local network: a rewarded video or an interstitial. It plays for a few real
/// seconds with a countdown, then shows its close button. A rewarded video watched to the end reports
/// its reward as it closes, just before "COMPLETED", so the game's thanks are seen rather than hidden
/// under the ad. The back key (Escape) closes it at any time; closed before the end it reports "SKIPPED" and no reward.
/// </summary>
public sealed class LocalAdVideo : Component
{
    public const string Completed = "COMPLETED";
    public const string Skipped = "SKIPPED";

    internal LocalAdVideoParts parts = null!;

    internal LocalAdTexts texts = LocalAdTexts.None;
    AdCallbacks? callbacks;
    float length;
    float played;
    int secondsShown = -1;

    /// <summary>True for a rewarded video, false for an interstitial.</summary>
    public bool isRewarded { get; private set; }

    public bool hasEnded { get; private set; }

    public bool isClosed { get; private set; }

    public float secondsLeft => MathF.Max(0f, length - played);

    public Button closeButton => parts.close;

    public Button callToAction => parts.callToAction;

    public string countdownText => parts.countdown.text;

    internal void Begin(float seconds, bool rewarded, AdCallbacks? report)
    {
        length = seconds;
        isRewarded = rewarded;
        callbacks = report;
        parts.close.gameObject.SetActive(false);
        parts.close.onClick.AddListener(Close);
        parts.callToAction.onClick.AddListener(Click);
        ShowCountdown();
        Post(callbacks?.onImpression);
    }

    protected override void Update()
    {
        if (isClosed) return;
        played += Time.unscaledDeltaTime;
        Animate();
        if (!hasEnded && played >= length) End();
        else if (!hasEnded) ShowCountdown();
        if (Input.GetKeyDown(KeyCode.Escape)) Close();
    }

    /// <summary>Closes the ad, as the close button or the back key does: watched to the end or skipped.</summary>
    public void Close()
    {
        if (isClosed) return;
        isClosed = true;
        var state = hasEnded ? Completed : Skipped;
        if (hasEnded && isRewarded) Post(callbacks?.onRewarded);
        if (callbacks?.onClosed is { } closed) MainThread.Post(() => closed(state));
        gameObject.SetActive(false);
        Destroy(gameObject);
    }

    /// <summary>The player touched the ad's call to action.</summary>
    public void Click()
    {
        if (!isClosed) Post(callbacks?.onClick);
    }

    void End()
    {
        hasEnded = true;
        parts.progress.fillAmount = 1f;
        parts.countdown.text = isRewarded ? texts.earned : texts.closable;
        parts.close.gameObject.SetActive(true);
    }

    void ShowCountdown()
    {
        var seconds = (int)MathF.Ceiling(secondsLeft);
        parts.progress.fillAmount = length > 0f ? played / length : 1f;
        if (seconds == secondsShown) return;
        secondsShown = seconds;
        parts.countdown.text = (isRewarded ? texts.rewardIn : texts.closeIn).Replace("{0}", LocalAdUi.Number(seconds));
    }

    // A gentle breathing panel, a turning emblem and a sweeping light: enough to see that the video plays.
    void Animate()
    {
        var t = played;
        var pulse = 1f + 0.02f * MathF.Sin(t * 2.4f);
        parts.stage.transform.localScale = new Vector3(pulse, pulse, 1f);
        parts.emblem.transform.localRotation = Rotation.Euler(0f, 0f, -t * 45f);
        parts.glow.anchoredPosition = new Vector2(300f * MathF.Sin(t * 1.3f), parts.glow.anchoredPosition.Y);
    }

    static void Post(Action? report)
    {
        if (report is not null) MainThread.Post(report);
    }
}
