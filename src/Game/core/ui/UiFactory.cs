/// <summary>Small builders for screens made in code: canvases, panels, labels and buttons.</summary>
public static class UiFactory
{
    /// <summary>A canvas named after <paramref name="template"/> holding the page set <typeparamref name="T"/>; <paramref name="fill"/> builds the pages under it.</summary>
    public static GameObject PageSet<T>(string template, int sortingOrder, System.Action<T, Transform> fill) where T : Component, new()
    {
        var canvas = Canvas(template, sortingOrder);
        fill(canvas.gameObject.AddComponent<T>(), canvas.transform);
        return canvas.gameObject;
    }

    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        canvas.referenceResolution = new Vector2(1280, 720);
        // The screens are laid out for 16:9; expanding keeps every one of them whole from 4:3 to 21:9.
        canvas.scaleMode = CanvasScaleMode.Expand;
        return canvas;
    }

    /// <summary>A rectangle anchored at <paramref name="anchor"/> of its parent (0..1 each way), its centre <paramref name="position"/> units from there.</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = RectTransform.Create(name, parent);
        rect.Place(anchor, anchor, position, size);
        return rect;
    }

    public static Image Panel(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color, Sprite? sprite = null)
    {
        var image = Rect(name, parent, anchor, position, size).gameObject.AddComponent<Image>();
        image.color = color;
        image.source = sprite;
        image.type = sprite is not null && sprite.hasBorder ? ImageType.Sliced : ImageType.Simple;
        return image;
    }

    /// <summary>A label filling its parent (or the given rectangle), right to left.</summary>
    public static Text Label(string name, Transform parent, string text, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        TextLabel.Create(name, parent, text, fontSize, color, alignment);

    /// <summary>A rounded button with a label, driven by a <see cref="ButtonController"/> whose action the caller sets.</summary>
    public static ButtonController Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string text, Color color)
    {
        var face = Panel(name, parent, anchor, position, size, color, Sprite.RoundedRect(18, 96, 96, "ButtonFace"));
        face.gameObject.AddComponent<Button>().targetGraphic = face;
        Label("Label", face.transform, text, 28, Color.white);
        return face.gameObject.AddComponent<ButtonController>();
    }
}
