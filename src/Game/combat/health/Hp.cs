/// <summary>
/// The health of every unit that can be hit: its side, its full and current health, death, and the
/// floating bar the HUD lends it while it is being hit. Every point of damage counts in full.
/// </summary>
public partial class Hp : Component, ObjectPoolInterface
{
    public bool dead;
    /// <summary>Side: true for the red (enemy) side; also the colour of the floating bar.</summary>
    public bool red;
    public float timeShowProgesbar = 5f;
    public float cashTimeShowProgesBar;
    public bool showProges;
    public bool ShowDefault;
    public LargeNumber hp;
    public LargeNumber nowHp;
    public bool change;
    public bool showprogesbar;
    public IHpBar? progesbar;
    public float size = 0.5f;

    /// <summary>Current over full health, 1 at full health; 0 when nothing is left.</summary>
    public float nowValue
    {
        get
        {
            if (nowHp.IsZero || hp <= LargeNumber.Zero) return 0f;
            return (float)(nowHp / hp).ToDouble();
        }
    }

    public virtual bool GetState() => gameObject.activeSelf;

    public virtual void Hide() => gameObject.SetActive(false);

    protected override void Awake() { }

    protected override void Start() => dead = false;

    public virtual void Damage(LargeNumber value, bool isEnemy)
    {
        // A dead unit takes nothing; a NaN or negative amount would break the health for good or heal past full.
        if (dead || value.IsNaN || value < LargeNumber.Zero) return;
        nowHp -= value;
        change = true;
        if (ShowDefault && !showProges) TakeBar();
        ChekHp();
        cashTimeShowProgesBar = Time.time;
    }

    /// <summary>Damage from the player's weapons, with the impact point; here the same as <see cref="Damage"/>.</summary>
    public virtual void DamageByPlayer(Vector3 posFire, LargeNumber value, bool isEnemy) => Damage(value, isEnemy);

    public virtual void ResetHp()
    {
        nowHp = hp;
        dead = false;
        UpdateHp();
        if (showProges) progesbar?.SetActive(ShowDefault);
    }

    /// <summary>Called after damage that leaves the unit alive.</summary>
    public virtual void Hit() { }

    public virtual void Dead()
    {
        if (showProges) ReleaseBar();
        showProges = false;
        dead = true;
    }

    public virtual void UpdateHp()
    {
        if (showProges) progesbar?.SetValue(nowHp, hp);
    }

    void ChekHp()
    {
        if (!change) return;
        change = false;
        if (nowHp <= LargeNumber.Zero)
        {
            nowHp = LargeNumber.Zero;
            Dead();
        }
        else Hit();
        UpdateHp();
    }
}
