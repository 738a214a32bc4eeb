/// <summary>
/// Moves a unit along fixed waypoints at a steady speed, facing where it goes. The start position is
/// waypoint 0, so a looping path comes home before it goes round again.
/// </summary>
public class Movement : Component
{
    const float ArrivedSquared = 1e-10f;

    /// <summary>After the last waypoint, carry on from the start position.</summary>
    public bool loop;

    /// <summary>Every next waypoint is drawn at random (the start position included).</summary>
    public bool random;

    public Transform[] targets = [];

    public float speed = 5f;

    public Vector3 nowTarget;

    /// <summary>Index of <see cref="nowTarget"/> in <see cref="targetsPos"/>.</summary>
    public int indexTarget;

    /// <summary>The start position, then the waypoints' positions as they were when the unit was created.</summary>
    public Vector3[] targetsPos = [];

    protected override void Awake()
    {
        var count = targets?.Length ?? 0;
        targetsPos = new Vector3[count + 1];
        targetsPos[0] = transform.position;
        for (var k = 1; k <= count; k++)
        {
            var point = targets![k - 1];
            // A missing waypoint is taken as the one before it: the unit pauses there instead of failing.
            targetsPos[k] = point is not null && !point.gameObject.IsDestroyed ? point.position : targetsPos[k - 1];
        }
        indexTarget = 0;
        nowTarget = targetsPos[0];
        NextTarget();
    }

    protected override void FixedUpdate()
    {
        transform.position = MathX.MoveTowards(transform.position, nowTarget, speed * Time.fixedDeltaTime);
        if (Vector3.DistanceSquared(transform.position, nowTarget) < ArrivedSquared) NextTarget();
        Face(nowTarget);
    }

    void NextTarget()
    {
        var last = targetsPos.Length - 1;
        if (random) indexTarget = RandomNumbers.Range(0, last + 1);
        else if (loop) indexTarget = (indexTarget + 1) % (last + 1);
        else if (indexTarget + 1 <= last) indexTarget++;
        else
        {
            enabled = false;
            return;
        }
        nowTarget = targetsPos[indexTarget];
    }

    void Face(Vector3 point)
    {
        var direction = point - transform.position;
        if (direction.LengthSquared() < ArrivedSquared) return;
        transform.rotation = Rotation.LookRotation(direction);
    }
}
