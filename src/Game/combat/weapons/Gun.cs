using System;
using Orvane.Client.Sound;
using Sfx = Orvane.SpecialData.Sound.Sfx;

/// <summary>
/// A weapon on the player's model or on a non-player unit: it fires pooled projectiles from its
/// muzzles, keeps a magazine and a reserve, waits between shots and longer to reload, and turns its
/// turret toward its target. Firing and aiming run in the physics step.
/// </summary>
public partial class Gun : Component, IMountedGun
{
    public enum State
    {
        Ready = 0,
        Delay = 1,
        Reloading = 2,
        Off = 3,
    }

    public GunData? data;
    public bool npc;
    public bool red;
    public State state = State.Ready;
    public Transform[] firePoint = [];
    public int countTarget;
    public ObjectPool<Bullet> bulletPool = new();
    public Transform? x_Rotete;
    public Transform? y_Rotete;
    public bool rifle;
    public bool isInfinite;
    public bool followTarget;
    public float range = 20;
    public int Capecity = 10;
    public int ammo = 10;
    public int nowCount;
    public float realodingTime = 5;
    public bool fire;
    public SoundController.SoundSfx<Sfx> shootingSfx = new();
    public float cashTime;
    public Hp? target;

    /// <summary>The aim point the rig hands every gun: the HUD's cross-hair.</summary>
    public Transform? searchTargetPos { get; set; }

    GunData? armedWith;
    bool awake;
    float roundDamage;
    Func<GameObject>? roundBuild;
    Func<GameObject>? armedBuild;

    protected override void Awake()
    {
        awake = true;
        fire = false;
        if (data is not null) Arm();
        countTarget = firePoint.Length;
    }

    protected override void Start()
    {
        if (data is not null && armedWith != data) Arm();
        if (npc) state = State.Delay;
        // As if the last shot fell somewhere in the past fire period, so units made together fire apart.
        cashTime = Time.time - RandomNumbers.Range(0f, data?.fireRate ?? 0f);
    }

    protected override void FixedUpdate()
    {
        if (data is null) return;
        UpdateState();
        Aim();
    }

    /// <summary>
    /// Sets the damage and splash every projectile of this gun carries (a unit's by the mission tier),
    /// fills the magazine and readies the pool, hidden.
    /// </summary>
    void Arm()
    {
        armedWith = data;
        roundDamage = npc ? Battlefield.Current.DamageFactor(red) * data!.damage.nowValue : data!.damage.nowValue;
        if (bulletPool.build != armedBuild)
        {
            roundBuild = bulletPool.build;
            armedBuild = roundBuild is null ? null : BuildRound;
            bulletPool.build = armedBuild;
        }
        if (EngineObject.Alive(bulletPool.template)) Load(bulletPool.template!);
        ResetAmmo();
        if (bulletPool.Items.Length == 0) bulletPool.Init();
        else foreach (var round in bulletPool.Items) if (EngineObject.Alive(round)) Load(round);
        foreach (var round in bulletPool.extraItem) if (EngineObject.Alive(round)) Load(round);
        bulletPool.HideAll();
        countTarget = firePoint.Length;
    }

    GameObject BuildRound()
    {
        var go = roundBuild!();
        var round = go.GetComponentInChildren<Bullet>(includeInactive: true);
        if (round is not null) Load(round);
        return go;
    }

    void Load(Bullet round)
    {
        round.red = red;
        round.damage = roundDamage;
        round.areaDamage = data!.areaDamage;
        round.owner = Owner();
    }

    // The unit carrying the gun, so its rounds pass its own body but not its side's other units;
    // a model without health of its own (the player's) is the whole object.
    Transform Owner() => GetComponentInParent<Hp>()?.transform ?? transform.root;
}
