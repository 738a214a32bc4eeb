namespace Skyguard.Engine;

/// <summary>
/// What the step needs to tell that a collider's shape still holds, kept side by side per slot so the still ones
/// are passed over without reading the collider itself.
/// </summary>
internal struct SlotPose
{
    /// <summary>The collider's transform; null for an empty slot.</summary>
    public Transform? held;

    /// <summary>The pose stamp the shape in the grid was taken at; -1 when it must be taken again.</summary>
    public long pose;

    /// <summary>A shape taken afresh every step whatever its pose: ground (heights edited in place) and trigger spheres (swept along a path).</summary>
    public bool always;

    /// <summary>The grid's copy of the trigger flag, so a still trigger is listed without reading the collider.</summary>
    public bool trigger;
}
