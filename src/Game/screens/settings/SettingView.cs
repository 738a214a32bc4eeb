/*
 * Lays out the main menu's settings panel and hands its controls to a Setting, which stores and
 * applies what the player picks. Build makes the frame, attaches the Setting, fills its fields row
 * by row, then opens the frame and hides the panel, so the caller gets a finished but closed one.
 * Captions are read from GameText once, while building, so they keep the language of that moment.
 */
using SettingsText = Orvane.SpecialData.Language.Settings;

/// <summary>Builds the main menu's settings panel in code: volumes, frame rate, control mode, full screen.</summary>
public static class SettingView
{
    static readonly Vector2 Size = new(900, 660);

    public static Setting Build(Transform canvas, ControlsHelpPage keysPage)
    {
        var frame = EndPageFrame.Build("Setting", canvas, Size, GameText.Get(SettingsText.Title), MenuPageKit.Accent);
        var setting = frame.page.AddComponent<Setting>();
        // Setting shows and hides the panel through this field and silently skips a null one, so
        // without it the Hide at the end would leave the panel open.
        setting.panel = frame.root;
        setting.keysPage = keysPage;
        var box = frame.box;

        MenuPageKit.Caption("MusicCaption", box, GameText.Get(SettingsText.Music), -170);
        // Setting applies each move of the slider at once: at 0.5 it stores 0.5 and sends the
        // mixer (int)(50 - 80) = -30.
        setting.musicSlider = MenuPageKit.Volume("MusicSlider", box, new Vector2(-120, -170), 440);
        MenuPageKit.Caption("SfxCaption", box, GameText.Get(SettingsText.Effects), -245);
        setting.sfxSlider = MenuPageKit.Volume("SfxSlider", box, new Vector2(-120, -245), 440);

        MenuPageKit.Caption("FpsCaption", box, GameText.Get(SettingsText.Frame_Rate), -325);
        (setting.fps30, setting.fps30_img) = MenuPageKit.Choice("Fps30", box, "30", new Vector2(20, -325), new Vector2(160, 62));
        (setting.fps60, setting.fps60_img) = MenuPageKit.Choice("Fps60", box, "60", new Vector2(-180, -325), new Vector2(160, 62));

        // The two choices stand 240 apart and are 220 wide, which leaves 20 between them.
        MenuPageKit.Caption("ModeCaption", box, GameText.Get(SettingsText.Control_Mode), -412);
        (setting.joystick_btn, setting.joystick_obj) = MenuPageKit.Choice("JoyStick", box, GameText.Get(SettingsText.Joystick), new Vector2(-10, -412), new Vector2(220, 62));
        (setting.sensor_btn, setting.sensor_obj) = MenuPageKit.Choice("Sensor", box, GameText.Get(SettingsText.Sensor), new Vector2(-250, -412), new Vector2(220, 62));

        MenuPageKit.Caption("FullScreenCaption", box, GameText.Get(SettingsText.Full_Screen_Caption), -497);
        (setting.fullScreen_toggle, setting.fullScreen_txt) = MenuPageKit.Switch("FullScreen", box, new Vector2(10, -497));

        setting.submit_btn = EndPageFrame.Button("Submit", box, GameText.Get(SettingsText.Submit), EndPageFrame.Green, new Vector2(230, 60), new Vector2(210, 76));
        setting.keys_btn = EndPageFrame.Button("Keys", box, GameText.Get(SettingsText.Keys), EndPageFrame.Grey, new Vector2(0, 60), new Vector2(210, 76));
        setting.close_btn = EndPageFrame.Button("Close", box, GameText.Get(SettingsText.Close), EndPageFrame.Blue, new Vector2(-230, 60), new Vector2(210, 76));
        foreach (var button in new[] { setting.submit_btn, setting.keys_btn, setting.close_btn }) button.delay = 0.1f;
        // Setting.Bind runs only once and passes over null controls, so the fields are filled
        // before this point; a control assigned after Bind would stay without its handler.
        frame.Open();
        setting.Hide();
        return setting;
    }
}
