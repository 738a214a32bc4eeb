using System;

namespace Skyguard.Engine;

/// <summary>
/// The content of one ad of the local network: what its video, banner and native layout show.
/// The network hands them out in turn, so the same requests always show the same ads.
/// </summary>
public sealed record LocalAdCreative(string title, string advertiser, string description, string callToAction, Color color)
{
    /// <summary>Made-up apps, so the screens look like the real thing without reaching any server.</summary>
    public static readonly LocalAdCreative[] Samples =
    [
        new("نبرد دریایی", "استودیو موج", "ناوگانت را بساز و بر دریاها فرمان بران.", "نصب رایگان", Color.FromHex("#1E6FB8")),
        new("باغ گل‌ها", "گلخانه", "هر روز گلی تازه بکار و باغت را بزرگ کن.", "دریافت", Color.FromHex("#3C9A4E")),
        new("مسابقه کویر", "سرعت", "با ماشین‌های تندرو در جاده‌های کویر مسابقه بده.", "بازی کن", Color.FromHex("#C0582C")),
    ];

    /// <summary>A one-pixel PNG standing in for the ad's pictures (banner, icon, ad-choices mark).</summary>
    public static byte[] Picture() => Convert.FromBase64String(OnePixelPng);

    const string OnePixelPng = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAQAAAC1HAwCAAAAC0lEQVR42mNkYAAAAAYAAjCB0C8AAAAASUVORK5CYII=";
}
