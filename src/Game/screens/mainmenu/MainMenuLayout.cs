using MenuText = Orvane.SpecialData.Language.Menu;

/// <summary>
/// The main menu's interface over the showroom: the game's name in the top right, the start and shop
/// buttons in the bottom right where a right-to-left reader ends, the settings, contact and rating
/// buttons in the bottom left, and the name of the helicopter on the stand between them; down the right
/// under the name the lucky wheel, the timed event, the achievements and the leaderboard, and the global
/// track in the top left.
/// </summary>
public static class MainMenuLayout
{
    public static string Title => GameText.Get(MenuText.Title);
    public static string Motto => GameText.Get(MenuText.Motto);
    public static string StartLabel => GameText.Get(MenuText.Start);
    public static string ShopLabel => GameText.Get(MenuText.Shop);
    public static string SettingLabel => GameText.Get(MenuText.Settings);
    public static string ContactLabel => GameText.Get(MenuText.Contact);
    public static string RateLabel => GameText.Get(MenuText.Rate);
    public static string AchievementsLabel => GameText.Get(MenuText.Achievements);
    public static string LeaderboardLabel => GameText.Get(MenuText.Leaderboard);

    static readonly Color Gold = Color.FromHex("#F2B233");
    static readonly Color Face = new(0.05f, 0.08f, 0.12f, 0.72f);
    static readonly Color Plain = Color.FromHex("#3D4F66");

    public static MainMenuUi Build(Transform canvas, GameObject?[] models, MenuPages? pages)
    {
        var holder = RectTransform.Create("MainMenuUi", canvas);
        holder.Stretch();
        holder.gameObject.SetActive(false); // the controller wakes with its buttons set
        var menu = holder.gameObject.AddComponent<MainMenuUi>();
        menu.helicopters = models;
        Heading(holder.transform);

        menu.start_btn = Quiet(TextLabels.Button("Start", holder.transform, new Vector2(1, 0), new Vector2(-190, 78), new Vector2(340, 100), StartLabel, Color.FromHex("#2E9E5B")), 40);
        menu.shop_btn = Quiet(TextLabels.Button("Shop", holder.transform, new Vector2(1, 0), new Vector2(-510, 70), new Vector2(240, 84), ShopLabel, Color.FromHex("#D9822B")), 32);
        menu.settingShow_btn = Quiet(TextLabels.Button("SettingButton", holder.transform, new Vector2(0, 0), new Vector2(535, 66), new Vector2(190, 68), SettingLabel, Plain), 26);
        menu.contactUs_btn = Quiet(TextLabels.Button("ContactUsButton", holder.transform, new Vector2(0, 0), new Vector2(325, 66), new Vector2(190, 68), ContactLabel, Plain), 26);
        menu.rate_btn = Quiet(TextLabels.Button("RateButton", holder.transform, new Vector2(0, 0), new Vector2(115, 66), new Vector2(190, 68), RateLabel, Plain), 26);

        Corners(holder.transform, menu);

        menu.Setting = pages?.setting;
        menu.contactUs = pages?.contact;
        menu.rate = pages?.rate;
        if (StoredHelicopter.Of(HelicopterCatalogue.Load()) is { } flown) Caption(holder.transform, flown);
        holder.gameObject.SetActive(true);
        return menu;
    }

    // The pages that open from the menu, one column under the name; the wheel buttons are 96 high, the others 72.
    static void Corners(Transform parent, MainMenuUi menu)
    {
        var topRight = new Vector2(1, 1);
        menu.wheel = WheelMenu.AddWheel(parent, topRight, new Vector2(-135, -210));
        menu.customEvent = WheelMenu.AddEvent(parent, topRight, new Vector2(-135, -316));
        if (parent.Find("WheelButton")?.gameObject.GetComponent<ButtonController>() is { } wheelButton)
        {
            menu.wheel_btn = wheelButton;
            MenuButtonDress.Icon(wheelButton, SpriteShape.Burst);
            menu.wheelBadge = MenuButtonDress.Badge(wheelButton, static () => WheelMenu.FreeSpinReady ? 1 : 0, numbered: false);
        }
        if (parent.Find("EventButton")?.gameObject.GetComponent<ButtonController>() is { } eventButton) MenuButtonDress.Icon(eventButton, SpriteShape.Hourglass);

        menu.achievements_btn = Quiet(TextLabels.Button("AchievementsButton", parent, topRight, new Vector2(-135, -410), new Vector2(230, 72), AchievementsLabel, Color.FromHex("#2F6A9E")), 26);
        MenuButtonDress.Icon(menu.achievements_btn, SpriteShape.Star);
        menu.achievementsBadge = MenuButtonDress.Badge(menu.achievements_btn, static () => Achievement.Existing?.CountReady() ?? 0, numbered: true);
        menu.leaderboard_btn = Quiet(TextLabels.Button("LeaderboardButton", parent, topRight, new Vector2(-135, -492), new Vector2(230, 72), LeaderboardLabel, Color.FromHex("#2F6A9E")), 24);
        MenuButtonDress.Icon(menu.leaderboard_btn, SpriteShape.Shield);

        // Below the counters, clear of the rotor.
        menu.globalMission = GlobalMissionLayout.Add(parent, new Vector2(0, 1), new Vector2(20 + GlobalMissionLayout.Size.X / 2, -160));
    }

    static void Heading(Transform parent)
    {
        var title = TextLabels.Label("Title", parent, Title, 60, Gold, TextAnchor.MiddleRight);
        title.rectTransform.Place(new Vector2(1, 1), new Vector2(1, 1), new Vector2(-170, -52), new Vector2(300, 80));
        title.outlineColor = new Color(0, 0, 0, 0.6f);
        title.outlineWidth = 3;
        var motto = TextLabels.Label("Motto", parent, Motto, 28, Color.FromHex("#DDE6F0"), TextAnchor.MiddleRight);
        motto.rectTransform.Place(new Vector2(1, 1), new Vector2(1, 1), new Vector2(-170, -114), new Vector2(300, 40));
        motto.outlineColor = new Color(0, 0, 0, 0.5f);
        motto.outlineWidth = 2;
    }

    // The menu plays its own click, so the button does not play one too.
    static ButtonController Quiet(ButtonController button, int fontSize)
    {
        button.sfx = SpecialData.Sound.Sfx.none;
        button.delay = 0.2f;
        if (button.transform.Find("Label")?.gameObject.GetComponent<Text>() is { } label) label.fontSize = fontSize;
        return button;
    }

    // The helicopter on the stand, named under it.
    static void Caption(Transform parent, HelicopterData helicopter)
    {
        var face = UiFactory.Panel("Helicopter", parent, new Vector2(0.5f, 0), new Vector2(0, 148), new Vector2(320, 52), Face, Sprite.RoundedRect(20, 96, 96, "CaptionFace"));
        face.raycastTarget = false;
        TextLabels.Label("Label", face.transform, GameText.Format(MenuText.Helicopter, helicopter.persianName), 26, Color.white);
    }
}
