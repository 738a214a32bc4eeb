using EconomyText = Orvane.SpecialData.Language.Economy;

namespace Orvane.system;

/// <summary>The menu's button to the timed event: opens it and shows "آماده" or the time to the next period.</summary>
public sealed class EventBtnShower : OfferButton
{
    public CustomEvent? customEvent;

    protected override ITimedOffer? Offer => customEvent;

    protected override void LateUpdate()
    {
        if (customEvent is null || timer_txt is null) return;
        timer_txt.text = customEvent.state == CustomEvent.State.Wait ? customEvent.timer?.TimeRemindStr ?? "" : GameText.Get(EconomyText.Ready);
    }
}
