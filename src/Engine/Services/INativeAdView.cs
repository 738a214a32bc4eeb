using System;

namespace Skyguard.Engine;

/// <summary>
/// The game's layout for a native ad: seven slots the network fills with the ad's content.
/// Images come as encoded picture bytes (PNG or JPEG).
/// </summary>
public interface INativeAdView
{
    void SetAdvertiser(string text);

    void SetBanner(byte[] image);

    void SetDescription(string text);

    void SetIcon(byte[] image);

    void SetTitle(string text);

    void SetAdChoices(byte[] image);

    /// <summary>The call-to-action button: its caption, and what its click reports to the network.</summary>
    void SetCallToAction(string text, Action onClick);
}
