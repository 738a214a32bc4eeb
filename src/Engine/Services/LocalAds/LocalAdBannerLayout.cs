using System;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// Builds a 320×50 banner on its own overlay canvas, at the bottom or the top of the screen: the ad's
/// icon, its title and the "ad" badge. A touch on it reports a click.
/// </summary>
internal static class LocalAdBannerLayout
{
    public static readonly Vector2 Size = new(320, 50);

    public static GameObject Build(Transform parent, LocalAdCreative ad, LocalAdTexts texts, BannerPosition position, Action onClick)
    {
        var canvas = LocalAdUi.Canvas("LocalAdBanner", parent, LocalAdUi.BannerOrder);
        canvas.gameObject.SetActive(false);
        var edge = position == BannerPosition.Top ? 1f : 0f;
        var face = LocalAdUi.Panel("Banner", canvas.transform, new Vector2(0.5f, edge), new Vector2(0, (0.5f - edge) * Size.Y), Size, ad.color);
        face.raycastTarget = true;
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.onClick.AddListener(onClick);

        LocalAdUi.Panel("Icon", face.transform, new Vector2(1, 0.5f), new Vector2(-27, 0), new Vector2(38, 38), Color.white, Sprite.Shape(SpriteShape.Star, 64, 64));
        var title = RectTransform.Create("Title", face.transform);
        title.Place(Vector2.Zero, Vector2.One, new Vector2(-10, 0), new Vector2(-110, -6));
        var label = TextLabel.Create("Text", title.transform, ad.title + " — " + ad.callToAction, 20, Color.white);
        label.bestFit = true;
        label.maxSize = 20;
        label.minSize = 10;
        label.wrap = false;
        var badge = LocalAdUi.Panel("Badge", face.transform, new Vector2(0, 0.5f), new Vector2(26, 0), new Vector2(44, 24), Color.FromHex("#F5C542"), LocalAdUi.Rounded);
        TextLabel.Create("Text", badge.transform, texts.badge, 14, Color.FromHex("#1B1B1B"));

        canvas.gameObject.SetActive(true);
        return canvas.gameObject;
    }
}
