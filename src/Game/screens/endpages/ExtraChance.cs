using System;

/// <summary>
/// The second-life offer shown when the player's helicopter is destroyed: a title, the price, and yes
/// and no buttons whose actions the caller supplies. Any change of the game state takes it away.
/// </summary>
public sealed class ExtraChance : PageStructure, IExtraChancePage
{
    public Text? title_txt;

    /// <summary>The price line.</summary>
    public CurrencyGroupShower_Item? reward;

    public ButtonController? yes_btn;
    public ButtonController? no_btn;

    /// <summary>The price shown.</summary>
    public CurrencyManager.CurrencyNeeded? rewardValue;

    bool showing;
    Action? yes;
    Action? no;
    Action? pressYes;
    Action? pressNo;

    public bool isShowing => showing;

    public override void Init()
    {
        base.Init();
        GameManager.extraChance = this;
    }

    public void Show(string _title, CurrencyManager.CurrencyNeeded _reward, Action _yes, Action _no)
    {
        Show();
        showing = true;
        Time.timeScale = 0;
        if (title_txt is not null) title_txt.text = _title ?? "";
        rewardValue = _reward;
        yes = _yes;
        no = _no;
        if (yes_btn is not null) yes_btn.onClick = pressYes ??= Yes;
        if (no_btn is not null) no_btn.onClick = pressNo ??= No;
        if (_reward is not null) reward?.Show(_reward);
    }

    public override void Hide()
    {
        base.Hide();
        showing = false;
    }

    public override void UpdateAction(GameManager.State _state) => Hide();

    // A press that lands after the page has gone (a second press, or one after a state change) does nothing:
    // paying twice for one extra chance must not happen.
    void Yes()
    {
        if (showing) yes?.Invoke();
    }

    void No()
    {
        if (showing) no?.Invoke();
    }
}
