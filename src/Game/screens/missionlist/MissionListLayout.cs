/*
 * Builds the object tree of the mission list once and hands its parts to a SellectMissionPanel,
 * which fills and drives them afterwards. Build creates the panel object inactive, lets Details
 * and Row set the panel's fields as they add children, and activates it last. Mission texts,
 * rewards and entries are left empty here: the panel writes them on each Show and selection. Row
 * also joins the panel's pool of entries to the MissionStrip that places and scrolls them.
 */
using MenuText = Orvane.SpecialData.Language.Menu;

/// <summary>
/// Builds the mission list on its own canvas: the heading and the back button along the top, the details
/// of the chosen mission on the right with the button that goes on, and the row of missions along the
/// bottom. The left of the screen stays clear for the hangar behind it.
/// </summary>
public static class MissionListLayout
{
    public static string Heading => GameText.Get(MenuText.Choose_Mission);
    public static string NextLabel => GameText.Get(MenuText.Choose_Helicopter); // the hangar comes next, where the mission starts
    public static string BackLabel => GameText.Get(MenuText.Back);
    public static string DifficultyCaption => GameText.Get(MenuText.Difficulty);
    public static string RewardCaption => GameText.Get(MenuText.Next_Star_Reward);

    static readonly Color Face = new(0.09f, 0.13f, 0.18f, 0.9f);
    static readonly Color Gold = Color.FromHex("#F2B233");
    static readonly Color Soft = Color.FromHex("#B8C4D2");
    static readonly Vector2 DetailsSize = new(460, 390);
    const float RowHeight = 206;

    /// <summary>
    /// The panel keeps the given array, and its length sets the size of the entry pool. HangerPanel
    /// and cameraMain stay unset here; without a HangerPanel, Next starts the chosen mission
    /// directly.
    /// </summary>
    public static SellectMissionPanel Build(Transform parent, LevelData[] missions)
    {
        var rect = RectTransform.Create("SellectMissionPanel", parent);
        rect.Stretch();
        var go = rect.gameObject;
        go.SetActive(false); // the panel wakes with every field set
        var panel = go.AddComponent<SellectMissionPanel>();
        panel.levelData = missions;

        var root = RectTransform.Create("Root", go.transform);
        root.Stretch();
        panel.root = root.gameObject;

        var heading = TextLabels.Label("Heading", root.transform, Heading, 40, Color.white, TextAnchor.MiddleRight);
        heading.rectTransform.Place(new Vector2(1, 1), new Vector2(1, 1), new Vector2(-170, -46), new Vector2(300, 60));
        heading.outlineColor = new Color(0, 0, 0, 0.5f);
        heading.outlineWidth = 2;
        panel.back_btn = TextLabels.Button("Back", root.transform, new Vector2(0, 1), new Vector2(100, -46), new Vector2(160, 60), BackLabel, Color.FromHex("#55657A"));

        Details(panel, root.transform);
        Row(panel, root.transform, missions.Length);
        // Waking runs the panel's Awake, which initialises levelPool and hooks Next and Previous
        // to the buttons, so Details and Row must both have run by now.
        go.SetActive(true);
        return panel;
    }

    static void Details(SellectMissionPanel panel, Transform root)
    {
        // The x offset is the box's centre: -20 - 230 = -250 leaves a margin of 20 to the right
        // edge.
        var box = UiFactory.Panel("Details", root, new Vector2(1, 0.5f), new Vector2(-20 - DetailsSize.X / 2, 69), DetailsSize, Face, Sprite.RoundedRect(26, 96, 96, "DetailsFace")).transform;
        var width = DetailsSize.X - 40;

        panel.name_txt = Line("Title", box, 40, Gold, -38, 56, width);
        var band = UiFactory.Panel("Band", box, new Vector2(0.5f, 1), new Vector2(0, -72), new Vector2(width, 3), new Color(1, 1, 1, 0.12f));
        band.raycastTarget = false;
        panel.target_txt = Line("Target", box, 24, Soft, -118, 70, width);
        panel.target_txt.alignment = TextAnchor.MiddleRight;

        // Groups what the panel hides when no mission is left to choose. The title and target stay
        // outside it because ShowAllDone writes its message into them; ReplayOffer also reads this
        // object's active state.
        var info = RectTransform.Create("Info", box);
        info.Stretch();
        panel.infoObj = info.gameObject;
        Difficulty(panel, info.transform, width);
        var rewards = Line("RewardCaption", info.transform, 24, Soft, -222, 32, width);
        rewards.text = RewardCaption;
        rewards.alignment = TextAnchor.MiddleRight;
        // ShowInfo fills no more slots than this array holds.
        panel.reward = new CurrencyGroupShower_Item[LevelData.LevelState.MaxRewards];
        for (var k = 0; k < panel.reward.Length; k++)
            panel.reward[k] = RewardSlot(info.transform, k, width);

        // Place and size equal ReplayOffer's NextAloneAt and NextAloneSize; if they differed, the
        // button would jump once an offer came or went.
        panel.next_btn = TextLabels.Button("Next", box, new Vector2(0.5f, 0), new Vector2(0, 50), new Vector2(300, 66), NextLabel, Color.FromHex("#2E9E5B"));
        ReplayOffer.Build(panel, box);
    }

    // The caption on the right, the label in a pill on the left.
    static void Difficulty(SellectMissionPanel panel, Transform info, float width)
    {
        var caption = Line("DifficultyCaption", info, 24, Soft, -180, 36, width);
        caption.text = DifficultyCaption;
        caption.alignment = TextAnchor.MiddleRight;
        var pill = UiFactory.Panel("Difficulty", info, new Vector2(0, 1), new Vector2(20 + 80, -180), new Vector2(160, 38), Color.FromHex("#2E7DD1"), Sprite.RoundedRect(18, 64, 64, "DifficultyFace"));
        pill.raycastTarget = false;
        panel.diffilulity_txt = TextLabels.Label("Label", pill.transform, "", 24, Color.white);
    }

    /// <summary>
    /// Here fromTop is negative and marks the line's centre: -38 with height 56 covers 10 to 66
    /// below the box's top.
    /// </summary>
    static Text Line(string name, Transform box, int size, Color color, float fromTop, float height, float width)
    {
        var label = TextLabels.Label(name, box, "", size, color);
        label.rectTransform.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, fromTop), new Vector2(width, height));
        return label;
    }

    // Slot 0 on the right: the rewards read right to left like the text above them.
    static CurrencyGroupShower_Item RewardSlot(Transform box, int k, float width)
    {
        const float slotWidth = 98, gap = 8;
        // With width 420 the centres fall at 161, 55, -51 and -157, so four slots fit; a fifth at
        // -263 would leave the box.
        var x = width / 2 - slotWidth / 2 - k * (slotWidth + gap);
        var item = HangarUi.Price("Reward" + k, box, x, -264, slotWidth, "RewardFace");
        item.gameObject.SetActive(false);
        return item;
    }

    static void Row(SellectMissionPanel panel, Transform root, int count)
    {
        var band = UiFactory.Panel("MissionRow", root, new Vector2(0.5f, 0), new Vector2(0, RowHeight / 2 + 8), new Vector2(0, RowHeight + 8), new Color(0.05f, 0.08f, 0.12f, 0.72f));
        // Replaces the placement given to Panel: the band now stretches with the screen's width,
        // 12 short of it on either side.
        band.rectTransform.Place(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, RowHeight / 2 + 8), new Vector2(-24, RowHeight + 8));
        band.source = Sprite.RoundedRect(22, 96, 96, "RowFace");

        var view = RectTransform.Create("Viewport", band.transform);
        view.Place(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-16, -8));
        view.gameObject.AddComponent<RectMask2D>();
        var catcher = view.gameObject.AddComponent<Image>(); // takes drags that start between the entries
        catcher.color = Color.clear;

        var content = RectTransform.Create("Content", view.transform);
        // Anchor and pivot sit at the right edge, so the row grows leftwards when MissionStrip.Fit
        // sets its width, still 0 here. Ten missions give 24 + 1500 + 162 = 1686.
        content.Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), Vector2.Zero, new Vector2(0, RowHeight - 8), new Vector2(1, 0.5f));

        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.viewport = view;
        scroll.horizontal = true;
        scroll.vertical = false;

        var strip = content.gameObject.AddComponent<MissionStrip>();
        strip.scroll = scroll;
        strip.content = content;
        // Must match the card's real width, since placing, fitting and revealing all count in it.
        strip.entryWidth = MissionEntryView.Size.X;
        panel.strip = strip;

        panel.levelPool.parent = content.transform;
        panel.levelPool.build = MissionEntryView.Build;
        // One entry per mission: Show skips a mission for which the pool has no entry left.
        panel.levelPool.lengthItems = count;
    }
}
