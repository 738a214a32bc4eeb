using System;

namespace Skyguard.Engine;

/// <summary>What the network reports while an ad is on screen; any of them may be left unset.</summary>
public sealed class AdCallbacks
{
    public Action? onImpression;
    public Action? onClick;

    /// <summary>The video was closed; the argument names the network's completion state.</summary>
    public Action<string>? onClosed;

    /// <summary>The ad could not be shown; the argument is the network's message.</summary>
    public Action<string>? onFailed;

    /// <summary>The rewarded video was watched far enough to earn its reward.</summary>
    public Action? onRewarded;
}
