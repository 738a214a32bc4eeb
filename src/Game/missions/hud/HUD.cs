using Orvane.Client.Sound;

/// <summary>
/// The screen overlay of a mission: objective lines, the player's health with its trailing bar and hit
/// flash, the gun buttons, the lock marker, the message strip, the stick, the tilt calibration panel and
/// the pause button. It lends floating health bars to damaged units.
/// </summary>
public sealed class HUD : Component, IMissionHud
{
    /// <summary>The running mission the objective lines read; empty leaves them blank.</summary>
    public static IHudMission? mission;

    static HUD() => RunStatics.OnReset(static () => mission = null);

    public bool loadMusic;
    /// <summary>The aim point ahead of the helicopter the guns search through.</summary>
    public Transform? crossAir { get; set; }
    /// <summary>How far ahead of the helicopter the cross-hair point sits.</summary>
    public float crossAirDistance = 60f;
    public MiniMessage? msg;
    public Text? showSensor_txt;
    public bool stateJostick;
    public Joystick? joystick;
    public Slider? sliderSpeed;
    public LayoutUi? joystickLayout, sensorLayout;
    public float value = 0.5f;
    public float nowslider;
    public Animator? hitAnimator;
    public GunBtnController? gun_01, gun_02, gun_03;
    public TrgetLockerShower? targetShower;
    public Text? win_Title, lose_Title;
    public Image? progesBar, progesBar_back;
    public float cashTime;
    public float cashHp = 1f;
    public GameObject? delay_Panel;
    public Button? skipDelay_btn;
    public Button? pause_btn;
    public PausePage? pausePage;
    public ObjectPool<HpUiController> poolProgesBar = new();
    public ShowStoryPanel? dialog;
    public Vector3 startPos;
    public Vector3 cashpos;
    /// <summary>The player's helicopter; found in the scene when not set.</summary>
    public HelicopterController? helicopter;

    HudNotices? notices;
    bool briefed;

    HelicopterController? Heli => helicopter is not null && Alive(helicopter) ? helicopter : helicopter = FindObjectOfType<HelicopterController>();

    protected override void Awake()
    {
        if (progesBar is not null) progesBar.fillAmount = 1f;
        if (progesBar_back is not null) progesBar_back.fillAmount = 1f;
        cashHp = 1f;
        if (pause_btn is not null)
        {
            pause_btn.onClick.RemoveAllListeners();
            pause_btn.onClick.AddListener(ShowPause);
        }
        if (skipDelay_btn is not null)
        {
            skipDelay_btn.onClick.RemoveAllListeners();
            skipDelay_btn.onClick.AddListener(SkipSensor);
        }
        if (sliderSpeed is not null) sliderSpeed.value = value;
        WeaponNotices.Current = notices = new HudNotices(msg, WeaponNotices.Current);
        CombatLinks.hud = this;
    }

    protected override void Start() => SoundController.Instance?.Play(MissionMusic.Current);

    protected override void FixedUpdate()
    {
        UpdateMission();
        if (HelicopterController.typeControllerAndroid == HelicopterController.TypeMove.JoyStick && Heli is { } h)
            value = h.speedMove.nowNormilized;
    }

    protected override void LateUpdate()
    {
        UpdateHp();
        if (crossAir is not null && Heli?.helicopter is { } model)
            crossAir.position = model.transform.position + model.transform.forward * crossAirDistance;
    }

    protected override void OnApplicationFocus(bool focus)
    {
        if (!focus && !Device.isEditor) ShowPause();
    }

    // The link must not outlive the scene that made it.
    protected override void OnDestroy()
    {
        if (CombatLinks.hud == this) CombatLinks.hud = null;
        if (notices is not null && WeaponNotices.Current == notices) WeaponNotices.Current = notices.before;
    }

    public void UpdateMission()
    {
        var m = mission;
        // The lines are written again only when what they read has changed: this runs every step.
        var counts = m is null || m.winRule == HudWinRule.TimeAlive ? null : m.countRemindEnemyTxt;
        var seconds = m is null ? 0 : (int)m.nowTime;
        var friends = m?.extraRule == HudExtraRule.Protect ? m.countAliveFriendTxt : null;
        if (!ReferenceEquals(m, shownMission) || !ReferenceEquals(counts, shownCounts) || seconds != shownSeconds || !ReferenceEquals(friends, shownFriends) || m is not null && m.winRule != shownRule)
        {
            shownMission = m;
            shownCounts = counts;
            shownSeconds = seconds;
            shownFriends = friends;
            shownRule = m?.winRule ?? HudWinRule.None;
            if (win_Title is not null) win_Title.text = m is null ? "" : HudObjectives.WinLine(m);
            if (lose_Title is not null) lose_Title.text = m is null ? "" : HudObjectives.ExtraLine(m);
        }
        CentreLoneLine();
    }

    IHudMission? shownMission;
    string? shownCounts, shownFriends;
    int shownSeconds = int.MinValue;
    HudWinRule shownRule;

    bool loneLine;

    // Without an extra objective the rule's line takes the middle of the box rather than its top half.
    void CentreLoneLine()
    {
        if (win_Title is null || lose_Title is null) return;
        var lone = string.IsNullOrEmpty(lose_Title.text);
        if (lone == loneLine) return;
        loneLine = lone;
        var box = win_Title.rectTransform;
        box.anchorMin = new System.Numerics.Vector2(box.anchorMin.X, lone ? 0f : 0.5f);
    }

    public void SetProgesBar(float v, bool hit)
    {
        cashTime = Time.time;
        if (progesBar is not null) progesBar.fillAmount = v;
        cashHp = progesBar_back?.fillAmount ?? 1f;
        if (hit) ShowHit();
    }

    public void UpdateHp()
    {
        if (progesBar is null || progesBar_back is null) return;
        var t = MathX.Clamp(Time.time - cashTime, 0f, 1f);
        progesBar_back.fillAmount = cashHp + (progesBar.fillAmount - cashHp) * t;
    }

    public void ShowHit() => hitAnimator?.Play("Hit");

    public void InitGun()
    {
        var guns = Heli?.helicopter;
        gun_01?.SetGun(guns?.gun_01 as Gun);
        gun_02?.SetGun(guns?.gun_02 as Gun);
        gun_03?.SetGun(guns?.gun_03 as Gun);
    }

    public void SetLayout(HelicopterController.TypeMove type)
    {
        if (type == HelicopterController.TypeMove.JoyStick) joystickLayout?.Load();
        else if (type == HelicopterController.TypeMove.Sensor) sensorLayout?.Load();
    }

    public Vector3 GetJoyStick()
    {
        var d = KeyboardStick.Combine(joystick?.Direction ?? Vector2.Zero, KeyboardStick.KeyDirection());
        return new Vector3(d.X, d.Y, 0f);
    }

    public void JoyStickSetstate(bool state)
    {
        stateJostick = state;
        var p = Input.mousePosition;
        startPos = Screen.width > 0 && Screen.height > 0 ? new Vector3(p.X / Screen.width, p.Y / Screen.height, 0f) : Vector3.Zero;
    }

    public void GoForwardDown() => SetSpeed(HelicopterController.StateMove.Up);
    public void GoForwardUp() => SetSpeed(HelicopterController.StateMove.Idle);
    public void GoBackwardDown() => SetSpeed(HelicopterController.StateMove.Down);
    public void GoBackwardUp() => SetSpeed(HelicopterController.StateMove.Idle);

    void SetSpeed(HelicopterController.StateMove state)
    {
        if (Heli is { } h) h.speedMove.State = state;
    }

    public void ResetPos() => Heli?.FixedSensor();

    public void ShowPause()
    {
        Time.timeScale = 0f;
        pausePage?.Show();
    }

    /// <summary>Opens the tilt calibration panel with time stopped until its button is pressed.</summary>
    public void ShowDelayPanel()
    {
        delay_Panel?.SetActive(true);
        Time.timeScale = 0f;
    }

    public void SkipSensor()
    {
        Time.timeScale = 1f;
        delay_Panel?.SetActive(false);
        StartDialog();
        ResetPos();
        loadMusic = true;
    }

    /// <summary>Hands the mission's lines to the story panel, once: the calibration panel after a pause must not replay the briefing.</summary>
    public void StartDialog()
    {
        if (briefed || mission?.dialogs is not { } lines) return;
        briefed = true;
        dialog?.Show(lines);
    }

    public void ShowSensorText(string text)
    {
        if (showSensor_txt is not null) showSensor_txt.text = text;
    }

    public void ShowTarget(Transform target) => targetShower?.ShowTarget(target);

    public void HideTarget() => targetShower?.Hide();

    public IHpBar? GetHpShower() => poolProgesBar.EmptyObject;

    public void Repair_PU() => Heli?.Repair();

    public void Reload_PU() => Heli?.Reload();

    public void Hide() => gameObject.SetActive(false);

    public void ChekSetSellectController() { }
}
