/// <summary>
/// The common look of the end-of-mission pages: a page object whose root is a dimmed backdrop over the
/// whole screen (it also keeps the pointer off the flight controls), a rounded box and its heading.
/// The page object is built inactive so its page component wakes with every field set; <see cref="Open"/> wakes it.
/// </summary>
internal readonly struct EndPageFrame
{
    public readonly GameObject page;
    public readonly GameObject root;
    public readonly Transform box;
    public readonly Text heading;

    EndPageFrame(GameObject page, GameObject root, Transform box, Text heading)
    {
        this.page = page;
        this.root = root;
        this.box = box;
        this.heading = heading;
    }

    public static readonly Color Face = Color.FromHex("#1E2A38");
    public static readonly Color Green = Color.FromHex("#2E9E5B");
    public static readonly Color Blue = Color.FromHex("#2E7DD1");
    public static readonly Color Red = Color.FromHex("#9E2E3C");
    public static readonly Color Grey = Color.FromHex("#55657A");
    public static readonly Color Soft = Color.FromHex("#B8C4D2");

    public static EndPageFrame Build(string name, Transform canvas, Vector2 boxSize, string heading, Color accent)
    {
        var rect = RectTransform.Create(name, canvas);
        rect.Stretch();
        var page = rect.gameObject;
        page.SetActive(false);
        var backdrop = UiFactory.Panel("Root", page.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(4000, 4000), new Color(0, 0, 0, 0.62f));
        var box = UiFactory.Panel("Box", backdrop.transform, new Vector2(0.5f), Vector2.Zero, boxSize, Face, Sprite.RoundedRect(28, 96, 96, "PageFace"));
        var band = UiFactory.Panel("Band", box.transform, new Vector2(0.5f, 1), new Vector2(0, -112), new Vector2(180, 6), accent, Sprite.RoundedRect(3, 32, 32, "BandFace"));
        band.raycastTarget = false;
        var title = Label("Heading", box.transform, heading, 56, accent, new Vector2(0, -64), new Vector2(boxSize.X - 60, 84));
        return new EndPageFrame(page, backdrop.gameObject, box.transform, title);
    }

    /// <summary>A label centred <paramref name="fromTop"/> below the top of its parent.</summary>
    public static Text Label(string name, Transform parent, string text, int size, Color color, Vector2 fromTop, Vector2 area)
    {
        var label = TextLabels.Label(name, parent, text, size, color);
        label.rectTransform.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), fromTop, area);
        return label;
    }

    /// <summary>A button centred <paramref name="fromBottom"/> above the bottom of its parent.</summary>
    public static ButtonController Button(string name, Transform parent, string text, Color color, Vector2 fromBottom, Vector2 size) =>
        TextLabels.Button(name, parent, new Vector2(0.5f, 0), fromBottom, size, text, color);

    public void Open() => page.SetActive(true);
}
