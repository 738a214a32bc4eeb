using System.Numerics;

namespace Skyguard.Engine;

/// <summary>The grid's copy of one collider's world box and trigger flag.</summary>
internal struct SlotBox
{
    public Vector3 min;
    public Vector3 max;
    public bool trigger;

    public static readonly SlotBox Empty = new() { min = new Vector3(float.PositiveInfinity), max = new Vector3(float.NegativeInfinity) };
}
