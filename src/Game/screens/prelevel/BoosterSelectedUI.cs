using System;

/// <summary>
/// One booster toggle of the pre-mission page. Selecting pays its price at once, deselecting pays it
/// back; every game-state change drops a selection unpaid, so a booster taken into a mission is spent.
/// A locked booster stays locked: only its data unlocks it.
/// </summary>
public sealed class BoosterSelectedUI : Component
{
    public enum State
    {
        Lock = 0,
        UnSelected = 1,
        Selected = 2,
    }

    public GameObject? lockObj, selectObj, countObj;
    public Button? select_btn;
    public State state = State.UnSelected;
    public CurrencyManager.CurrencyNeeded price = new();

    /// <summary>What this booster does once chosen; its name is the object's name.</summary>
    public BoosterData.Booster? data;

    Action? click;

    public bool isActive => state == State.Selected;

    public void Init()
    {
        if (select_btn is not null)
        {
            select_btn.onClick.RemoveAllListeners();
            select_btn.onClick.AddListener(click ??= Click);
        }
        if (state == State.Selected) state = State.UnSelected;
        UpdateState();
    }

    public void UpdateState()
    {
        lockObj?.SetActive(state == State.Lock);
        selectObj?.SetActive(state == State.Selected);
        countObj?.SetActive(state == State.UnSelected);
    }

    public void Click()
    {
        var ledger = CurrencyManager.Instance;
        switch (state)
        {
            case State.Selected:
                ledger?.AddCurrency(price, "PowerUp", gameObject.name);
                state = State.UnSelected;
                break;
            case State.UnSelected:
                if (ledger is not null && ledger.ChekCount(price))
                {
                    ledger.UseCurrency(price, "PowerUp", gameObject.name);
                    state = State.Selected;
                }
                break;
        }
        UpdateState();
    }

    /// <summary>Pays a selection back without refreshing the looks.</summary>
    public void Cancel()
    {
        if (state != State.Selected) return;
        CurrencyManager.Instance?.AddCurrency(price, "PowerUp", gameObject.name);
        state = State.UnSelected;
    }
}
