namespace Skyguard.Engine;

/// <summary>The shape a scene object occupies for raycasts and trigger contacts.</summary>
public abstract partial class Collider : Component
{
    /// <summary>A trigger reports contacts and is passed through rather than hit by bodies.</summary>
    public bool isTrigger { get; set; }
}
