/// <summary>
/// A non-player unit of either side: its health (from <see cref="Hp"/>), its mini-map marker, what it
/// looks like dead, and the units below it that fall with it. Units register with their side's manager
/// when born; destructible props (<see cref="intractbleItem"/>) never do.
/// </summary>
public partial class NpcController : Hp
{
    /// <summary>Whether the unit has a mini-map marker (worked out when it is created).</summary>
    public bool showMiniMap = true;

    /// <summary>The template the unit's marker is made from; empty for none.</summary>
    public string miniMapTemplate = "";

    /// <summary>The unit's own marker, made from <see cref="miniMapTemplate"/>.</summary>
    public IUnitMarker? miniMap;

    public SpecialData.Particle explo_Vfx = SpecialData.Particle.Smal_Explotion;

    /// <summary>Given to every mesh of the unit when it dies.</summary>
    public Material? deadMaterial;

    /// <summary>The unit's guns, as built.</summary>
    public Gun[] guns = [];

    /// <summary>A destructible object that is not a combatant: no marker, never registered, hit only directly.</summary>
    public bool intractbleItem;

    /// <summary>Units below this one in the hierarchy; they die with it.</summary>
    public NpcController[] childs = [];

    /// <summary>Where the player's last shot struck this unit.</summary>
    public Vector3 bulletPlayerPos;

    /// <summary>Whether a player's shot has struck since the unit was born (a wreck is pushed away from it).</summary>
    public bool hitByPlayer;

    protected override void Awake()
    {
        base.Awake();
        if (intractbleItem)
        {
            showMiniMap = false;
            return;
        }
        // Scenes without a mini-map (showrooms, tests) have no marker template: the unit goes unmarked.
        showMiniMap = !string.IsNullOrEmpty(miniMapTemplate) && Templates.Contains(miniMapTemplate);
        if (showMiniMap) MakeMarker();
    }

    void MakeMarker()
    {
        var copy = Templates.Instantiate(miniMapTemplate);
        miniMap = copy?.GetComponent<IUnitMarker>();
        if (miniMap is null)
        {
            if (copy is not null)
            {
                Log.Warning("marker template \"" + miniMapTemplate + "\" of " + name + " has no marker");
                Destroy(copy);
            }
            showMiniMap = false;
            return;
        }
        miniMap.Follow(transform);
        miniMap.SetTeam(red);
    }

    protected override void Start()
    {
        base.Start();
        Born();
        miniMap?.Follow(transform);
        var factor = UnitMission.current?.HpFactor(red) ?? 1f;
        hp = hp * (LargeNumber)factor;
        ResetHp();
    }

    /// <summary>Damage from the player's weapons, struck at <paramref name="posFire"/>.</summary>
    public override void DamageByPlayer(Vector3 posFire, LargeNumber value, bool isEnemy)
    {
        // Recorded first, so the shot that kills is the one the wreck is pushed away from.
        if (!dead)
        {
            bulletPlayerPos = posFire;
            hitByPlayer = true;
        }
        Damage(value, isEnemy);
    }

    /// <summary>Brings the unit into play: active, at full health, registered with its side.</summary>
    public void Born()
    {
        gameObject.SetActive(true);
        hitByPlayer = false;
        ResetHp();
        if (!intractbleItem) UnitMission.Manager(red)?.AddAlive(this);
    }

    /// <summary>Shows the marker in the main-target style (true) or the ordinary one.</summary>
    public void SetMainTarget(bool state) => miniMap?.ShowMain(state);
}
