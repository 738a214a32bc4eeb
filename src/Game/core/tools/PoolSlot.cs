using System;

namespace Orvane.Tool;

/// <summary>Sits on a pooled copy and tells its pool when the copy is switched off, so the pool knows it may be free.</summary>
internal sealed class PoolSlot : Component
{
    public Action<int>? switchedOff;
    public int index;

    protected override void OnDisable() => switchedOff?.Invoke(index);
}
