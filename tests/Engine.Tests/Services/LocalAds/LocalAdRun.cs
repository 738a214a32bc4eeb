using System;
using System.Collections.Generic;

namespace Skyguard.Engine.Tests;

/// <summary>
/// A fresh world at a tenth of a second per frame with a local network: answers after half a second,
/// every request filled, videos of two seconds. Records what the network reports, in order.
/// </summary>
internal sealed class LocalAdRun : IDisposable
{
    public readonly HeadlessHost host = new(frameSeconds: 0.1f);
    /// <summary>The ads and captions a game gives the network, here in Persian as the game's are.</summary>
    public static readonly LocalAdCreative[] Samples =
    [
        new("نبرد دریایی", "استودیو موج", "ناوگانت را بساز و بر دریاها فرمان بران.", "نصب رایگان", Color.FromHex("#1E6FB8")),
        new("باغ گل‌ها", "گلخانه", "هر روز گلی تازه بکار و باغت را بزرگ کن.", "دریافت", Color.FromHex("#3C9A4E")),
        new("مسابقه کویر", "سرعت", "با ماشین‌های تندرو در جاده‌های کویر مسابقه بده.", "بازی کن", Color.FromHex("#C0582C")),
    ];

    public static readonly LocalAdTexts Captions = new("تبلیغ", "پاداش تا {0} ثانیه دیگر", "بستن تا {0} ثانیه دیگر", "پاداش شما آماده است", "می‌توانید ببندید", "بستن");

    public readonly LocalAdNetwork network = new(Samples, Captions);
    public readonly List<string> heard = new();

    public LocalAdRun(float fillRate = 1f, float delaySeconds = 0.5f, float videoSeconds = 2f)
    {
        Screen.SetResolution(1280, 720);
        AppSettings.Set(LocalAdSettings.FillRateKey, fillRate.ToString(System.Globalization.CultureInfo.InvariantCulture));
        AppSettings.Set(LocalAdSettings.DelayKey, delaySeconds.ToString(System.Globalization.CultureInfo.InvariantCulture));
        AppSettings.Set(LocalAdSettings.VideoKey, videoSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture));
        AppSettings.Set(LocalAdSettings.InterstitialKey, "1");
    }

    public Action<string> Success => id => heard.Add("success " + id);

    public Action<string> Failure => message => heard.Add("failure " + message);

    public AdCallbacks Callbacks() => new()
    {
        onImpression = () => heard.Add("impression"),
        onClick = () => heard.Add("click"),
        onClosed = state => heard.Add("closed " + state),
        onFailed = message => heard.Add("failed " + message),
        onRewarded = () => heard.Add("rewarded"),
    };

    /// <summary>Requests a rewarded ad and steps until it is filled; the ad id.</summary>
    public string FilledRewarded()
    {
        string? id = null;
        network.RequestRewarded("zone-rewarded", ad => id = ad, Failure);
        host.StepUntil(() => id is not null, 100);
        return id ?? throw new InvalidOperationException("the request was not filled: " + string.Join(", ", heard));
    }

    public string Filled(Action<string, Action<string>, Action<string>> request)
    {
        string? id = null;
        request("zone", ad => id = ad, Failure);
        host.StepUntil(() => id is not null, 100);
        return id ?? throw new InvalidOperationException("the request was not filled: " + string.Join(", ", heard));
    }

    public void PressKey(KeyCode key)
    {
        Input.SetKey(key, true);
        host.Step();
        Input.SetKey(key, false);
        host.Step();
    }

    public void Dispose()
    {
        AppSettings.Reload();
        Ads.Network = null!;
        host.Dispose();
    }
}
