// A turn of the rig towards chosen angles, so a gun on the far side of the model comes round into view.
public sealed partial class HangerCameraController
{
    /// <summary>Degrees per second of the rig's turn towards <see cref="goalAngles"/>.</summary>
    public float speedTurnCamera = 120f;

    /// <summary>Rig angles being turned to; none when the rig is left where the player put it.</summary>
    public Vector3? goalAngles;

    /// <summary>Turns the rig to <paramref name="angles"/> over the next frames; a drag takes over.</summary>
    public void TurnTo(Vector3 angles) => goalAngles = angles;

    // Answers whether the rig is still turning, so the idle spin waits.
    protected override bool Turning()
    {
        if (goalAngles is not { } goal) return false;
        if (Input.GetMouseButton(0))
        {
            goalAngles = null;
            return false;
        }
        var now = transform.localEulerAngles;
        var step = speedTurnCamera * Time.deltaTime;
        var next = new Vector3(MathX.MoveTowardsAngle(now.X, goal.X, step), MathX.MoveTowardsAngle(now.Y, goal.Y, step), now.Z);
        transform.localEulerAngles = next;
        eluarAngle = next;
        if (System.MathF.Abs(MathX.DeltaAngle(next.X, goal.X)) < 0.01f && System.MathF.Abs(MathX.DeltaAngle(next.Y, goal.Y)) < 0.01f) goalAngles = null;
        return true;
    }

    /// <summary>Rig angles that put the camera on the side of <paramref name="point"/>, a little towards the front given by <paramref name="nose"/>.</summary>
    public Vector3 AnglesFacing(Vector3 point, Vector3 nose, float pitch)
    {
        var side = point - transform.position;
        side.Y = 0f;
        nose.Y = 0f;
        var look = MathX.Normalized(MathX.Normalized(side) + MathX.Normalized(nose) * 1.2f);
        if (look == Vector3.Zero) look = MathX.Normalized(nose);
        var yaw = System.MathF.Atan2(-look.X, -look.Z) * 180f / System.MathF.PI;
        return new Vector3(pitch, yaw, 0f);
    }
}
