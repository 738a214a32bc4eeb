/// <summary>Small pieces the hangar's layout is made of: boxes, lines of text and price slots.</summary>
internal static class HangarUi
{
    public static readonly Color Face = new(0.09f, 0.13f, 0.18f, 0.9f);
    public static readonly Color Gold = Color.FromHex("#F2B233");
    public static readonly Color Gain = Color.FromHex("#6EE07A");

    // The hangar's captions and buttons wear the colours of the end pages, so the menus read as one set.
    public static readonly Color Soft = EndPageFrame.Soft;
    public static readonly Color Go = EndPageFrame.Green;
    public static readonly Color Plain = EndPageFrame.Grey;
    public static readonly Color Action = EndPageFrame.Blue;

    /// <summary>An empty group filling <paramref name="parent"/>, switched on and off as one.</summary>
    public static GameObject Group(string name, Transform parent)
    {
        var rect = RectTransform.Create(name, parent);
        rect.Stretch();
        return rect.gameObject;
    }

    /// <summary>A label across the box, its centre <paramref name="fromTop"/> units below the box's top.</summary>
    public static Text Line(string name, Transform box, int size, Color color, float fromTop, float height, float width, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = TextLabels.Label(name, box, "", size, color, alignment);
        label.rectTransform.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, fromTop), new Vector2(width, height));
        return label;
    }

    /// <summary>A label at <paramref name="x"/> across from the box's centre line.</summary>
    public static Text Cell(string name, Transform box, int size, Color color, float x, float fromTop, float width, float height, TextAnchor alignment = TextAnchor.MiddleCenter, string text = "")
    {
        var label = TextLabels.Label(name, box, text, size, color, alignment);
        label.rectTransform.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(x, fromTop), new Vector2(width, height));
        return label;
    }

    /// <summary>A currency's icon on the right and its amount: a price.</summary>
    public static CurrencyGroupShower_Item Price(string name, Transform box, float x, float fromTop, float width, string faceKey = "PriceFace")
    {
        var face = UiFactory.Panel(name, box, new Vector2(0.5f, 1), new Vector2(x, fromTop), new Vector2(width, 46), new Color(1, 1, 1, 0.08f), Sprite.RoundedRect(14, 64, 64, faceKey));
        face.raycastTarget = false;
        var (icon, amount) = IconCount.Lay(face.transform, -22, 30, 24, -22, -48, Color.white);
        var item = face.gameObject.AddComponent<CurrencyGroupShower_Item>();
        item.icon_img = icon;
        item.count_Txt = amount;
        return item;
    }

    public static ButtonController Button(string name, Transform box, Vector2 anchor, Vector2 position, Vector2 size, string text, Color color, int fontSize = 28)
    {
        var button = TextLabels.Button(name, box, anchor, position, size, text, color);
        var label = button.GetComponentInChildren<Text>();
        if (label is not null) label.fontSize = fontSize;
        return button;
    }

    public static void Band(Transform box, float fromTop, float width)
    {
        var band = UiFactory.Panel("Band", box, new Vector2(0.5f, 1), new Vector2(0, fromTop), new Vector2(width, 3), new Color(1, 1, 1, 0.12f));
        band.raycastTarget = false;
    }
}
