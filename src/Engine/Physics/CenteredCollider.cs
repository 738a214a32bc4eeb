using System;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>A collider whose shape sits around a centre in the object's local space: the box and the ball.</summary>
public abstract class CenteredCollider : Collider
{
    private protected Vector3 centerValue;

    /// <summary>Names the shape in the message of a refused value ("box", "sphere").</summary>
    private protected abstract string ShapeName { get; }

    public Vector3 center
    {
        get => centerValue;
        set
        {
            if (!float.IsFinite(value.X + value.Y + value.Z)) throw new ArgumentException("a " + ShapeName + "'s centre must be finite, got " + value, nameof(value));
            centerValue = value;
            ShapeChanged();
        }
    }
}
