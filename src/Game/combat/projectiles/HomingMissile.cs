/// <summary>
/// Turns toward its target by at most <see cref="rotationSpeed"/> degrees a second while it flies.
/// A target that is gone or switched off leaves nothing to turn to: the missile flies straight on.
/// </summary>
public class HomingMissile : Bullet
{
    public Transform? target;
    public float rotationSpeed = 5;
    public Vector3 direction;
    public Quaternion targetRotation = Quaternion.Identity;
    public TrailRenderer? trail;

    public override void Born(bool _npc, bool _red, Vector3 _pos, Vector3 _Direct, Transform? _target)
    {
        base.Born(_npc, _red, _pos, _Direct, _target);
        target = _target;
        transform.eulerAngles = _Direct;
        if (trail is not null) trail.Clear();
    }

    public override void Move()
    {
        base.Move();
        if (!InFlight) return;
        var dt = Time.deltaTime;
        if (target is not null && EngineObject.Alive(target.gameObject) && target.gameObject.activeInHierarchy)
        {
            direction = target.position - transform.position;
            if (direction != Vector3.Zero)
            {
                targetRotation = Rotation.LookRotation(direction);
                transform.rotation = Rotation.RotateTowards(transform.rotation, targetRotation, rotationSpeed * dt);
            }
        }
        transform.position += transform.forward * (speed * dt);
    }
}
