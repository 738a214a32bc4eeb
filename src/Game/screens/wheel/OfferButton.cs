namespace Orvane.system;

/// <summary>The menu's button to a timed offer: it opens the offer, readies it once, and its second line tells the offer's state.</summary>
public abstract class OfferButton : Component
{
    public ButtonController? spiner_btn;
    public Text? timer_txt;

    /// <summary>The page the button opens; none: the button does nothing.</summary>
    protected abstract ITimedOffer? Offer { get; }

    protected override void Start()
    {
        var offer = Offer;
        if (offer is null) return;
        if (spiner_btn is not null) spiner_btn.onClick = offer.Show;
        offer.Init();
    }
}
