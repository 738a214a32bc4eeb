using MenuText = Orvane.SpecialData.Language.Menu;

/// <summary>
/// Builds one entry of the mission list: a card with the mission's number on top, its icon, a row of
/// three star slots, the lock laid over a closed mission and the corner badge of a finished one.
/// </summary>
public static class MissionEntryView
{
    public static readonly Vector2 Size = new(150, 190);

    static readonly Color Card = Color.FromHex("#223041");
    static readonly Color Chosen = Color.FromHex("#2E6FB8");
    static readonly Color Gold = Color.FromHex("#F2B233");
    static readonly Color Slot = new(0, 0, 0, 0.35f);

    public static GameObject Build()
    {
        var rect = RectTransform.Create("MissionEntry");
        rect.sizeDelta = Size;
        var go = rect.gameObject;
        go.SetActive(false);
        var entry = go.AddComponent<LevelShowerUi>();
        entry.normalSprite = Sprite.RoundedRect(20, 96, 96, "MissionCard");
        entry.sellectedSprite = Sprite.RoundedRect(20, 96, 96, "MissionCardChosen");
        entry.normalColor = Card;
        entry.sellectedColor = Chosen;

        var back = go.AddComponent<Image>();
        back.source = entry.normalSprite;
        back.color = Card;
        entry.back_img = back;
        entry.sellect_btn = go.AddComponent<Button>();
        entry.sellect_btn.targetGraphic = back;

        var number = TextLabels.Label("Number", go.transform, "", 34, Color.white);
        // On the right, read first; the left corner holds the finished badge.
        number.rectTransform.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(36, -28), new Vector2(60, 44));
        number.outlineColor = new Color(0, 0, 0, 0.6f);
        number.outlineWidth = 2;
        entry.level_txt = number;

        var icon = UiFactory.Panel("Icon", go.transform, new Vector2(0.5f), new Vector2(0, 4), new Vector2(66, 66), Color.white);
        icon.raycastTarget = false;
        icon.preserveAspect = true;
        entry.icon_img = icon;

        entry.star_01 = Star(go.transform, 1);
        entry.star_02 = Star(go.transform, 0);
        entry.star_03 = Star(go.transform, -1);
        entry.lockObj = Lock(go.transform);
        // The map's colour across the top, over the lock's veil so a closed mission still shows its map.
        var band = UiFactory.Panel("MapBand", go.transform, new Vector2(0.5f, 1), new Vector2(0, -6), new Vector2(Size.X - 28, 8), Color.clear, Sprite.RoundedRect(4, 32, 32, "MapBand"));
        band.raycastTarget = false;
        entry.map_img = band;
        entry.completedObj = Badge(go.transform);
        return go;
    }

    // The first star stands on the right, as the row is read right to left.
    static Image Star(Transform card, int side)
    {
        var at = new Vector2(side * 40, 32);
        var slot = UiFactory.Panel("StarSlot", card, new Vector2(0.5f, 0), at, new Vector2(36, 36), Slot, Sprite.Shape(SpriteShape.Star, 64, 64, "Star"));
        slot.raycastTarget = false;
        var star = UiFactory.Panel("Star", card, new Vector2(0.5f, 0), at, new Vector2(38, 38), Gold, Sprite.Shape(SpriteShape.Star, 64, 64, "Star"));
        star.raycastTarget = false;
        return star;
    }

    // A dark veil over the card with a padlock over the icon.
    static GameObject Lock(Transform card)
    {
        var veil = UiFactory.Panel("Lock", card, new Vector2(0.5f), Vector2.Zero, Size, new Color(0.02f, 0.04f, 0.07f, 0.62f), Sprite.RoundedRect(20, 96, 96, "MissionCard"));
        veil.raycastTarget = false;
        var steel = Color.FromHex("#C9D2DC");
        var shackle = UiFactory.Panel("Shackle", veil.transform, new Vector2(0.5f), new Vector2(0, 20), new Vector2(34, 40), steel, Sprite.Ring(7, 64, "LockShackle"));
        shackle.raycastTarget = false;
        var body = UiFactory.Panel("Body", veil.transform, new Vector2(0.5f), new Vector2(0, -2), new Vector2(50, 38), steel, Sprite.RoundedRect(8, 64, 64, "LockBody"));
        body.raycastTarget = false;
        var hole = UiFactory.Panel("Keyhole", body.transform, new Vector2(0.5f), new Vector2(0, 2), new Vector2(9, 14), Color.FromHex("#3A4654"), Sprite.RoundedRect(4, 32, 32, "Keyhole"));
        hole.raycastTarget = false;
        return veil.gameObject;
    }

    // A green corner badge: the mission is done.
    static GameObject Badge(Transform card)
    {
        var badge = UiFactory.Panel("Completed", card, new Vector2(0, 1), new Vector2(40, -20), new Vector2(68, 28), Color.FromHex("#2E9E5B"), Sprite.RoundedRect(12, 64, 64, "DoneBadge"));
        badge.raycastTarget = false;
        TextLabels.Label("Label", badge.transform, MenuText.Completed, 18, Color.white);
        return badge.gameObject;
    }
}
