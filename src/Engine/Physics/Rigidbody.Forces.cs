using System.Numerics;

namespace Skyguard.Engine;

public sealed partial class Rigidbody
{
    Vector3 force;
    Vector3 acceleration;
    Vector3 torque;
    Vector3 angularAcceleration;

    /// <summary>Pushes the body through its centre of mass; kinematic bodies ignore forces.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (kinematic || !Valid(force)) return;
        WakeUp();
        switch (mode)
        {
            case ForceMode.Force: this.force += force; break;
            case ForceMode.Acceleration: acceleration += force; break;
            case ForceMode.Impulse: linearVelocity += force / massValue; break;
            case ForceMode.VelocityChange: linearVelocity += force; break;
        }
    }

    /// <summary>A force given in the body's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Vector3.Transform(force, transform.rotation), mode);

    /// <summary>Turns the body about a world axis; the length is newton-metres (or their impulse, or rad/s for <see cref="ForceMode.VelocityChange"/>).</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (kinematic || freezeRotation || !Valid(torque)) return;
        WakeUp();
        switch (mode)
        {
            case ForceMode.Force: this.torque += torque; break;
            case ForceMode.Acceleration: angularAcceleration += torque; break;
            case ForceMode.Impulse: spin += Frame().ApplyInverseInertia(torque); break;
            case ForceMode.VelocityChange: spin += torque; break;
        }
    }

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => AddTorque(Vector3.Transform(torque, transform.rotation), mode);

    /// <summary>A force at a world point: it pushes the body and turns it about its centre of mass.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        if (!Valid(force) || !Valid(position)) return;
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - worldCenterOfMass, force), mode);
    }

    void ClearForces() => force = acceleration = torque = angularAcceleration = Vector3.Zero;

    static bool Valid(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
