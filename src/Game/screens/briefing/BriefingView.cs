/*
 * Lays out the briefing page in code and hands its controls to a MainMenu component, which
 * supplies the behaviour. Build makes an inactive holder with a dimmed backdrop, then TopBar and
 * Card create the widgets and store the ones MainMenu needs in its fields, and waking the holder
 * comes last. The mission texts start empty here; MainMenu.Fill writes them from the current
 * level, and MainMenu.Init binds the buttons. A new control therefore needs a field on MainMenu,
 * assigned before the holder wakes.
 */
using MissionText = Orvane.SpecialData.Language.Mission;

/// <summary>
/// Builds the briefing page over the waiting mission: settings and energy top left, the player's coins
/// and gems top right, and in the middle the mission card with its title, objective, difficulty, the
/// rewards of the next star, start and shop.
/// </summary>
public static class BriefingView
{
    static readonly Vector2 CardSize = new(860, 520);
    static readonly Color Face = Color.FromHex("#1E2A38");
    static readonly Color Chip = Color.FromHex("#2A3A4D");
    static readonly Color Amber = Color.FromHex("#FFB547");
    static readonly Color Ink = Color.white;

    /// <summary>
    /// Returns the page already awake. MainMenu.Start then shows or hides it by the current game
    /// state, so the caller need not call Show.
    /// </summary>
    public static MainMenu Build(Transform canvas)
    {
        var rect = RectTransform.Create("MainMenu", canvas).Stretch();
        var holder = rect.gameObject;
        holder.SetActive(false); // the page wakes with every field set
        var root = UiFactory.Panel("Root", holder.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(4000, 4000), new Color(0.02f, 0.04f, 0.07f, 0.55f));
        var page = holder.AddComponent<MainMenu>();
        page.root = root.gameObject;

        // A fixed 1280 by 720 area in the middle of the oversized backdrop. The corner anchors in
        // TopBar refer to this area; on the backdrop they would land at the corners of a 4000-unit
        // square.
        var screen = RectTransform.Create("Screen", root.transform).Place(new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(1280, 720));
        TopBar(page, screen.transform);
        Card(page, screen.transform);
        holder.SetActive(true);
        return page;
    }

    static void TopBar(MainMenu page, Transform screen)
    {
        page.setting_btn = Round("Setting", screen, new Vector2(56, -56), Color.FromHex("#55657A"), SpriteShape.Gear);
        page.heart_btn = Round("Heart", screen, new Vector2(140, -56), Color.FromHex("#9E2E3C"), SpriteShape.Battery);
        EnergySetup.Add(screen, new Vector2(0, 1), new Vector2(360, -56));
        Counter(screen, SpecialData.NameCurrency.Coin, new Vector2(-150, -56));
        Counter(screen, SpecialData.NameCurrency.Gem, new Vector2(-410, -56));
        page.openShop_btn = TextLabels.Button("OpenShop", screen, new Vector2(1, 1), new Vector2(-570, -56), new Vector2(56, 56), "+", EndPageFrame.Green);
        // The holder is still inactive here, so a search without includeInactive would skip the
        // button's text and the size assignment would hit null.
        page.openShop_btn.GetComponentInChildren<Text>(includeInactive: true)!.fontSize = 44;
    }

    static void Card(MainMenu page, Transform screen)
    {
        var card = UiFactory.Panel("Card", screen, new Vector2(0.5f), new Vector2(0, -40), CardSize, Face, Sprite.RoundedRect(28, 96, 96, "PageFace")).transform;
        Label(card, "Caption", GameText.Get(MissionText.Briefing_Mission), 24, EndPageFrame.Soft, -42, 34);
        page.level_txt = Label(card, "Title", "", 50, Ink, -94, 66);
        var band = UiFactory.Panel("Band", card, new Vector2(0.5f, 1), new Vector2(0, -136), new Vector2(180, 6), Amber, Sprite.RoundedRect(3, 32, 32, "BandFace"));
        band.raycastTarget = false;
        page.target_txt = Label(card, "Objective", "", 28, Ink, -196, 92);

        var chip = UiFactory.Panel("Difficulty", card, new Vector2(0.5f, 1), new Vector2(0, -276), new Vector2(300, 52), Chip, Sprite.RoundedRect(18, 96, 96, "ChipFace"));
        chip.raycastTarget = false;
        // The caption takes the right half of the chip and the value the left, so the pair reads
        // right to left. Each half is 150 wide, less 20 for margins.
        var caption = TextLabels.Label("Caption", chip.transform, MissionText.Briefing_Difficulty, 24, EndPageFrame.Soft);
        caption.rectTransform.Place(new Vector2(0.5f, 0), new Vector2(1, 1), Vector2.Zero, new Vector2(-20, 0));
        // MainMenu.Fill leaves this text untouched when there is no mission data or no label for
        // the difficulty, so it has to start empty.
        page.diffilulity_txt = TextLabels.Label("Value", chip.transform, "", 26, Amber);
        page.diffilulity_txt.rectTransform.Place(new Vector2(0, 0), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(-20, 0));

        Label(card, "RewardCaption", GameText.Get(MissionText.Briefing_Next_Star_Reward), 24, EndPageFrame.Soft, -316, 34);
        var row = UiFactory.Rect("Rewards", card, new Vector2(0.5f, 1), new Vector2(0, -370), new Vector2(CardSize.X - 40, CurrencyLineView.Size.Y));
        page.reward = new CurrencyGroupShower_Item[LevelData.LevelState.MaxRewards];
        // Every line is created at the row's centre; MainMenu.Fill later passes the array to
        // RewardLines.Show with the next star's rewards.
        for (var i = 0; i < page.reward.Length; i++)
            page.reward[i] = CurrencyLineView.Build("Line" + (i + 1), row.transform, new Vector2(0.5f), Vector2.Zero);

        page.play_btn = TextLabels.Button("Play", card, new Vector2(0.5f, 0), new Vector2(140, 54), new Vector2(320, 84), MissionText.Briefing_Start, EndPageFrame.Green);
        // Shop spans -300 to -60 and Play -20 to 300, which leaves a gap of 40 and keeps the pair
        // centred on the card.
        page.shop_btn = TextLabels.Button("Shop", card, new Vector2(0.5f, 0), new Vector2(-180, 54), new Vector2(240, 84), MissionText.Briefing_Shop, EndPageFrame.Blue);
    }

    /// <summary>
    /// Stretches across the parent less 60, so 800 on the card. fromTop is negative and reaches the
    /// label's centre: the title at -94 with height 66 covers 61 to 127 below the top edge.
    /// </summary>
    static Text Label(Transform parent, string name, string text, int size, Color color, float fromTop, float height)
    {
        var label = TextLabels.Label(name, parent, text, size, color);
        label.rectTransform.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, fromTop), new Vector2(-60, height));
        // Long mission texts shrink to fit their area, down to 16, and short ones never grow past
        // the given size.
        label.bestFit = true;
        label.minSize = 16;
        label.maxSize = size;
        return label;
    }

    static ButtonController Round(string name, Transform parent, Vector2 position, Color color, SpriteShape mark)
    {
        var face = UiFactory.Panel(name, parent, new Vector2(0, 1), position, new Vector2(72, 72), color, Sprite.Shape(SpriteShape.Circle, 96, 96, "RoundFace"));
        face.gameObject.AddComponent<Button>().targetGraphic = face;
        var icon = UiFactory.Panel("Icon", face.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(40, 40), Ink, Sprite.Shape(mark, 64, 64, mark.ToString()));
        // Pointer hits go to the round face, which carries the button.
        icon.raycastTarget = false;
        return face.gameObject.AddComponent<ButtonController>();
    }

    /// <summary>
    /// Positions count from the top right corner, so x is negative. Centres 260 apart with a width
    /// of 240 leave 20 between the two counters.
    /// </summary>
    static void Counter(Transform parent, SpecialData.NameCurrency type, Vector2 position) =>
        CurrencyCounterView.Build("Counter" + type, parent, type, new Vector2(1, 1), position, new Vector2(240, 72), CurrencyCounterView.Glass);
}
