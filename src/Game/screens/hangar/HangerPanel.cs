/// <summary>
/// The hangar panel beside the mission list: one helicopter at a time on the stand, paged through in the
/// hangar's order. A locked one can be bought once the one before it is owned; an owned one can be chosen,
/// and each of its three guns opened to upgrade its ammunition and damage. Its start button flies the
/// mission chosen on the list in the helicopter on the stand.
/// </summary>
public sealed partial class HangerPanel : Component, IHangarPanel
{
    public GameObject? root;
    public SellectMissionPanel? levelPanel;
    public int index;
    public Animator? ani;
    public HangerCameraController? cameraMain;
    public ButtonController? next_btn;
    public ButtonController? back_btn;
    public HelicopterData? nowHeli;
    public HelicopterData[] helicopterDatas = [];
    public Helicopter?[] helicopters = [];
    public ButtonController? nextHeli_btn, previousHeli_btn;
    public Transform? parentHelicopter;
    public Vector3 pos, elurAngle, scale = Vector3.One;
    public Text? heliName_txt;
    public Text? hp_txt;
    public ButtonController? sellect_btn;
    public ButtonController? buyHeli_btn;
    public CurrencyGroupShower_Item? priceShower;
    public float zoom = 20f;

    /// <summary>Where the camera rests when no gun is selected; the stand itself unless the layout sets a point beside it.</summary>
    public Transform? restTarget;

    /// <summary>Says which helicopter must be bought first, while the one on the stand waits for it.</summary>
    public Text? neededBefore_txt;

    /// <summary>The mission list's caption of the chosen helicopter: hidden while this panel shows, refreshed when it leaves.</summary>
    public Text? listCaption;

    public Helicopter? nowHeliReal => index >= 0 && index < helicopters.Length ? helicopters[index] : null;

    Transform? Rest => restTarget ?? parentHelicopter;

    GameObject? CaptionFace => listCaption?.transform.parent?.gameObject;

    /// <summary>The stored choice, "IndexHelicopter": read by the main menu and the flight too.</summary>
    public static int lastIndex
    {
        get => StoredSettings.GetInt(StoredHelicopter.IndexKey, 0);
        set => StoredSettings.SetInt(StoredHelicopter.IndexKey, value);
    }

    protected override void Awake()
    {
        Application.targetFrameRate = 60;
        Application.sleepTimeout = -1; // never sleep while the player browses
        MakeHeli();
        Bind(nextHeli_btn, Next);
        Bind(previousHeli_btn, Previous);
        Bind(ammoUpgrade_btn, UpgradeAmmo);
        Bind(damageUpgrade_btn, UpgradeDamage);
        Bind(buyHeli_btn, BuyHelicopter);
        Bind(sellect_btn, SellectHelicopter);
        Bind(cancelSellectGun_btn, CancelSellectGun);
        Bind(next_btn, NextPage);
        Bind(back_btn, PreviusPage);
        Bind(gun_01, () => SelectGun(0));
        Bind(gun_02, () => SelectGun(1));
        Bind(gun_03, () => SelectGun(2));
        notices = new HangarNotices(WeaponNotices.Current);
        WeaponNotices.Current = notices;
        index = ValidIndex(lastIndex);
        Show();
    }

    HangarNotices? notices;

    protected override void OnDestroy()
    {
        if (notices is not null && WeaponNotices.Current == notices) WeaponNotices.Current = notices.before;
    }

    static void Bind(ButtonController? button, System.Action action)
    {
        if (button is not null) button.onClick = action;
    }

    // A stored place the list does not have (an older save, a shorter list) opens on the first helicopter.
    int ValidIndex(int stored)
    {
        if (stored >= 0 && stored < helicopterDatas.Length) return stored;
        if (helicopterDatas.Length > 0) Log.Warning("stored helicopter " + stored + " is not in the hangar's list of " + helicopterDatas.Length + "; showing the first");
        return 0;
    }

    /// <summary>Builds one still model per helicopter on the stand, hidden, neither flying nor firing.</summary>
    public void MakeHeli()
    {
        helicopters = new Helicopter?[helicopterDatas.Length];
        for (var i = 0; i < helicopterDatas.Length; i++)
        {
            var model = Templates.Instantiate(helicopterDatas[i].helicopter);
            var heli = model?.GetComponent<Helicopter>();
            if (model is null || heli is null) continue;
            model.transform.SetParent(parentHelicopter, worldPositionStays: false);
            heli.enabled = false;
            model.SetActive(false);
            model.transform.localPosition = pos;
            model.transform.localEulerAngles = elurAngle;
            model.transform.localScale = scale;
            Disable(heli.gun_01);
            Disable(heli.gun_02);
            Disable(heli.gun_03);
            helicopters[i] = heli;
        }
    }

    static void Disable(IMountedGun? gun)
    {
        if (gun is Component component) component.enabled = false;
    }

    public void Show()
    {
        root?.SetActive(true);
        CaptionFace?.SetActive(false);
        if (helicopterDatas.Length == 0) return;
        foreach (var model in helicopters) model?.gameObject.SetActive(false);
        nowHeliReal?.gameObject.SetActive(true);
        nowHeli = helicopterDatas[index];
        nowHeli.Init();
        UpdateGun();
        ani?.Rebind();
        if (nowHeli.IsLock)
        {
            var beforeLocked = nowHeli.previusHelicopter?.IsLock ?? false;
            CancelSellectGun();
            Play(beforeLocked ? HangarStates.NeededBefore : HangarStates.Buying);
            if (neededBefore_txt is not null) neededBefore_txt.text = HangarTexts.BuyFirst(nowHeli.previusHelicopter);
            priceShower?.Show(nowHeli.price);
        }
        else
        {
            // Paged on with a gun open: the view leaves that gun too, or it would stay zoomed on a mount that is gone.
            CancelSellectGun();
            Play(HangarStates.Buyed);
        }
        UpdateState();
        cameraMain?.ResetCamera();
    }

    public void Hide()
    {
        root?.SetActive(false);
        CaptionFace?.SetActive(true);
    }

    void Play(string state) => ani?.Play(state);

    /// <summary>The state the panel's controls now show.</summary>
    public string? State => ani?.GetCurrentStateName();

    public void UpdateState()
    {
        if (helicopterDatas.Length == 0) return;
        nowHeli = helicopterDatas[index];
        Usable(previousHeli_btn, index > 0);
        Usable(nextHeli_btn, index < helicopterDatas.Length - 1);
        if (heliName_txt is not null) heliName_txt.text = nowHeli.persianName;
        if (hp_txt is not null) hp_txt.text = nowHeli.hp.ToString();
        ShowChosen();
    }

    static void Usable(ButtonController? button, bool usable)
    {
        var face = button?.GetComponent<Button>();
        if (face is not null) face.interactable = usable;
        // The face's tint alone barely shows on the grey buttons; the label fades too.
        var label = button?.GetComponentInChildren<Text>();
        if (label is not null) label.color = new Color(label.color.r, label.color.g, label.color.b, usable ? 1f : 0.35f);
    }
}
