/// <summary>
/// Builds a mission scene from its layout file: fog and sun, the ground, the start point and play area,
/// the hub and the end pages, both side managers, the mission controller with its rule, the units, and
/// the briefing and pre-mission pages it opens on.
/// A file that does not load leaves a scene with the error on the log and nothing to fly.
/// </summary>
public static class MissionScene
{
    /// <summary>Registers scene <paramref name="name"/>, read from its layout file each time it loads.</summary>
    public static void Register(string name) => SceneManager.Register(name, () => Build(name));

    /// <summary>The layout of scene <paramref name="name"/>, checked against the unit kinds; a problem is thrown as a <see cref="DataError"/>.</summary>
    public static MissionLayout LoadChecked(string name)
    {
        var file = MissionLayout.FileOf(name);
        var layout = GameData.Load<MissionLayout>(file);
        var check = new DataCheck(file);
        // An empty catalogue is one whose own file failed, and that is reported on its own line.
        if (UnitCatalog.Shipped.units.Length > 0) layout.CheckKinds(check, UnitCatalog.Shipped);
        if (!string.IsNullOrEmpty(layout.mission) && MissionCatalogue.Shared.levels.Length > 0)
        {
            var level = MissionCatalogue.Shared.Find(layout.mission);
            if (level is null) check.Fail("mission", "\"" + layout.mission + "\" is not a mission of " + MissionCatalogue.File);
            // The scene would show one mission's layout under another's name, stars and rewards.
            else if (level.sceneName != name)
                check.Fail("mission", "\"" + layout.mission + "\" plays in scene \"" + level.sceneName + "\" in " + MissionCatalogue.File + ", not in \"" + name + "\"");
        }
        if (!string.IsNullOrEmpty(layout.map) && MapCatalogue.IsName(layout.map) && !MapCatalogue.Exists(layout.map))
            check.Fail("map", "\"" + layout.map + "\" has no map file " + MapStyle.FileOf(layout.map));
        else if (!string.IsNullOrEmpty(layout.map) && MapCatalogue.IsName(layout.map) && UnitCatalog.Shipped.units.Length > 0)
            Footing(check, layout);
        check.ThrowIfFailed();
        return layout;
    }

    // A map that fails its own checks is reported on its own line.
    static void Footing(DataCheck check, MissionLayout layout)
    {
        MapStyle map;
        try { map = MapCatalogue.Load(layout.map); }
        catch (DataError) { return; }
        MissionFooting.Check(check, layout, map, UnitCatalog.Shipped);
    }

    /// <summary>The checked layout, or null with the problem on the log.</summary>
    public static MissionLayout? Load(string name) => GameData.OrLogged<MissionLayout?>(() => LoadChecked(name), static () => null);

    public static LevelManager? Build(string name)
    {
        var layout = Load(name);
        if (layout is null)
        {
            new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
            return null;
        }
        return Build(layout);
    }

    public static LevelManager Build(MissionLayout layout)
    {
        var ground = MissionGround.Build(layout);
        // A map draws its own water; a mission on plain ground may still have a sea of its own.
        if (string.IsNullOrEmpty(layout.map)) MissionWater.Build(layout);
        var start = new GameObject("PosPlayer").transform;
        start.position = OnGround(ground, layout.start);
        start.eulerAngles = new Vector3(0f, layout.startYaw, 0f);
        PlayAreaBuilder.Build(layout.area);
        new GameObject("GameManager").AddComponent<GameManager>();
        Templates.Instantiate(EndPages.Template);
        Templates.Instantiate(SettingsPages.Template);

        var level = new GameObject("LevelManager").AddComponent<LevelManager>();
        var data = MissionCatalogue.Shared.Find(layout.mission);
        level.data = data;
        level.nameLevel = data?.title ?? layout.mission;
        level.win = layout.win;
        level.lose = layout.lose;
        level.distanceWin = layout.distanceWin;
        level.timeAlive = layout.timeAlive;
        level.redManager = new GameObject("Red Side").AddComponent<NpcManager>();
        level.blueManager = new GameObject("Blue Side").AddComponent<NpcManager>();
        if (layout.destination is not null) level.target = MissionBeacon.Build(OnGround(ground, layout.destination), layout.distanceWin);
        // The units register with their side as they are made, so the mission must be known first.
        UnitMission.current = level;
        PlaceUnits(layout, ground, level);
        PoolCensus.Take(layout.units.Length);
        MissionPages.Build(level);
        MissionTutorial.Build(start, at => new Vector3(at.X, ground.HeightAt(at), at.Z));
        new GameObject(nameof(EndGameCinematic)).AddComponent<EndGameCinematic>();
        return level;
    }

    static void PlaceUnits(MissionLayout layout, TerrainCollider ground, LevelManager level)
    {
        var catalog = UnitCatalog.Shipped;
        var holder = new GameObject("Units").transform;
        foreach (var placed in layout.units)
        {
            var spawn = new UnitSpawn
            {
                kind = placed.kind,
                red = placed.red,
                position = OnGround(ground, placed.at),
                yaw = placed.yaw,
                path = Path(ground, placed.path),
                loop = placed.loop,
            };
            if (catalog.Get(placed.kind) is { water: true }) Afloat(layout, spawn);
            var unit = UnitFactory.Spawn(catalog, spawn, holder);
            if (unit is null) continue;
            if (placed.role == MissionLayout.Role.Target)
            {
                level.targets.Add(unit);
                unit.SetMainTarget(true);
            }
            else if (placed.role == MissionLayout.Role.Protect) level.friends.Add(unit);
        }
    }

    // A boat rides on the surface, whatever the ground below it.
    static void Afloat(MissionLayout layout, UnitSpawn spawn)
    {
        spawn.position.Y = MissionWater.Height(layout, spawn.position.X, spawn.position.Y);
        for (var i = 0; i < spawn.path.Length; i++) spawn.path[i].Y = MissionWater.Height(layout, spawn.path[i].X, spawn.path[i].Y);
    }

    static Vector3[] Path(TerrainCollider ground, float[][] points)
    {
        var path = new Vector3[points.Length];
        for (var i = 0; i < points.Length; i++) path[i] = OnGround(ground, [points[i][0], 0f, points[i][1]]);
        return path;
    }

    /// <summary>(x, height above the ground, z) to a world point.</summary>
    static Vector3 OnGround(TerrainCollider ground, float[] at)
    {
        var flat = new Vector3(at[0], 0f, at[2]);
        return new Vector3(at[0], ground.HeightAt(flat) + at[1], at[2]);
    }
}
