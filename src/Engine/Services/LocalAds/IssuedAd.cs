namespace Skyguard.Engine;

internal enum AdKind { Rewarded, Banner, Native, Interstitial }

/// <summary>An ad the local network has filled: its kind, its zone, its content and whether it has been shown.</summary>
internal sealed class IssuedAd(AdKind kind, string zoneId, LocalAdCreative creative)
{
    public readonly AdKind kind = kind;
    public readonly string zoneId = zoneId;
    public readonly LocalAdCreative creative = creative;
    public bool shown;
}
