/// <summary>
/// Look-at scenes of the hangar panel: "HangarTest1" to "HangarTest3" open it on that helicopter of the
/// list, "HangarGunTest" on the first helicopter's first gun, with its upgrades.
/// </summary>
public static class HangarTestScenes
{
    public const string Prefix = "HangarTest";
    public const string Gun = "HangarGunTest";

    public static void Register()
    {
        for (var k = 1; k <= 3; k++)
        {
            var index = k - 1;
            SceneManager.Register(Prefix + k, () => Build(index, gun: -1));
        }
        SceneManager.Register(Gun, () => Build(0, gun: 0));
    }

    static void Build(int index, int gun)
    {
        HangarScene.Build();
        var opener = new GameObject("HangarOpener").AddComponent<HangarOpener>();
        opener.index = index;
        opener.gun = gun;
    }
}

/// <summary>Once the scene runs, leaves the mission list for the hangar panel on one helicopter, and opens one of its guns.</summary>
public sealed class HangarOpener : Component
{
    public int index;
    public int gun = -1;
    bool done;

    protected override void Update()
    {
        if (done) return;
        done = true;
        var list = FindObjectOfType<SellectMissionPanel>();
        var panel = FindObjectOfType<HangerPanel>(includeInactive: true);
        if (list is null || panel is null) return;
        list.Next();
        while (panel.index < index && panel.index < panel.helicopterDatas.Length - 1) panel.Next();
        if (gun >= 0) panel.SelectGun(gun);
    }
}
