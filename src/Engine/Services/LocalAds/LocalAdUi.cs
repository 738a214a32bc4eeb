using System.Numerics;

namespace Skyguard.Engine;

/// <summary>Builders for the local network's own screens: an overlay canvas over everything, panels, labels, buttons.</summary>
internal static class LocalAdUi
{
    /// <summary>Above every page of the game, the reward fly-in included.</summary>
    public const int FullScreenOrder = 32000;
    public const int BannerOrder = 31000;

    public static readonly Sprite Rounded = Sprite.RoundedRect(16, 96, 96, "LocalAdFace");

    public static Canvas Canvas(string name, Transform parent, int sortingOrder)
    {
        var canvas = new GameObject(name, parent).AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        canvas.referenceResolution = new Vector2(1280, 720);
        canvas.matchWidthOrHeight = 0.5f;
        return canvas;
    }

    public static Image Panel(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color, Sprite? sprite = null)
    {
        var rect = RectTransform.Create(name, parent);
        rect.Place(anchor, anchor, position, size);
        var image = rect.gameObject.AddComponent<Image>();
        image.color = color;
        image.source = sprite;
        image.type = sprite is not null && sprite.hasBorder ? ImageType.Sliced : ImageType.Simple;
        image.raycastTarget = false;
        return image;
    }

    public static Button Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string text, Color color, int fontSize = 26)
    {
        var face = Panel(name, parent, anchor, position, size, color, Rounded);
        face.raycastTarget = true;
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        TextLabel.Create("Label", face.transform, text, fontSize, Color.white, inset: 4f);
        return button;
    }

    /// <summary>A count for a caption. Numbers in the game's texts are written in Latin digits, as its counters and prices are.</summary>
    public static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
