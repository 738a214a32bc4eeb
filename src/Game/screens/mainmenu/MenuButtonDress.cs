/// <summary>Dresses a main-menu button: an icon at its right edge (where a right-to-left reader starts) and a badge in its top-left corner.</summary>
public static class MenuButtonDress
{
    public const float IconSize = 40;
    const float IconRoom = 56;
    static readonly Color BadgeColor = Color.FromHex("#E5383B");

    /// <summary>Puts <paramref name="shape"/> at the right of <paramref name="button"/> and moves its texts left of it.</summary>
    public static Image Icon(ButtonController button, SpriteShape shape)
    {
        var face = button.transform;
        // The texts keep their heights; only their right edge moves in.
        foreach (var name in TextNames)
            if (face.Find(name)?.gameObject.GetComponent<RectTransform>() is { } text)
                text.Place(text.anchorMin, text.anchorMax, new Vector2(text.anchoredPosition.X - IconRoom / 2, text.anchoredPosition.Y), new Vector2(text.sizeDelta.X - IconRoom, text.sizeDelta.Y));
        var icon = UiFactory.Panel("Icon", face, new Vector2(1, 0.5f), new Vector2(-IconRoom / 2 - 6, 0), new Vector2(IconSize, IconSize), Color.white, Sprite.Shape(shape, 64, 64, shape.ToString()));
        icon.raycastTarget = false;
        return icon;
    }

    static readonly string[] TextNames = ["Label", "Timer"];

    /// <summary>A badge in the button's top-left corner, inside its face, answering <paramref name="count"/>.</summary>
    public static MenuBadge Badge(ButtonController button, System.Func<int> count, bool numbered)
    {
        var badge = button.gameObject.AddComponent<MenuBadge>();
        var dot = UiFactory.Panel("Badge", button.transform, new Vector2(0, 1), new Vector2(17, -17), new Vector2(30, 30), BadgeColor, Sprite.Shape(SpriteShape.Circle, 64, 64, "BadgeDot"));
        dot.raycastTarget = false;
        var label = TextLabels.Label("Count", dot.transform, "!", 20, Color.white);
        label.raycastTarget = false;
        badge.dot = dot.gameObject;
        badge.label = label;
        badge.count = count;
        badge.numbered = numbered;
        dot.gameObject.SetActive(false);
        badge.Refresh();
        return badge;
    }
}
