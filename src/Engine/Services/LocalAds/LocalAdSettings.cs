namespace Skyguard.Engine;

/// <summary>
/// How the local ad network behaves, read from the app settings at each request so a test or the
/// command line can change it mid-run. A value that is not a number gives the default; one out of range is held to its range.
/// </summary>
public static class LocalAdSettings
{
    public const string FillRateKey = "ads.fillRate";
    public const string DelayKey = "ads.delaySeconds";
    public const string VideoKey = "ads.videoSeconds";
    public const string InterstitialKey = "ads.interstitialSeconds";

    /// <summary>The share of requests that get an ad, 0 to 1.</summary>
    public static float fillRate => Read(FillRateKey, 1f, 0f, 1f);

    /// <summary>Real seconds between a request and its answer.</summary>
    public static float delaySeconds => Read(DelayKey, 0.5f, 0f, 60f);

    /// <summary>Real seconds a rewarded video plays before it has earned its reward.</summary>
    public static float videoSeconds => Read(VideoKey, 5f, 0f, 120f);

    /// <summary>Real seconds before an interstitial can be closed.</summary>
    public static float interstitialSeconds => Read(InterstitialKey, 3f, 0f, 120f);

    static float Read(string key, float def, float min, float max)
    {
        var value = AppSettings.GetFloat(key, def);
        return float.IsFinite(value) ? MathX.Clamp(value, min, max) : def;
    }
}
