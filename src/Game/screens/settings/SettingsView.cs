/*
 * Lays out the two pages a mission uses for its settings: the sound switch with links and a back
 * button, and the choice between joystick and sensor. Each build method makes a frame, attaches
 * the page component, gives it the frame's root and its controls, and opens the frame. The pages
 * do not know each other here: SettingsPages.Build calls both methods and then links the second
 * page to the first. Handlers are not set here either; SettingPage wires its own controls in
 * Start.
 */
using SettingsText = Orvane.SpecialData.Language.Settings;

/// <summary>Builds the in-mission settings page and the control-mode page in code, in the end pages' look.</summary>
public static class SettingsView
{
    static readonly Vector2 SettingSize = new(620, 600);
    static readonly Vector2 ControlsSize = new(640, 480);
    static readonly Color Accent = Color.FromHex("#8FB3D9");
    static readonly Color Eitaa = Color.FromHex("#E5622B");
    static readonly Color Telegram = Color.FromHex("#2AA3DB");

    public static SettingPage BuildSetting(Transform canvas)
    {
        var frame = EndPageFrame.Build("SettingPage", canvas, SettingSize, GameText.Get(SettingsText.Title), Accent);
        var page = frame.page.AddComponent<SettingPage>();
        page.root = frame.root;
        // The switch below is built with the "on" text only as a start: SettingPage.Start sets the
        // toggle from the stored choice without notifying, then ApplySound rewrites the text to
        // match.
        EndPageFrame.Label("SoundCaption", frame.box, GameText.Get(SettingsText.Sound), 32, Color.white, new Vector2(130, -180), new Vector2(220, 70));
        (page.sound_toggle, page.sound_txt) = MenuPageKit.Switch("SoundSwitch", frame.box, new Vector2(-130, -180), new Vector2(200, 70), GameText.Get(SettingsText.On), 28);
        // Opens nothing until SettingsPages.Build has set controllerPage, because ShowControls
        // skips a null page.
        page.controls_btn = EndPageFrame.Button("Controls", frame.box, GameText.Get(SettingsText.Control_Mode), EndPageFrame.Grey, new Vector2(0, 330), new Vector2(300, 80));
        // The caption's width follows the page: 620 - 80 = 540, so a wider SettingSize widens it
        // too.
        EndPageFrame.Label("FollowCaption", frame.box, GameText.Get(SettingsText.Follow_Us), 24, EndPageFrame.Soft, new Vector2(0, -346), new Vector2(SettingSize.X - 80, 36));
        // The local messenger first: it sits rightmost, where a Persian row starts.
        page.eitaa_btn = EndPageFrame.Button("Eitaa", frame.box, GameText.Get(SettingsText.Eitaa), Eitaa, new Vector2(130, 180), new Vector2(230, 76));
        page.tel_btn = EndPageFrame.Button("Telegram", frame.box, GameText.Get(SettingsText.Telegram), Telegram, new Vector2(-130, 180), new Vector2(230, 76));
        page.back_btn = EndPageFrame.Button("Back", frame.box, GameText.Get(SettingsText.Back), EndPageFrame.Blue, new Vector2(0, 64), new Vector2(300, 80));
        // SettingPage.Start checks each control for null and wires only those present, so they are
        // all assigned by now.
        frame.Open();
        return page;
    }

    public static SellectControllerPage BuildControls(Transform canvas)
    {
        var frame = EndPageFrame.Build("SellectControllerPage", canvas, ControlsSize, GameText.Get(SettingsText.Control_Mode), Accent);
        var page = frame.page.AddComponent<SellectControllerPage>();
        // The choices below sit at x 140 and -140 and are 250 wide, which leaves 30 between them.
        page.root = frame.root;
        (page.joystick_btn, page.joystick_obj) = Choice("JoyStick", frame.box, GameText.Get(SettingsText.Joystick), 140);
        (page.sensor_btn, page.sensor_obj) = Choice("Sensor", frame.box, GameText.Get(SettingsText.Sensor), -140);
        page.close_btn = EndPageFrame.Button("Close", frame.box, GameText.Get(SettingsText.Back), EndPageFrame.Blue, new Vector2(0, 56), new Vector2(260, 72));
        frame.Open();
        return page;
    }

    // A large choice with the mark of the current mode under it.
    static (ButtonController, GameObject) Choice(string name, Transform box, string text, float x)
    {
        var button = EndPageFrame.Button(name, box, text, EndPageFrame.Grey, new Vector2(x, 230), new Vector2(250, 150));
        var mark = UiFactory.Panel(name + "Mark", box, new Vector2(0.5f, 0), new Vector2(x, 136), new Vector2(200, 10), EndPageFrame.Green, Sprite.RoundedRect(5, 32, 32, "MarkFace"));
        // The bar is only a sign, so it is kept from catching clicks.
        mark.raycastTarget = false;
        // Both marks leave here switched on, since this method does not look at the current mode.
        // The mark goes back as a GameObject so that it can be switched as a whole.
        return (button, mark.gameObject);
    }
}
