/// <summary>How a kind of unit moves on its own.</summary>
public enum UnitFlight
{
    /// <summary>Stands, or follows the waypoints its mission gives it.</summary>
    Ground = 0,

    /// <summary>Flies at its target and hovers at <see cref="UnitKind.rangeStop"/>.</summary>
    Helicopter = 1,

    /// <summary>Flies at its target without stopping, pulling up over it.</summary>
    Jet = 2,
}

/// <summary>A unit placed below another one of its kind, that dies with it.</summary>
public sealed class UnitChild
{
    public string kind = "";

    /// <summary>Position in the parent's axes.</summary>
    public float[] at = [0f, 0f, 0f];

    /// <summary>Heading in the parent's axes, in degrees.</summary>
    public float yaw;
}

/// <summary>
/// The tuning of one kind of non-player unit, authored in data/units.json. Either side can field any kind;
/// the side only changes the paint and whom it fights.
/// </summary>
public sealed class UnitKind
{
    /// <summary>The kind's name; its templates are this name with "_Red" or "_Blue".</summary>
    public string kind = "";

    /// <summary>The model it wears (see <see cref="UnitModels"/>).</summary>
    public string model = "";

    /// <summary>Full health at the first tier; each tier's factor multiplies it.</summary>
    public LargeNumber health = 100;

    public UnitFlight flight = UnitFlight.Ground;

    /// <summary>Units per second, flying or along waypoints.</summary>
    public float speed;

    /// <summary>Degrees per second a flyer turns.</summary>
    public float turnRate = 45f;

    /// <summary>Which target a red flyer chases.</summary>
    public Fly.TypeMove chase = Fly.TypeMove.JustPlayer;

    /// <summary>How far a flyer looks for a target.</summary>
    public float searchRange = 2000f;

    /// <summary>Hover distance of a helicopter, pull-up distance of a jet.</summary>
    public float rangeStop = 50f;

    /// <summary>How far above its target a jet climbs away.</summary>
    public float climb = 100f;

    /// <summary>The weapon type it carries (a name in data/guns.json), or empty for none.</summary>
    public string gun = "";

    /// <summary>How far its gun looks for a target.</summary>
    public float range = 100f;

    /// <summary>Points the player scores for destroying it.</summary>
    public int score;

    public SpecialData.Particle explosion = SpecialData.Particle.Normal_Explotion;

    /// <summary>A destructible object, not a combatant: never counted by a side, hit only directly.</summary>
    public bool prop;

    /// <summary>Shows a floating health bar when hit.</summary>
    public bool showBar = true;

    public float barSize = 0.5f;

    public UnitChild[] children = [];

    /// <summary>Rides on the water: placed and moved at the water's height, not on the ground below it.</summary>
    public bool water;

    /// <summary>Takes no damage while any of its <see cref="children"/> still stands (a fortress behind its turrets).</summary>
    public bool shieldedByParts;

    public override string ToString() => kind;
}
