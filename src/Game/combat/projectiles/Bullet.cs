/// <summary>
/// A pooled projectile: it knows its side and whether a unit or the player fired it, lives
/// <see cref="timeAlive"/> seconds, and on its first contact explodes, hides and deals damage by the
/// rules of its side. The base kind does not move; <see cref="DirectMissile"/> and
/// <see cref="HomingMissile"/> do.
/// </summary>
public partial class Bullet : Component, ObjectPoolInterface
{
    public bool red;
    public bool npc;
    public float speed = 5;
    public float timeAlive = 5;
    public SpecialData.Particle explo_Vfx = SpecialData.Particle.Smal_Explotion;
    public SpecialData.Sound.Sfx impact_Sfx = SpecialData.Sound.Sfx.none;
    public float timeSpawn;
    public LayerMask targetLayers = Physics.DefaultRaycastLayers;
    public float damage = 100;
    public float areaDamage = 2;

    /// <summary>The object that fires this projectile; its own colliders are passed through.</summary>
    public Transform? owner;

    public virtual bool GetState() => gameObject.activeSelf;

    public virtual void Hide() => gameObject.SetActive(false);

    /// <summary>Ends the flight once the lifetime is over; the kinds that fly move after this.</summary>
    public virtual void Move()
    {
        if (Time.time - timeSpawn > timeAlive) Hide();
    }

    /// <summary>The homing launch: from <paramref name="_pos"/> facing <paramref name="_Direct"/> (Euler angles); the base ignores the target.</summary>
    public virtual void Born(bool _npc, bool _red, Vector3 _pos, Vector3 _Direct, Transform? _target)
    {
        npc = _npc;
        red = _red;
        gameObject.SetActive(true);
        timeSpawn = Time.time;
        transform.position = _pos;
        transform.eulerAngles = _Direct;
    }

    /// <summary>The straight launch from <paramref name="_pos"/>; the base ignores the direction.</summary>
    public virtual void Born(bool _npc, bool _red, Vector3 _pos, Vector3 _arrow, bool _Focus)
    {
        npc = _npc;
        red = _red;
        timeSpawn = Time.time;
        transform.position = _pos;
        gameObject.SetActive(true);
    }

    /// <summary>True while the projectile flies: a projectile that has hidden ends its step there.</summary>
    protected bool InFlight => gameObject.activeSelf;

    protected override void LateUpdate() => Move();

    protected override void OnTriggerEnter(Collider other) => Contact(other);
}
