/// <summary>What the weapons say to the player.</summary>
public static class WeaponTexts
{
    /// <summary>A homing gun fired without a lock: "lock onto the enemy".</summary>
    public const string LockOn = "رو دشمن قفل کن";

    /// <summary>The last shot of the last magazine: "this weapon's ammunition has run out".</summary>
    public const string OutOfAmmo = "مهمات این سلاح به پایان رسید";

    /// <summary>The trigger pressed while the gun waits between shots: "loading the magazine".</summary>
    public const string Loading = "در حال خشابگذاری";

    /// <summary>Title of the buy-currency prompt: "message".</summary>
    public const string Message = "پیغام";

    /// <summary>An upgrade the player cannot pay for: "you do not have enough resources".</summary>
    public const string NotEnoughResources = "منابع کافی نداری";
}
