namespace Orvane.Tool;

/// <summary>What happened in play that an achievement may count; the subject (a unit kind, a currency name) narrows it.</summary>
public enum PlayEvent
{
    EnemyDestroyed = 0,
    MissionWon = 1,
    StarEarned = 2,
    CurrencyEarned = 3,
    CurrencySpent = 4,
    HelicopterBought = 5,
    GunUpgraded = 6,
    WheelSpun = 7,
    VideoWatched = 8,
    PowerUpUsed = 9,
}
