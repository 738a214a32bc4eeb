using MissionText = Orvane.SpecialData.Language.Mission;

/// <summary>What the weapons say to the player.</summary>
public static class WeaponTexts
{
    /// <summary>A homing gun fired without a lock: "lock onto the enemy".</summary>
    public static string LockOn => GameText.Get(MissionText.Lock_On);

    /// <summary>The last shot of the last magazine: "this weapon's ammunition has run out".</summary>
    public static string OutOfAmmo => GameText.Get(MissionText.Out_Of_Ammo);

    /// <summary>The trigger pressed while the gun waits between shots: "loading the magazine".</summary>
    public static string Loading => GameText.Get(MissionText.Reloading_Magazine);

    /// <summary>Title of the buy-currency prompt: "message".</summary>
    public static string Message => GameText.Get(MissionText.Message);

    /// <summary>An upgrade the player cannot pay for: "you do not have enough resources".</summary>
    public static string NotEnoughResources => GameText.Get(MissionText.Not_Enough_Resources);
}
