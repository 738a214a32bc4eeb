/// <summary>A place on a model for one gun: its slot (1..3), weapon type, turret pivots and muzzles.</summary>
public sealed class GunMount : Component
{
    public int slot;
    public string gunDataId = "";
    public Transform? yawPivot;
    public Transform? pitchPivot;
    public Transform[] muzzles = [];
}
