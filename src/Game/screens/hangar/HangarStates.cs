/// <summary>The hangar panel's animator states; each shows its own set of controls.</summary>
public static class HangarStates
{
    /// <summary>Locked, and the helicopter before it is locked too.</summary>
    public const string NeededBefore = "NeededBefore";

    /// <summary>Locked, the one before it owned: it can be bought.</summary>
    public const string Buying = "Buying";

    /// <summary>Owned, no gun open.</summary>
    public const string Buyed = "Buyed";

    /// <summary>Owned, one of its guns open for upgrades.</summary>
    public const string SellectGun = "SellectGun";
}
