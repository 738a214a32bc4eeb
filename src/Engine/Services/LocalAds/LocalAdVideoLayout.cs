/*
 * Assembles the object tree of a full-screen ad and hands its changing pieces to the LocalAdVideo
 * placed on the same canvas. Build settles positions, colours and fixed wording; the caller must
 * then call Begin, which hides the close button, attaches the click handlers and writes the first
 * countdown. Pieces that pulse with the picture hang under the stage panel, while the countdown,
 * badge and close button hang under the canvas root and hold still.
 */
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>The pieces of a full-screen ad that its component moves and rewrites.</summary>
internal sealed record LocalAdVideoParts(RectTransform stage, RectTransform emblem, RectTransform glow, Image progress, Text countdown, Button close, Button callToAction);

/// <summary>
/// Builds a full-screen ad on an overlay canvas above the whole game: a dark backdrop that takes every
/// touch, the ad's panel in its colour, a countdown at the top, a progress bar, the "ad" badge and a
/// close button that the component shows when the countdown ends.
/// </summary>
internal static class LocalAdVideoLayout
{
    static readonly Color Ink = Color.white;

    public static LocalAdVideo Build(Transform parent, LocalAdCreative ad, LocalAdTexts texts, bool rewarded)
    {
        var canvas = LocalAdUi.Canvas(rewarded ? "LocalAdVideo" : "LocalAdInterstitial", parent, LocalAdUi.FullScreenOrder);
        // Kept inactive until texts and parts are set below, because the component's Update reads
        // parts, which is null before then.
        canvas.gameObject.SetActive(false);
        var root = canvas.transform;

        // Panel returns an image that ignores touches, here of zero size, so it is stretched and
        // made a raycast target.
        var backdrop = LocalAdUi.Panel("Backdrop", root, new Vector2(0.5f), Vector2.Zero, Vector2.Zero, new Color(0.04f, 0.05f, 0.08f));
        backdrop.rectTransform.Stretch();
        backdrop.raycastTarget = true;

        var stage = LocalAdUi.Panel("Stage", root, new Vector2(0.5f), new Vector2(0, -10), new Vector2(820, 440), ad.color, LocalAdUi.Rounded);
        var glow = LocalAdUi.Panel("Glow", stage.transform, new Vector2(0.5f), new Vector2(0, 60), new Vector2(260, 260), Ink.WithAlpha(0.16f), Sprite.Shape(SpriteShape.SoftCircle, 128, 128));
        var emblem = LocalAdUi.Panel("Emblem", stage.transform, new Vector2(0.5f), new Vector2(0, 70), new Vector2(110, 110), Ink.WithAlpha(0.9f), Sprite.Shape(SpriteShape.Star, 128, 128));
        Line("Title", stage.transform, new Vector2(0, 165), new Vector2(760, 64), ad.title, 44);
        Line("Advertiser", stage.transform, new Vector2(0, -10), new Vector2(760, 36), ad.advertiser, 24).color = Ink.WithAlpha(0.75f);
        Line("Description", stage.transform, new Vector2(0, -55), new Vector2(760, 44), ad.description, 26);
        var callToAction = LocalAdUi.Button("CallToAction", stage.transform, new Vector2(0.5f), new Vector2(0, -130), new Vector2(280, 62), ad.callToAction, Darker(ad.color));

        LocalAdUi.Panel("ProgressTrack", stage.transform, new Vector2(0.5f, 0), new Vector2(0, 26), new Vector2(760, 12), Color.black.WithAlpha(0.35f));
        // Shares the track's rectangle. Panel leaves a sprite-less image Simple; Filled lets
        // fillAmount drive it, so 2 seconds played of 5 fills 0.4 of the width.
        var progress = LocalAdUi.Panel("Progress", stage.transform, new Vector2(0.5f, 0), new Vector2(0, 26), new Vector2(760, 12), Ink);
        progress.type = ImageType.Filled;
        progress.fillMethod = FillMethod.Horizontal;
        progress.fillOrigin = 1;

        // Offsets run from the anchor to the panel's centre: on a 1280×720 canvas this spans 18 to
        // 70 units below the top, and the stage starts at 150.
        var top = LocalAdUi.Panel("Countdown", root, new Vector2(0.5f, 1), new Vector2(0, -44), new Vector2(520, 52), Color.black.WithAlpha(0.45f), LocalAdUi.Rounded);
        var countdown = TextLabel.Create("Text", top.transform, "", 28, Ink, inset: 8f);
        var badge = LocalAdUi.Panel("Badge", root, new Vector2(1, 1), new Vector2(-84, -44), new Vector2(112, 44), Color.FromHex("#F5C542"), LocalAdUi.Rounded);
        TextLabel.Create("Text", badge.transform, texts.badge, 24, Color.FromHex("#1B1B1B"));
        var close = LocalAdUi.Button("Close", root, new Vector2(0, 1), new Vector2(96, -44), new Vector2(150, 56), texts.close, Color.FromHex("#D0463B"));

        var video = canvas.gameObject.AddComponent<LocalAdVideo>();
        video.texts = texts;
        video.parts = new LocalAdVideoParts(stage.rectTransform, emblem.rectTransform, glow.rectTransform, progress, countdown, close, callToAction);
        canvas.gameObject.SetActive(true);
        return video;
    }

    /// <summary>
    /// Scales each channel by 0.6, so the button stands out from the panel it sits on: #1E6FB8 (30,
    /// 111, 184) becomes about (18, 67, 110).
    /// </summary>
    static Color Darker(Color c) => new(c.r * 0.6f, c.g * 0.6f, c.b * 0.6f);

    /// <summary>
    /// The holder fixes the box and the label shrinks to fit it, from fontSize down to 14. The
    /// label is returned so the caller can recolour it, as the advertiser line does.
    /// </summary>
    static Text Line(string name, Transform stage, Vector2 position, Vector2 size, string text, int fontSize)
    {
        var holder = RectTransform.Create(name, stage);
        holder.Place(new Vector2(0.5f), new Vector2(0.5f), position, size);
        var label = TextLabel.Create("Text", holder.transform, text, fontSize, Ink);
        label.bestFit = true;
        label.maxSize = fontSize;
        label.minSize = 14;
        return label;
    }
}
