using EconomyText = Orvane.SpecialData.Language.Economy;

namespace Orvane.system;

/// <summary>
/// The timed event: free once per period of its timer, then waiting for the next period. Its page shows
/// the win reward; the state is stored under "SpinState" + the object's name. The timer's record is only
/// rewritten at period ends, so playing the event does not move its cycle.
/// </summary>
public sealed class CustomEvent : StateBase, ITimedOffer
{
    public enum State
    {
        Free = 0,
        Wait = 2,
    }

    public GameObject? root;
    public bool show;
    public State state;
    public CurrencyManager.CurrencyNeeded winReward = new();
    public CurrencyManager.CurrencyNeeded loseReward = new();
    /// <summary>The event's play object, switched off when the event ends or the menu returns.</summary>
    public GameObject? gamePlay;
    public CurrencyGroupShower_Item? rewardShower;
    public ButtonController? play_btn;
    public ButtonController? hide_btn;
    public Text? spinBtn_txt;
    public Text? timer_Reset_txt;
    public Timer? timer;
    public SpecialData.Sound.Sfx give_Reward = SpecialData.Sound.Sfx.Star;

    string StateKey => "SpinState" + gameObject.name;

    protected override void Awake() => Hide();

    public override void UpdateAction(GameManager.State _state)
    {
        if (_state != GameManager.State.MainMenu) return;
        Hide();
        gamePlay?.SetActive(false);
    }

    public void Init()
    {
        state = (State)StoredSettings.GetInt(StateKey, 0);
        if (!System.Enum.IsDefined(state)) state = State.Free;
        if (hide_btn is not null) hide_btn.onClick = Hide;
        SetInformation();
        timer?.Init(Ready);
        if (state != State.Free)
        {
            if (timer_Reset_txt is not null) timer_Reset_txt.text = timer?.TimeRemindStr ?? "";
        }
        else
        {
            Ready();
            if (timer_Reset_txt is not null) timer_Reset_txt.text = GameText.Get(EconomyText.Ready);
        }
        if (play_btn is not null) play_btn.onClick = PlayEvent;
    }

    public void SetInformation()
    {
        var button = play_btn?.GetComponent<Button>();
        if (button is not null) button.interactable = true;
        play_btn?.gameObject.SetActive(state == State.Free);
        if (spinBtn_txt is not null) spinBtn_txt.text = state == State.Free ? GameText.Get(EconomyText.Free) : GameText.Get(EconomyText.Taken);
    }

    public void Ready(int _periods = 1)
    {
        state = State.Free;
        StoredSettings.SetInt(StateKey, (int)state);
        SetInformation();
    }

    public void Show()
    {
        root?.SetActive(true);
        rewardShower?.Show(winReward);
        show = true;
    }

    public void Hide()
    {
        show = false;
        root?.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (timer_Reset_txt is not null) timer_Reset_txt.text = state == State.Free ? GameText.Get(EconomyText.Ready) : timer?.TimeRemindStr ?? "";
    }

    public void Nextstate()
    {
        state = State.Wait;
        StoredSettings.SetInt(StateKey, (int)state);
        SetInformation();
        Init();
    }

    /// <summary>The play button: the free event pays its win reward; a waiting one gives nothing.</summary>
    public void PlayEvent()
    {
        if (state == State.Free) GiveReward();
    }

    /// <summary>The win reward, doubled when <paramref name="_state"/> is true, flown in from the event.</summary>
    public void AddReward(bool _state)
    {
        var amount = _state ? winReward.count * 2 : winReward.count;
        CurrencyManager.Instance?.AddCurrency(new CurrencyManager.CurrencyNeeded(winReward.type, amount), ScreenPoint.Of(transform), "Event", "Win");
        Hide();
        gamePlay?.SetActive(false);
    }

    /// <summary>The lose reward, doubled when <paramref name="_state"/> is true; then back to the menu.</summary>
    public void AddLoseReward(bool _state)
    {
        var amount = _state ? loseReward.count * 2 : loseReward.count;
        CurrencyManager.Instance?.AddCurrency(new CurrencyManager.CurrencyNeeded(loseReward.type, amount), ScreenPoint.Of(transform), "Event", "Lose");
        Hide();
        gamePlay?.SetActive(false);
        GameManager.SetState(GameManager.State.MainMenu);
    }

    /// <summary>Pays the win reward at once and closes the period; nothing once this period's reward is taken.</summary>
    public void GiveReward()
    {
        if (state != State.Free) return;
        CurrencyManager.Instance?.AddCurrency(winReward, "Reward", "Spine");
        Nextstate();
        GameSounds.Play(give_Reward);
    }
}
