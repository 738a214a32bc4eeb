namespace Skyguard.Engine;

/// <summary>The ad network the game talks to; <see cref="NoAdNetwork"/> until a host sets one.</summary>
public static class Ads
{
    static IAdNetwork network = new NoAdNetwork();

    /// <summary>Setting null puts back a <see cref="NoAdNetwork"/>.</summary>
    public static IAdNetwork Network
    {
        get => network;
        set => network = value ?? new NoAdNetwork();
    }
}
