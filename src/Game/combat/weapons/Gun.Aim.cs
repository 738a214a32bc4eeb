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

    /// <summary>How often a unit's gun looks round for a better target; it keeps the one it has in between.</summary>
    public const float SearchInterval = 0.25f;

    /// <summary>When the gun looks round next; its first step looks at once.</summary>
    float nextSearch = float.NegativeInfinity;

    // A unit's gun picks its own target a few times a second, and at once when the one it has died or left its
    // reach; every step it keeps the turret on it. A search every step for thousands of guns cost more than all their turning.
    void AimAsUnit()
    {
        var pos = transform.position;
        var now = Time.time;
        if (now >= nextSearch || (target is not null && !InReach(target, pos)))
        {
            var field = Battlefield.Current;
            target = red ? field.FindBlue(pos, range) : field.FindRed(pos, range);
            // The first wait is cut short by the gun's own random phase, so guns made together look round apart.
            nextSearch = now + (float.IsNegativeInfinity(nextSearch) ? Phase(now) : SearchInterval);
        }
        if (target is null) return;
        var point = target.transform.position;
        TurnYaw(point);
        if (x_Rotete is null) return;
        var pitch = PitchToward(x_Rotete.position, point);
        var local = x_Rotete.localEulerAngles;
        x_Rotete.localEulerAngles = new Vector3(pitch, local.Y, local.Z);
    }

    bool InReach(Hp unit, Vector3 pos) =>
        EngineObject.Alive(unit) && !unit.dead && unit.gameObject.activeInHierarchy
        && Vector3.DistanceSquared(unit.transform.position, pos) < range * range;

    // Between 0 and the search interval, from the random moment the gun's last shot is taken to have fallen.
    float Phase(float now)
    {
        var since = now - cashTime;
        return since > 0f ? since % SearchInterval : SearchInterval;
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
