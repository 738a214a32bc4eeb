using System.Numerics;

namespace Skyguard.Engine;

/// <summary>The flat-world queries. There are no 2D colliders, so a 2D ray never hits anything.</summary>
public static class Physics2D
{
    public const int DefaultRaycastLayers = Physics.DefaultRaycastLayers;

    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) => default;
}

/// <summary>The answer of a 2D ray: always "nothing hit" (false, no collider).</summary>
public readonly struct RaycastHit2D
{
    public Collider? collider => null;

    public Transform? transform => null;

    public Vector2 point => Vector2.Zero;

    public Vector2 normal => Vector2.Zero;

    public float distance => 0f;

    public static implicit operator bool(RaycastHit2D hit) => hit.collider is not null;
}
