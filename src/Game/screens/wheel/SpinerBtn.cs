using EconomyText = Orvane.SpecialData.Language.Economy;

namespace Orvane.system;

/// <summary>
/// The menu's button to the lucky wheel: opens it, and while it is closed keeps the wheel's timer
/// counting and says what the wheel offers ("آماده", "ویدیو", "تکمیله").
/// </summary>
public sealed class SpinerBtn : OfferButton
{
    public Spiner? spiner;

    protected override ITimedOffer? Offer => spiner;

    // Once a frame, so the closed wheel's clock runs at real speed whatever the physics rate.
    protected override void Update()
    {
        if (spiner is null || spiner.show) return;
        spiner.timer?.CountDown();
        if (timer_txt is not null) timer_txt.text = Label(spiner.state);
    }

    public static string Label(Spiner.State _state) => _state switch
    {
        Spiner.State.Free => GameText.Get(EconomyText.Ready),
        Spiner.State.SeeAds => GameText.Get(EconomyText.Video),
        _ => GameText.Get(EconomyText.Spent),
    };
}
