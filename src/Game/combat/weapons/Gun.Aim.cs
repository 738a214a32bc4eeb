public partial class Gun
{
    /// <summary>A straight gun aims this far above its target, at its body rather than its feet.</summary>
    const float AimAbove = 2f;

    /// <summary>How fast the turret swings round: the share of the way it turns per second.</summary>
    const float YawRate = 5f;

    void Aim()
    {
        if (npc) AimAsUnit();
        else AimAsPlayer();
    }

    // A unit's gun picks its own target every step and keeps the turret on it.
    void AimAsUnit()
    {
        var field = Battlefield.Current;
        var pos = transform.position;
        target = red ? field.FindBlue(pos, range) : field.FindRed(pos, range);
        if (target is null) return;
        var point = target.transform.position;
        TurnYaw(point);
        if (x_Rotete is null) return;
        var pitch = PitchToward(x_Rotete.position, point);
        var local = x_Rotete.localEulerAngles;
        x_Rotete.localEulerAngles = new Vector3(pitch, local.Y, local.Z);
    }

    // The player's gun takes the rig's lock; without one a straight gun looks ahead again.
    void AimAsPlayer()
    {
        var rig = Battlefield.Current.player;
        if (rig is not null && rig.findedTarget && rig.target is not null)
        {
            target = rig.target;
            if (followTarget) return;
            var point = target.transform.position + Vector3.UnitY * AimAbove;
            TurnYaw(point);
            if (x_Rotete is null) return;
            // Yaw from the yaw pivot and no roll: kept from the pitch pivot itself, every tilt of the
            // helicopter between steps stayed in its yaw and roll, and the barrel wandered off the lock.
            var pitch = PitchToward(x_Rotete.position, point);
            var yaw = y_Rotete is not null ? y_Rotete.eulerAngles.Y : x_Rotete.eulerAngles.Y;
            x_Rotete.eulerAngles = new Vector3(pitch, yaw, 0f);
            return;
        }
        if (followTarget)
        {
            target = null;
            return;
        }
        if (y_Rotete is not null) y_Rotete.localEulerAngles = Vector3.Zero;
        if (x_Rotete is not null) x_Rotete.localEulerAngles = Vector3.Zero;
    }

    void TurnYaw(Vector3 point)
    {
        if (y_Rotete is null) return;
        var d = point - y_Rotete.position;
        d.Y = 0f;
        if (d == Vector3.Zero) return;
        y_Rotete.rotation = Rotation.Slerp(y_Rotete.rotation, Rotation.LookRotation(d), Time.fixedDeltaTime * YawRate);
    }

    static float PitchToward(Vector3 from, Vector3 to)
    {
        var d = to - from;
        return d == Vector3.Zero ? 0f : Rotation.ToEuler(Rotation.LookRotation(d)).X;
    }
}
