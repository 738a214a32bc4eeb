/*
 * Creates the hangar interface under a canvas and stores its controls in the fields of one
 * HangerPanel. Build makes the outer object, takes the camera and model pose from a stand that
 * must already exist, and adds the visible parts under Root; HangarGunTags and HangarGunView fill
 * their own share of the panel's fields. The groups these steps return go to HangarAnimator, whose
 * states switch them, so it runs after them and before the panel is activated.
 */
using static HangarUi;

/// <summary>
/// Builds the hangar panel: the back button and heading along the top, the helicopter on the left with
/// the paging buttons under it and the name tags over its guns, its details on the right (name, health,
/// then what its state allows: buy, choose, open a gun), and the start button under them.
/// </summary>
public static class HangarLayout
{
    static readonly Vector2 BoxSize = new(440, 440);
    /// <summary>
    /// Content width inside the 440-wide box, 20 less on each side. HangarGunView keeps its own 400
    /// for the page in the same box, so the two must change together.
    /// </summary>
    const float Inner = 400;

    public static HangerPanel Build(Transform canvas, HangarStand stand, HelicopterData[] helicopters, SellectMissionPanel? list, GunCatalog? guns = null, Text? listCaption = null)
    {
        var rect = RectTransform.Create("HangerPanel", canvas);
        rect.Stretch();
        var go = rect.gameObject;
        go.SetActive(false); // the panel wakes with every field set
        var panel = go.AddComponent<HangerPanel>();
        panel.helicopterDatas = helicopters;
        panel.levelPanel = list;
        panel.guns = guns;
        panel.listCaption = listCaption;
        panel.cameraMain = stand.camera;
        panel.parentHelicopter = stand.stand;
        panel.restTarget = stand.rest;
        panel.pos = stand.modelPosition;
        panel.elurAngle = stand.modelEuler;
        panel.zoom = 24f;

        var root = RectTransform.Create("Root", go.transform);
        root.Stretch();
        panel.root = root.gameObject;

        var heading = TextLabels.Label("Heading", root.transform, HangarTexts.Heading, 40, Color.white, TextAnchor.MiddleRight);
        heading.rectTransform.Place(new Vector2(1, 1), new Vector2(1, 1), new Vector2(-170, -46), new Vector2(300, 60));
        heading.outlineColor = new Color(0, 0, 0, 0.5f);
        heading.outlineWidth = 2;
        panel.back_btn = TextLabels.Button("Back", root.transform, new Vector2(0, 1), new Vector2(100, -46), new Vector2(160, 60), HangarTexts.Back, Plain);

        var tags = HangarGunTags.Build(panel, root.transform);
        // Next reads leftwards, as the page turns in a right-to-left book.
        panel.nextHeli_btn = TextLabels.Button("NextHeli", root.transform, new Vector2(0, 0), new Vector2(110, 56), new Vector2(170, 64), HangarTexts.NextHeli, Plain);
        panel.previousHeli_btn = TextLabels.Button("PreviousHeli", root.transform, new Vector2(0, 0), new Vector2(300, 56), new Vector2(170, 64), HangarTexts.PreviousHeli, Plain);
        // Has the same x and width as the details box, -20 - 440 / 2 = -240 from the right edge
        // and 440 wide, so the two line up as one column.
        panel.next_btn = TextLabels.Button("Start", root.transform, new Vector2(1, 0), new Vector2(-20 - BoxSize.X / 2, 56), new Vector2(BoxSize.X, 66), HangarTexts.Start, Go);

        var box = UiFactory.Panel("HangarDetails", root.transform, new Vector2(1, 0.5f), new Vector2(-20 - BoxSize.X / 2, 20), BoxSize, Face, Sprite.RoundedRect(26, 96, 96, "DetailsFace")).transform;
        var heli = HeliPage(panel, box);
        // Shares the box with the helicopter page; each animator state shows one of the two and
        // hides the other.
        var gun = HangarGunView.Build(panel, box);
        HangarAnimator.Build(panel, go, heli, gun, tags, panel.next_btn.gameObject);
        go.SetActive(true);
        return panel;
    }

    /// <summary>
    /// Stores the texts and buttons in the panel and returns the groups for the animator. Owned and
    /// Locked are children of the page, so hiding the page for the gun view takes them away too.
    /// </summary>
    static HeliPage HeliPage(HangerPanel panel, Transform box)
    {
        var page = Group("HeliPage", box).transform;
        panel.heliName_txt = Line("Name", page, 40, Gold, -40, 56, Inner);
        // Caption and value split the 400 of Inner into halves of 200, centred at 100 and -100.
        Cell("HpCaption", page, 26, Soft, Inner / 4, -100, Inner / 2, 40, TextAnchor.MiddleRight, HangarTexts.Hp);
        panel.hp_txt = Cell("Hp", page, 30, Color.white, -Inner / 4, -100, Inner / 2, 40, TextAnchor.MiddleLeft);
        Band(page, -130, Inner);

        var owned = Group("Owned", page).transform;
        Line("GunsCaption", owned, 24, Soft, -160, 36, Inner, TextAnchor.MiddleRight).text = HangarTexts.Guns;
        // The first gun on the right, read first.
        const float gunWidth = 126, gap = 11;
        // Three buttons of 126 and two gaps of 11 add up to the 400 of Inner, with offsets of 137,
        // 0 and -137.
        panel.gun_01 = Button("Gun1", owned, new Vector2(0.5f, 1), new Vector2(gunWidth + gap, -214), new Vector2(gunWidth, 60), "", Action, 20);
        panel.gun_02 = Button("Gun2", owned, new Vector2(0.5f, 1), new Vector2(0, -214), new Vector2(gunWidth, 60), "", Action, 20);
        panel.gun_03 = Button("Gun3", owned, new Vector2(0.5f, 1), new Vector2(-(gunWidth + gap), -214), new Vector2(gunWidth, 60), "", Action, 20);
        // Takes the same place as the buy button: no animator state shows Owned and Locked
        // together, so the two do not overlap.
        panel.sellect_btn = Button("Select", owned, new Vector2(0.5f, 0), new Vector2(0, 50), new Vector2(300, 64), HangarTexts.Choose, Go, 26);

        var locked = Group("Locked", page).transform;
        Cell("PriceCaption", locked, 26, Soft, Inner / 4, -190, Inner / 2, 44, TextAnchor.MiddleRight, HangarTexts.Price);
        panel.priceShower = Price("Price", locked, -Inner / 4, -190, 150);
        // Buy and Needed sit inside Locked so the price stays visible with either; Buying shows
        // the first, NeededBefore the second.
        var buy = Group("Buy", locked).transform;
        panel.buyHeli_btn = Button("Buy", buy, new Vector2(0.5f, 0), new Vector2(0, 50), new Vector2(300, 64), HangarTexts.Buy, Go);
        var needed = Group("Needed", locked).transform;
        panel.neededBefore_txt = Line("BuyFirst", needed, 26, Gold, -270, 44, Inner);
        // The arguments are all GameObjects, so a swapped order still compiles and the animator
        // would switch the wrong group.
        return new HeliPage(page.gameObject, owned.gameObject, locked.gameObject, buy.gameObject, needed.gameObject);
    }
}

/// <summary>The groups of the helicopter page the animator states switch.</summary>
internal readonly record struct HeliPage(GameObject page, GameObject owned, GameObject locked, GameObject buy, GameObject needed);
