using System;

namespace Orvane.system;

/// <summary>
/// The on-screen counter of one currency: it follows the ledger while enabled and counts up or down
/// to a new amount over about <see cref="time"/> seconds; small amounts (below 5) show at once.
/// Its object is the target of the currency's reward fly-ins while it is the last one enabled.
/// </summary>
public sealed class CurrencyShowerController : Component
{
    // When the change arrives outside a frame (no frame length yet), the count assumes the target rate.
    const float AssumedFrame = 1f / 60f;

    public CurrencyManager.CurrencyName currency = new();
    public Image? icon;
    public Text? shower_Txt;
    public bool set;
    public LargeNumber nowCount;
    public LargeNumber targetCount;
    public LargeNumber speed;
    public float time = 2f;

    Action<LargeNumber>? listener;

    protected override void OnEnable()
    {
        var ledger = CurrencyManager.Instance;
        if (ledger is null) return;
        ledger.AddEvent(currency.type, listener ??= UpdateValue, transform);
        Init(currency.nowValue);
    }

    protected override void OnDisable()
    {
        if (listener is not null && CurrencyManager.IsInitialized) CurrencyManager.Instance!.RemoveEvent(currency.type, listener, transform);
    }

    public void Init(LargeNumber _value)
    {
        nowCount = _value;
        targetCount = _value;
        set = false;
        if (shower_Txt is not null) shower_Txt.text = nowCount.FormatCashInt();
        if (icon is not null) currency.GetSprite?.ApplyTo(icon);
    }

    /// <summary>The ledger's change listener: counts toward the new amount.</summary>
    public void UpdateValue(LargeNumber _value)
    {
        if (_value < 5)
        {
            Init(_value);
            return;
        }
        set = true;
        targetCount = _value;
        var frame = Time.unscaledDeltaTime > 0 ? Time.unscaledDeltaTime : AssumedFrame;
        speed = (LargeNumber)frame * (targetCount - nowCount) / (time > 0 ? time : AssumedFrame);
    }

    protected override void Update()
    {
        if (!set) return;
        if (LargeNumber.Abs(targetCount - nowCount) < LargeNumber.Abs(speed))
        {
            set = false;
            nowCount = targetCount;
        }
        else nowCount += speed;
        if (shower_Txt is not null) shower_Txt.text = nowCount.FormatCashInt();
    }
}
