using System;

/// <summary>
/// The rewarded-video button of an end-of-mission page. Until a page is given one it offers no video,
/// and the player leaves with the plain reward.
/// </summary>
public interface IRewardedVideo
{
    /// <summary>The unit's fixed amount: what a page whose video does not double adds to each reward line.</summary>
    CurrencyManager.CurrencyNeeded reward { get; }

    /// <summary>Shows the button with <paramref name="_text"/>, or hides it when no views are left; <paramref name="_succesAction"/> runs once the video has been watched.</summary>
    void Init(string _text, Action _succesAction);

    /// <summary>Takes the button off the page.</summary>
    void HideButton();
}
