using System;

/// <summary>
/// The energy a mission start costs: one of the ledger's currencies, refilled by one unit every
/// <see cref="timeFillHeart"/> seconds up to <see cref="capecity"/>, also while the game is closed.
/// The hub spends it through <see cref="Use"/>; the refill page buys the missing units at once.
/// </summary>
public sealed partial class EnergySystem : Component, IEnergySystem
{
    public CurrencyManager.CurrencyName type = new();
    public int capecity = 5;
    public float timeFillHeart = 20;
    public float timeCash;
    public bool full;
    public EnergyPage? panel;
    public ButtonController? openPanel;

    Action<LargeNumber>? amountListener;

    /// <summary>The units the player has. Writing a value does not set it: it flies that many units in from the screen centre.</summary>
    public int nowHp
    {
        get => CurrencyManager.Instance?.GetCurrency(type)?.GetValueInt() ?? 0;
        set
        {
            if (value == 0) return;
            var centre = new Vector3(Screen.width / 2, Screen.height / 2, 0);
            CurrencyManager.Instance?.AddCurrency(new CurrencyManager.CurrencyNeeded(type.type, value), centre, "", "");
        }
    }

    public bool allow => nowHp > 0;

    /// <summary>False when the ledger lacks the energy's currency: nothing can be refilled, so nothing should be paid for.</summary>
    public bool HasCurrency => CurrencyManager.Instance?.GetCurrency(type) is not null;

    protected override void Awake()
    {
        if (!(timeFillHeart >= 1))
        {
            Log.Error("energy: a refill interval of " + timeFillHeart + " s cannot count; using 20 s");
            timeFillHeart = 20;
        }
        GameManager.energySystem = this;
        Init();
        if (openPanel is not null) openPanel.onClick = ShowPanel;
    }

    protected override void Start()
    {
        // Listening without an anchor: the fly-ins of energy go to its displays, not to this object.
        var currency = CurrencyManager.Instance?.GetCurrency(type);
        currency?.changeValueEvents.Add(amountListener ??= _ => RecomputeFull());
    }

    protected override void LateUpdate()
    {
        if (full) return;
        // Real seconds, whatever the frame rate or the time scale: the refill is a wall-clock promise.
        timeCash -= Time.unscaledDeltaTime;
        if (timeCash > 0) return;
        AddHp(1, false);
        timeCash = timeFillHeart;
        RecomputeFull();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused) Init();
        else Save();
    }

    protected override void OnDestroy()
    {
        // The next scene's system goes on from here instead of counting this scene's time again.
        Save();
        GameManager.saveAction.Remove(saver ??= Save);
        if (amountListener is not null && CurrencyManager.IsInitialized)
            CurrencyManager.Instance!.GetCurrency(type)?.changeValueEvents.Remove(amountListener);
        if (ReferenceEquals(GameManager.energySystem, this)) GameManager.energySystem = null;
    }

    /// <summary>Spends one unit; false (and nothing spent) when there is none. Leaving the full amount starts a whole interval.</summary>
    public bool Use()
    {
        var had = nowHp;
        if (had > 0)
        {
            UseHp(1);
            if (capecity == nowHp + 1) timeCash = timeFillHeart;
            RecomputeFull();
        }
        return had > 0;
    }

    /// <summary>
    /// Adds units at once; unless <paramref name="_addOutOffCapecity"/>, only as many as fit under the capacity.
    /// Never takes units away: an amount already above the capacity stays as it is.
    /// </summary>
    public void AddHp(int _value, bool _addOutOffCapecity)
    {
        if (!_addOutOffCapecity) _value = Math.Clamp(_value, 0, Math.Max(0, capecity - nowHp));
        if (_value == 0) return;
        CurrencyManager.Instance?.AddCurrency(type, _value, "Level", "");
    }

    /// <summary>Flies the missing units in, then counts afresh.</summary>
    public void Full()
    {
        nowHp = capecity - nowHp;
        Save();
        Init();
    }

    public void UseHp(LargeNumber _count) => CurrencyManager.Instance?.UseCurrency(type, _count, "Level", "");

    public void ShowPanel() => panel?.Show();

    public void ShowEnergyPage() => ShowPanel();

    void RecomputeFull() => full = nowHp >= capecity;
}
