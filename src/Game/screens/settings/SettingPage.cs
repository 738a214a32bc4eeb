using System;
using Orvane.Client.Sound;
using SettingsText = Orvane.SpecialData.Language.Settings;

/// <summary>
/// The settings page inside a mission: the sound switch (stored under "Sound", 1 on, 0 muted), the
/// control-mode page, and the game's pages on two messengers. It shows on the state Setting and hides on
/// every other; a page that opens it directly with <see cref="ShowFrom"/> gets the player back on return.
/// </summary>
public sealed class SettingPage : PageStructure
{
    public const string SoundKey = "Sound";
    public const string EitaaKey = "links.eitaa";
    public const string TelegramKey = "links.telegram";

    public Toggle? sound_toggle;
    public Text? sound_txt;
    public ButtonController? back_btn;
    public ButtonController? tel_btn;
    public ButtonController? eitaa_btn;
    public ButtonController? controls_btn;

    /// <summary>The control-mode page the controls button opens.</summary>
    public SellectControllerPage? controllerPage;

    /// <summary>The messenger links (app settings "links.eitaa" and "links.telegram").</summary>
    public string eitaa = AppSettings.Get(EitaaKey);
    public string telegram = AppSettings.Get(TelegramKey);

    Action? returnTo;

    static SettingPage() => Orvane.Tool.RunStatics.OnReset(static () => GameManager.setting = null);

    /// <summary>The stored sound switch; on unless the player turned it off.</summary>
    public static bool soundOn
    {
        get => StoredSettings.GetInt(SoundKey, 1) == 1;
        set => StoredSettings.SetInt(SoundKey, value ? 1 : 0);
    }

    protected override void Awake() => GameManager.setting = this;

    protected override void Start()
    {
        GameManager.setting = this;
        Hide();
        if (sound_toggle is not null)
        {
            sound_toggle.SetIsOnWithoutNotify(soundOn);
            sound_toggle.onValueChanged.AddListener(SetSound);
        }
        ApplySound(soundOn);
        if (eitaa_btn is not null) eitaa_btn.onClick = OpenEitaa;
        if (tel_btn is not null) tel_btn.onClick = OpenTelegram;
        if (back_btn is not null) back_btn.onClick = MainMenu;
        if (controls_btn is not null) controls_btn.onClick = ShowControls;
    }

    public override void UpdateAction(GameManager.State _state)
    {
        returnTo = null;
        if (_state == GameManager.State.Setting) Show();
        else Hide();
    }

    /// <summary>Shows the page over <paramref name="_returnTo"/>'s page; going back hides it and runs <paramref name="_returnTo"/> instead of leaving for the main menu.</summary>
    public void ShowFrom(Action _returnTo)
    {
        Show();
        returnTo = _returnTo;
    }

    public override void Hide()
    {
        base.Hide();
        controllerPage?.Hide();
    }

    /// <summary>The back button: to the page that opened this one, else to the main menu state (which hides it).</summary>
    public void MainMenu()
    {
        var back = returnTo;
        returnTo = null;
        if (back is null)
        {
            GameManager.SetState(GameManager.State.MainMenu);
            return;
        }
        Hide();
        back();
    }

    public void OpenEitaa() => Device.OpenUrl(eitaa);

    public void OpenTelegram() => Device.OpenUrl(telegram);

    public void ShowControls() => controllerPage?.Show();

    /// <summary>Reads the switch itself: on stores 1 and unmutes the master mixer, off mutes it and stores 0.</summary>
    public void SetSound(bool _)
    {
        var on = sound_toggle?.isOn ?? soundOn;
        if (on) soundOn = true;
        ApplySound(on);
        if (!on) soundOn = false;
    }

    void ApplySound(bool on)
    {
        if (sound_txt is not null) sound_txt.text = on ? GameText.Get(SettingsText.On) : GameText.Get(SettingsText.Off);
        var sound = SoundController.Instance;
        if (on) sound?.UnMuteMasterMixer();
        else sound?.MuteMasterMixer();
    }
}
