/// <summary>Sets a unit's gun up for a non-player shooter of the unit's side when the unit is created.</summary>
public class GunNpc : Component
{
    public bool red;

    public Gun? gun;

    public float rangeFire = 10f;

    protected override void Awake()
    {
        if (!Alive(gun)) return;
        gun!.npc = true;
        gun.red = red;
    }
}
