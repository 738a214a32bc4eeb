namespace Orvane.system;

// The unit as an end-of-mission page's rewarded video.
public sealed partial class AdsUnit : IRewardedVideo
{
    CurrencyManager.CurrencyNeeded IRewardedVideo.reward => reward;

    /// <summary>Takes the button off until the next <see cref="Init"/>.</summary>
    public void HideButton()
    {
        if (Alive(button)) button!.gameObject.SetActive(false);
    }
}
