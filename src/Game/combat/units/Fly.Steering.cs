public partial class Fly
{
    protected override void LateUpdate()
    {
        if (target is null) return;
        // Alive is tested first, so a destroyed target's dead flag is not read. With target
        // cleared, the flyer stays put until SearchTarget sets another.
        if (!Alive(target) || target.dead)
        {
            target = null;
            return;
        }
        var dt = Time.deltaTime;
        var toTarget = target.transform.position - transform.position;
        var distance = toTarget.Length();
        if (jet)
        {
            // With the default rangeStop of 50, a jet beyond 250 snaps to face its target, between
            // 250 and 50 turns at its limited rate, and from 50 inwards aims 100 above it.
            if (distance > 5f * rangeStop) Face(toTarget);
            else Turn(distance <= rangeStop ? toTarget + Vector3.UnitY * upTargetPosJet : toTarget, dt);
            transform.position += transform.forward * (speed * dt);
            return;
        }
        Turn(toTarget, dt);
        if (distance >= rangeStop) transform.position += transform.forward * (speed * dt);
    }

    /// <summary>Turns towards <paramref name="along"/> by at most the turn rate for this frame.</summary>
    void Turn(Vector3 along, float dt)
    {
        // A near-zero vector gives no heading to look along, so the current rotation is kept.
        if (along.LengthSquared() < NoTurnSquared) return;
        direction = along;
        targetRotation = Rotation.LookRotation(along);
        transform.rotation = Rotation.RotateTowards(transform.rotation, targetRotation, rotationSpeed * dt);
    }

    void Face(Vector3 along)
    {
        if (along.LengthSquared() < NoTurnSquared) return;
        direction = along;
        targetRotation = Rotation.LookRotation(along);
        transform.rotation = targetRotation;
    }
}
