/// <summary>
/// Steers a flying unit at its target: helicopter style it closes in and hovers at <see cref="rangeStop"/>;
/// jet style it never stops, pulling up over the target, flying on and turning back. The target is looked
/// for at most once a second; steering runs every frame after the other updates.
/// </summary>
public partial class Fly : Component
{
    const float SearchPeriod = 1f;
    const float NoTurnSquared = 1e-10f;

    public enum TypeMove
    {
        /// <summary>A red flyer always chases the player.</summary>
        JustPlayer = 0,

        /// <summary>A red flyer chases the player within <see cref="range"/>, otherwise a blue unit.</summary>
        Near = 1,
    }

    public TypeMove type = TypeMove.JustPlayer;

    /// <summary>The unit's own health; the flyer stops once it is dead.</summary>
    public Hp? hp;

    public bool red;

    /// <summary>Hover distance (helicopter style) or pull-up distance (jet style).</summary>
    public float rangeStop = 50f;

    public bool jet;

    public float speed = 5f;

    public Hp? target;

    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 5f;

    public float range = 2000f;

    /// <summary>How far above the target a jet aims once within <see cref="rangeStop"/>.</summary>
    public float upTargetPosJet = 100f;

    /// <summary>Game time of the last target search.</summary>
    public float timeCashTarget;

    public Vector3 direction;

    public Quaternion targetRotation;

    protected override void FixedUpdate()
    {
        if (Time.time - timeCashTarget <= SearchPeriod) return;
        SearchTarget();
        timeCashTarget = Time.time;
        // Nothing to do until the next search: the steps pass the flyer by until one before it, and the check above
        // still picks the step that searches.
        RestFixedUpdateUntil(timeCashTarget + SearchPeriod - Time.fixedDeltaTime);
    }

    void SearchTarget()
    {
        var position = transform.position;
        if (red)
        {
            var player = UnitMission.current?.player;
            if (type == TypeMove.JustPlayer) target = player;
            else if (Alive(player) && Vector3.DistanceSquared(player!.transform.position, position) < range * range) target = player;
            else target = UnitMission.Manager(false)?.FindNear(position, range);
        }
        else target = UnitMission.Manager(true)?.FindNear(position, range);
        if (Alive(hp) && hp!.dead) enabled = false;
    }
}
