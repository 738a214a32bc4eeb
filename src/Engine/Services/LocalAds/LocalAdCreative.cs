using System;

namespace Skyguard.Engine;

/// <summary>
/// The content of one ad of the local network: what its video, banner and native layout show.
/// The network hands them out in turn, so the same requests always show the same ads.
/// </summary>
public sealed record LocalAdCreative(string title, string advertiser, string description, string callToAction, Color color)
{
    /// <summary>An ad with no words, for a network the game gave no ads of its own (the made-up ads are the game's, in its language).</summary>
    public static readonly LocalAdCreative Blank = new("", "", "", "", Color.FromHex("#1E6FB8"));

    /// <summary>A one-pixel PNG standing in for the ad's pictures (banner, icon, ad-choices mark).</summary>
    public static byte[] Picture() => Convert.FromBase64String(OnePixelPng);

    const string OnePixelPng = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAQAAAC1HAwCAAAAC0lEQVR42mNkYAAAAAYAAjCB0C8AAAAASUVORK5CYII=";
}
