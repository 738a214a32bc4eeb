using EconomyText = Orvane.SpecialData.Language.Economy;

namespace Orvane.system;

/// <summary>
/// The lucky wheel: one free spin per timer period, then spins for rewarded videos until every segment
/// has been won once; the end of a period makes it free again with every segment back in play. The
/// state is stored under "SpinState" + the object's name, each segment's claim under its own name.
/// </summary>
public sealed partial class Spiner : Component, ITimedOffer
{
    public GameObject? root;
    public bool show;
    public State state;
    public ItemSpiner[] showers = [];
    public int length;
    public ButtonController? spin_btn;
    public ButtonController? hide_btn;
    public Text? spinBtn_txt;
    public Text? timer_Reset_txt;
    public WheelPointer? aniArrow;
    public WheelLights? aniLigth;
    public GameObject? freeObj;
    public GameObject? videoObj;
    public Timer? timer;
    public Transform? roter;
    public float time = 4f;
    public AnimationCurve curveSpeed = new(new Keyframe(0, 0, 3, 3), new Keyframe(1, 1));
    public AdsUnit? video;
    public SpecialData.Sound.Sfx rolling_sfx = SpecialData.Sound.Sfx.Click;
    public SpecialData.Sound.Sfx give_Reward = SpecialData.Sound.Sfx.Star;

    string StateKey => StateKeyOf(gameObject.name);

    /// <summary>Where the wheel named <paramref name="name"/> keeps its state.</summary>
    public static string StateKeyOf(string name) => "SpinState" + name;

    protected override void Awake()
    {
        Hide();
        length = showers.Length;
        foreach (var segment in showers)
        {
            var z = segment.transform.localEulerAngles.Z;
            segment.DefaultPos = (360f - ((z + 360f) % 360f)) % 360f;
        }
    }

    protected override void Start()
    {
        UpdateItem();
        video?.Init("", Spin);
    }

    /// <summary>Called by the menu button when it starts.</summary>
    public void Init()
    {
        state = (State)StoredSettings.GetInt(StateKey, 0);
        if (!System.Enum.IsDefined(state)) state = State.Free;
        if (spin_btn is not null) spin_btn.onClick = CallSpin;
        if (hide_btn is not null) hide_btn.onClick = Hide;
        SettleOwedPrize();
        SetInformation();
        timer?.Init(Ready);
        if (state == State.Free) Ready();
    }

    public void SetInformation()
    {
        SpinButtonUsable(true);
        var free = state != State.SeeAds;
        if (spinBtn_txt is not null) spinBtn_txt.text = state switch { State.Free => GameText.Get(EconomyText.Free), State.SeeAds => GameText.Get(EconomyText.Video), _ => GameText.Get(EconomyText.Taken) };
        freeObj?.SetActive(free);
        videoObj?.SetActive(!free);
        spin_btn?.gameObject.SetActive(state != State.Wait);
    }

    /// <summary>A timer period ended (or the wheel is free at start): free again, every segment back in play.</summary>
    public void Ready(int _periods = 1)
    {
        state = State.Free;
        StoredSettings.SetInt(StateKey, (int)state);
        SetInformation();
        foreach (var segment in showers) segment.ResetData();
        UpdateItem();
    }

    public void UpdateItem()
    {
        foreach (var segment in showers) segment.Show();
    }

    public void Show()
    {
        root?.SetActive(true);
        aniLigth?.SetShow(false);
        show = true;
        Analytics.Service.DesignEvent("Spiner:Show");
    }

    public void Hide()
    {
        show = false;
        root?.SetActive(false);
        Analytics.Service.DesignEvent("Spiner:Hide");
    }

    /// <summary>The spin button: a free spin, or a video whose reward is the spin.</summary>
    public void CallSpin()
    {
        if (rolling) return;
        switch (state)
        {
            case State.SeeAds:
                video?.ShowVideo();
                Analytics.Service.DesignEvent("Spiner:Spin:Video");
                break;
            case State.Free:
                Spin();
                timer?.Save();
                Analytics.Service.DesignEvent("Spiner:Spin:Free");
                break;
        }
    }

    /// <summary>Sets the next spin's state after a reward: a free spin leads to videos, the last segment to waiting.</summary>
    public void Nextstate()
    {
        state = After(state);
        StoredSettings.SetInt(StateKey, (int)state);
        SetInformation();
    }

    State After(State _state) => _state switch
    {
        State.Free => State.SeeAds,
        State.SeeAds when UnclaimedCount() == 0 => State.Wait,
        _ => _state,
    };

    /// <summary>The number of segments still in play.</summary>
    public int UnclaimedCount()
    {
        var count = 0;
        foreach (var segment in showers)
            if (!segment.Claimed) count++;
        return count;
    }

    void SpinButtonUsable(bool usable)
    {
        var button = spin_btn?.GetComponent<Button>();
        if (button is not null) button.interactable = usable;
    }
}
