namespace Skyguard.Engine;

internal enum AdKind { Rewarded, Banner, Native, Interstitial }

/// <summary>An ad the local network has filled: its kind, its content and whether it has been shown.</summary>
internal sealed class IssuedAd(AdKind kind, LocalAdCreative creative)
{
    public readonly AdKind kind = kind;
    public readonly LocalAdCreative creative = creative;
    public bool shown;
}
