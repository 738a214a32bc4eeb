using Skyguard.Engine;

namespace Skyguard.Bench.Combat;

/// <summary>Counts physics steps, so a frame can be told apart by whether it ran one.</summary>
public sealed class StepCounter : Component
{
    public int steps;

    protected override void FixedUpdate() => steps++;
}
