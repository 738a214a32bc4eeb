namespace Skyguard.Engine;

/// <summary>The colliders and rigid bodies of the world, stepped once per physics step.</summary>
internal sealed partial class PhysicsWorld
{
    public void Step(float step)
    {
        _ = step;
    }
}
