/// <summary>The visible helicopter: its data, its three guns, and its rotors, still or spinning.</summary>
public sealed class Helicopter : Component
{
    public HelicopterData? data;
    public Transform? root;
    public IMountedGun? gun_01, gun_02, gun_03;
    public Animator? rototAni_01, rototAni_02;
    public GameObject? rotor_obj, rotorMini_obj;
    public GameObject? rotor_Motion, rotorMini_Motion;

    readonly List<IMountedGun> guns = new(3);

    /// <summary>The mounted guns, in slot order, without empty slots.</summary>
    public IReadOnlyList<IMountedGun> Guns
    {
        get
        {
            guns.Clear();
            if (gun_01 is not null) guns.Add(gun_01);
            if (gun_02 is not null) guns.Add(gun_02);
            if (gun_03 is not null) guns.Add(gun_03);
            return guns;
        }
    }

    protected override void Awake()
    {
        if (data is not null)
        {
            gun_01?.SetData(data.gun_01);
            gun_02?.SetData(data.gun_02);
            gun_03?.SetData(data.gun_03);
        }
        root = transform.childCount > 0 ? transform.GetChild(0) : null;
    }

    /// <summary>Swaps the still rotors for the spinning ones and sets them turning.</summary>
    public void StartEngine()
    {
        rotor_obj?.SetActive(false);
        rotorMini_obj?.SetActive(false);
        rotor_Motion?.SetActive(true);
        rotorMini_Motion?.SetActive(true);
        if (rototAni_01 is not null) rototAni_01.enabled = true;
        if (rototAni_02 is not null) rototAni_02.enabled = true;
    }
}
