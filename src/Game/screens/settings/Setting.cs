/// <summary>
/// The main menu's settings panel: music and effects volumes (applied to the mixer as the sliders move),
/// 30 or 60 frames per second (kept only when confirmed), the control mode and, on the desktop, full screen.
/// The menu calls <see cref="Init"/> when it is made, so the stored choices apply before the panel ever opens.
/// </summary>
public sealed partial class Setting : Component, IMenuSetting
{
    public const string MusicKey = "Music";
    public const string SfxKey = "Sfx";
    public const string FpsKey = "Fps";

    public GameObject? panel;
    public float defaultSfx = 0.5f;
    public float deafultMusic = 0.5f;
    public Slider? sfxSlider;
    public Slider? musicSlider;

    /// <summary>The mixer with the parameters "Music" and "Sfx"; the game's mixer when not set.</summary>
    public AudioMixer? mixer;

    public int fps = 60;
    public ButtonController? fps30;
    public ButtonController? fps60;
    public GameObject? fps30_img;
    public GameObject? fps60_img;

    /// <summary>The frame rate chosen on the panel, not yet confirmed.</summary>
    public int cashFps;

    public ButtonController? submit_btn;
    public ButtonController? close_btn;

    public float Music
    {
        get => StoredSettings.GetFloat(MusicKey, deafultMusic);
        set => StoredSettings.SetFloat(MusicKey, value);
    }

    public float Sfx
    {
        get => StoredSettings.GetFloat(SfxKey, defaultSfx);
        set => StoredSettings.SetFloat(SfxKey, value);
    }

    public int Fps
    {
        get => StoredSettings.GetInt(FpsKey, fps);
        set => StoredSettings.SetInt(FpsKey, value);
    }

    /// <summary>A 0..1 volume as the mixer's decibels: ×100 − 80, truncated toward zero (0.8 is 0 dB, 1 is +20).</summary>
    public static int Decibels(float volume) => (int)(Volume(volume) * 100f - 80f);

    // A stored volume out of range or not a number (a damaged store) counts as the nearest sound one.
    static float Volume(float volume) => float.IsNaN(volume) ? 0f : MathX.Clamp01(volume);

    protected override void Awake() => Bind();

    public void Init()
    {
        SetSliders();
        SubmitMusic();
        SubmitSfx();
        Application.targetFrameRate = Fps;
    }

    public void Show()
    {
        panel?.SetActive(true);
        SetSliders();
        ChangeFps(Fps);
        ShowMode();
        ShowFullScreen();
    }

    public void Hide() => panel?.SetActive(false);

    public void ChangeFps(int _value)
    {
        cashFps = _value;
        if (_value == 60)
        {
            fps60_img?.SetActive(true);
            fps30_img?.SetActive(false);
        }
        else if (_value == 30)
        {
            fps30_img?.SetActive(true);
            fps60_img?.SetActive(false);
        }
    }

    public void SubmitMusic()
    {
        if (musicSlider is not null) Music = musicSlider.value;
        Mixer().SetFloat(MusicKey, Decibels(Music));
    }

    public void SubmitSfx()
    {
        if (sfxSlider is not null) Sfx = sfxSlider.value;
        Mixer().SetFloat(SfxKey, Decibels(Sfx));
    }

    public void SubmitFps()
    {
        Fps = cashFps;
        Application.targetFrameRate = cashFps;
    }

    public void Submit()
    {
        Hide();
        SubmitMusic();
        SubmitSfx();
        SubmitFps();
    }

    AudioMixer Mixer() => mixer ??= AudioMixer.main;

    void SetSliders()
    {
        sfxSlider?.SetValueWithoutNotify(Volume(Sfx));
        musicSlider?.SetValueWithoutNotify(Volume(Music));
    }
}
