using System;
using EconomyText = Orvane.SpecialData.Language.Economy;

/// <summary>The time to the next energy unit, or "پر" (full). Its object is also a target of energy fly-ins.</summary>
public sealed class EnergySystemTimer : Component
{
    public static string FullText => GameText.Get(EconomyText.Full);

    public Text? timer_txt;

    /// <summary>The system it shows; the scene's own when not set.</summary>
    public EnergySystem? energy;

    Action<LargeNumber>? listener;
    SpecialData.NameCurrency listened;
    double shownSeconds = double.NaN;
    bool shownFull;

    protected override void Start()
    {
        energy ??= FindObjectOfType<EnergySystem>(includeInactive: true);
        var ledger = CurrencyManager.Instance;
        if (energy is null || ledger is null) return;
        listened = energy.type.type;
        ledger.AddEvent(listened, listener = Ignore, transform);
    }

    protected override void OnDestroy()
    {
        if (listener is not null && CurrencyManager.IsInitialized) CurrencyManager.Instance!.RemoveEvent(listened, listener, transform);
    }

    protected override void LateUpdate()
    {
        if (energy is null || timer_txt is null) return;
        if (energy.full)
        {
            if (!shownFull) timer_txt.text = FullText;
            shownFull = true;
            return;
        }
        // A new text only when the clock reading changes: one string a second, not one a frame.
        var seconds = Math.Floor(Math.Round((double)energy.timeCash * 1000d) / 1000d);
        if (!shownFull && seconds == shownSeconds) return;
        shownFull = false;
        shownSeconds = seconds;
        timer_txt.text = TimeHelper.ConvertIntToTime(energy.timeCash);
    }

    void Ignore(LargeNumber _amount) { }
}
