/// <summary>The HUD's small building blocks: filled bars, gun buttons, the lock marker, floating bars.</summary>
public static class HudWidgets
{
    static readonly Color Dark = new(0.05f, 0.08f, 0.1f, 0.7f);

    /// <summary>A horizontal bar: a dark back, a trailing fill and a front fill.</summary>
    public static (Image front, Image back) Bar(string name, Transform parent, Vector2 anchor, Vector2 pos, Vector2 size, Color color)
    {
        // The back fill is made before the front so that the front covers it. After a drop from 1
        // to 0.7 the yellow shows only in the 0.3 between them, until the owner lets the back
        // catch up. Both fills must stay direct children of the frame: HealthReadout.Attach and
        // FloatingBar find it as the front's parent.
        var frame = UiFactory.Panel(name, parent, anchor, pos, size, Dark);
        var back = Fill("Back", frame.transform, new Color(1f, 0.85f, 0.3f, 1f));
        var front = Fill("Front", frame.transform, color);
        return (front, back);
    }

    static Image Fill(string name, Transform parent, Color color)
    {
        var rect = RectTransform.Create(name, parent);
        rect.Stretch();
        var image = rect.gameObject.AddComponent<Image>();
        image.color = color;
        // The bar's length comes from fillAmount alone; the rectangle stays stretched over the
        // frame.
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Horizontal;
        // Right to left: the bar empties toward the right edge, where a Persian line begins.
        image.fillOrigin = 1;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>
    /// The button is anchored to the bottom right corner, so pos needs a negative x and a positive
    /// y. The key is only a printed hint; no input is bound here.
    /// </summary>
    public static GunBtnController GunButton(string name, Transform parent, Vector2 pos, string key)
    {
        var face = UiFactory.Panel(name, parent, new Vector2(1, 0), pos, new Vector2(120, 120), Dark, Sprite.Shape(SpriteShape.Circle, 96, 96, "GunFace"));
        var fill = UiFactory.Panel("Fill", face.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(120, 120), new Color(0.3f, 0.8f, 1f, 0.45f), Sprite.Shape(SpriteShape.Circle, 96, 96, "GunFill"));
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Radial360;
        // Fill and icon lie over the face and let touches through to it, where the controller
        // sits.
        fill.raycastTarget = false;
        var icon = UiFactory.Panel("Icon", face.transform, new Vector2(0.5f), new Vector2(0, 12), new Vector2(56, 56), Color.white);
        icon.raycastTarget = false;
        var count = TextLabels.Label("Count", face.transform, "0", 24, Color.white);
        count.rectTransform.Place(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 22), new Vector2(0, 30));
        var infinite = TextLabels.Label("Infinite", face.transform, "∞", 30, Color.white);
        // Shares the count's exact place, so only one of the two may be visible; the count is the
        // one shown at first.
        infinite.rectTransform.Place(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 22), new Vector2(0, 30));
        infinite.gameObject.SetActive(false);
        var hint = TextLabels.Label("Key", face.transform, key, 18, new Color(1f, 1f, 1f, 0.7f));
        hint.rectTransform.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, -14), new Vector2(0, 24));
        var ani = face.gameObject.AddComponent<Animator>();
        ani.AddState("Full");
        // States are found by name, so this spelling must match the string that plays it.
        ani.AddState("Empety");
        var button = face.gameObject.AddComponent<GunBtnController>();
        button.icon_img = icon;
        button.progesBar_img = fill;
        button.valueShower_txt = count;
        button.infinite_obj = infinite.gameObject;
        button.ani = ani;
        return button;
    }

    /// <summary>
    /// The ring starts inactive and is driven through HUD.ShowTarget and HUD.HideTarget. The marker
    /// is handed the WorldAnchor on the same object, and the ring takes no touches because it can
    /// stand over a button.
    /// </summary>
    public static TrgetLockerShower LockMarker(Transform parent)
    {
        var ring = UiFactory.Panel("TargetLock", parent, new Vector2(0.5f), Vector2.Zero, new Vector2(90, 90), new Color(1f, 0.25f, 0.2f, 0.9f), Sprite.Shape(SpriteShape.Ring, 128, 128, "LockRing"));
        ring.raycastTarget = false;
        var anchor = ring.gameObject.AddComponent<WorldAnchor>();
        var marker = ring.gameObject.AddComponent<TrgetLockerShower>();
        marker.anchor = anchor;
        ring.gameObject.SetActive(false);
        return marker;
    }

    /// <summary>
    /// Factory for the HUD's pool. The bar comes out inactive and white: HpUiController.Show
    /// switches it on, colours the front red or blue and points the anchor at the unit, so nothing
    /// here depends on which unit borrows it.
    /// </summary>
    public static GameObject FloatingBar(Transform parent)
    {
        var (front, back) = Bar("HpBar", parent, new Vector2(0.5f), Vector2.Zero, new Vector2(90, 12), Color.white);
        // Bar returns only the fills, so the frame is reached through the front. The controller
        // goes on the frame because hiding its object then hides the entire bar.
        var holder = front.transform.parent!.gameObject;
        // A bar floats over a unit anywhere on the screen: it must not take a tap meant for a button under it.
        if (holder.GetComponent<Image>() is { } frame) frame.raycastTarget = false;
        var bar = holder.AddComponent<HpUiController>();
        bar.anchor = holder.AddComponent<WorldAnchor>();
        bar.progesBar = front;
        bar.progesbarBack = back;
        bar.gameObject.SetActive(false);
        return bar.gameObject;
    }
}
