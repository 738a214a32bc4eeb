/// <summary>
/// One weapon type: its magazine, fire rate and splash, and two upgrade tracks (total ammunition and
/// damage per projectile). Authored in data/guns.json; <see cref="name"/> is the asset name that the
/// stored keys of the tracks are built from, so renaming a weapon starts its upgrades afresh.
/// </summary>
public sealed partial class GunData
{
    public string name = "";
    public string persianName = "";
    public bool isInfinite;
    public Picture icon = new();
    public int magazine = 10;
    public float areaDamage = 10;
    public float fireRate = 1;
    public DataSave ammo = new();
    public DataSave damage = new();

    /// <summary>How a gun of this type is mounted unless its model says otherwise.</summary>
    public GunMountData mount = new();

    /// <summary>Points both tracks at the levels reached on the helicopter named <paramref name="_name"/>.</summary>
    public void Init(string _name)
    {
        ammo.Init(_name + "_" + name + "_Ammo");
        damage.Init(_name + "_" + name + "_Damage");
    }

    public override string ToString() => name;
}
