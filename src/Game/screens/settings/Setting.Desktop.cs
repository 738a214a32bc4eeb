using TypeMove = HelicopterController.TypeMove;
using SettingsText = Orvane.SpecialData.Language.Settings;

// The panel's own controls, and what a desktop player expects beside the volumes: the control mode,
// full screen and the list of keys.
public sealed partial class Setting
{
    public ButtonController? joystick_btn;
    public ButtonController? sensor_btn;
    public GameObject? joystick_obj;
    public GameObject? sensor_obj;

    /// <summary>Full screen; the host applies it (F11 does the same).</summary>
    public Toggle? fullScreen_toggle;
    public Text? fullScreen_txt;

    public ButtonController? keys_btn;

    /// <summary>The page listing the keys and gamepad buttons.</summary>
    public ControlsHelpPage? keysPage;

    bool bound;

    void Bind()
    {
        if (bound) return;
        bound = true;
        if (fps30 is not null) fps30.onClick = () => ChangeFps(30);
        if (fps60 is not null) fps60.onClick = () => ChangeFps(60);
        musicSlider?.onValueChanged.AddListener(_ => SubmitMusic());
        sfxSlider?.onValueChanged.AddListener(_ => SubmitSfx());
        if (submit_btn is not null) submit_btn.onClick = Submit;
        if (close_btn is not null) close_btn.onClick = Hide;
        if (joystick_btn is not null) joystick_btn.onClick = () => ChooseMode(TypeMove.JoyStick);
        if (sensor_btn is not null) sensor_btn.onClick = () => ChooseMode(TypeMove.Sensor);
        fullScreen_toggle?.onValueChanged.AddListener(SetFullScreen);
        if (keys_btn is not null) keys_btn.onClick = ShowKeys;
    }

    /// <summary>Stored at once: the mode of the next mission.</summary>
    public void ChooseMode(TypeMove mode)
    {
        HelicopterController.typeControllerAndroid = mode;
        StoredSettings.SetInt(SellectControllerPage.ChosenKey, 1);
        ShowMode();
    }

    public void SetFullScreen(bool on)
    {
        Screen.fullScreen = on;
        ShowFullScreen();
    }

    public void ShowKeys() => keysPage?.Show();

    // F11 flips full screen behind the panel's back.
    protected override void Update()
    {
        if (fullScreen_toggle is not null && panel is not null && panel.activeSelf && fullScreen_toggle.isOn != Screen.fullScreen) ShowFullScreen();
    }

    void ShowMode()
    {
        var joystick = HelicopterController.typeControllerAndroid == TypeMove.JoyStick;
        joystick_obj?.SetActive(joystick);
        sensor_obj?.SetActive(!joystick);
    }

    void ShowFullScreen()
    {
        fullScreen_toggle?.SetIsOnWithoutNotify(Screen.fullScreen);
        if (fullScreen_txt is not null) fullScreen_txt.text = Screen.fullScreen ? GameText.Get(SettingsText.On) : GameText.Get(SettingsText.Off);
    }
}
