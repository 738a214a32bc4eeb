/*
 * Stores the latest values passed to it, and FakeHud uses its active flag to decide whether it can
 * be lent again.
 */
using Orvane;

namespace Skyguard.Game.Tests.Combat;

/// <summary>A floating bar that remembers what it was shown and set to.</summary>
internal sealed class FakeBar : IHpBar
{
    public bool active;
    public Hp? target;
    public bool red;
    public float size;
    public LargeNumber now, full;

    public void Show(Hp target, bool red, float size)
    {
        active = true;
        this.target = target;
        this.red = red;
        this.size = size;
    }

    public void SetValue(LargeNumber now, LargeNumber full)
    {
        this.now = now;
        this.full = full;
    }

    public void SetActive(bool active) => this.active = active;

    public bool GetState() => active;

    /// <summary>
    /// Target, size and values stay as last set, so a test can still read them after hiding.
    /// </summary>
    public void Hide() => active = false;
}
