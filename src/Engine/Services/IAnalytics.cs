namespace Skyguard.Engine;

/// <summary>The analytics service: the four kinds of event the game reports.</summary>
public interface IAnalytics
{
    void Initialize();

    /// <summary>A mission (p1, with optional sub-levels p2 and p3) started, completed or failed.</summary>
    void ProgressionEvent(ProgressionStatus status, string p1, string? p2 = null, string? p3 = null, int? score = null);

    /// <summary>A named moment of the game ("Scene:Hanger", "Tutorial:4_Destory_01"), with an optional value.</summary>
    void DesignEvent(string eventId, float? value = null);

    void AdEvent(AdAction action, AdType type, string sdkName, string placement);

    /// <summary>A purchase: amount in the currency's smallest unit.</summary>
    void BusinessEvent(string currency, int amount, string itemType, string itemId, string cartType);
}

public enum ProgressionStatus { Start, Complete, Fail }

public enum AdAction { Clicked, Show, FailedShow, RewardReceived, Request, Loaded }

public enum AdType { Video, RewardedVideo, Playable, Interstitial, OfferWall, Banner }
