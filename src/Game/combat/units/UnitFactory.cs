/// <summary>
/// Builds units from their kinds: the model painted for the side, a hit box tagged with the side, the
/// health, the flyer and the gun the kind asks for, and the child units that fall with it.
/// </summary>
public static class UnitFactory
{
    public const string EnemyTag = "Enemy";
    public const string FriendTag = "Friend";

    /// <summary>The template of the mini-map marker every combatant gets.</summary>
    public const string MarkerTemplate = "MiniMap";

    public static string TemplateName(string kind, bool red) => kind + (red ? "_Red" : "_Blue");

    /// <summary>
    /// The unit's objects, built but not yet awake: call it inside a template build
    /// (or use <see cref="Spawn"/>). Null, with a log line, for a kind the catalog does not have.
    /// </summary>
    public static GameObject? Build(UnitCatalog catalog, string kind, bool red)
    {
        var data = catalog.Get(kind);
        if (data is null)
        {
            Log.Error("no unit kind named \"" + kind + "\" in " + UnitCatalog.File);
            return null;
        }
        return Build(catalog, data, red, depth: 0);
    }

    /// <summary>Places one unit of a mission, with its path, and wakes it.</summary>
    public static NpcController? Spawn(UnitCatalog catalog, UnitSpawn spawn, Transform? parent = null)
    {
        var go = Templates.Build(() => BuildPlaced(catalog, spawn) ?? new GameObject("Missing " + spawn.kind), parent,
            spawn.position, Rotation.Euler(0f, spawn.yaw, 0f));
        var unit = go.GetComponent<NpcController>();
        if (unit is null) EngineObject.Destroy(go);
        return unit;
    }

    static GameObject? BuildPlaced(UnitCatalog catalog, UnitSpawn spawn)
    {
        var go = Build(catalog, spawn.kind, spawn.red);
        if (go is null || spawn.path.Length == 0) return go;
        if (go.GetComponent<Fly>() is not null)
        {
            Log.Warning("flying unit " + go.name + " steers itself and ignores its path");
            return go;
        }
        var movement = go.AddComponent<Movement>();
        movement.speed = catalog.Get(spawn.kind)!.speed;
        movement.loop = spawn.loop;
        movement.random = spawn.random;
        movement.targets = Waypoints(go.name, spawn.path);
        return go;
    }

    static Transform[] Waypoints(string unitName, Vector3[] path)
    {
        var holder = new GameObject(unitName + " Path");
        var points = new Transform[path.Length];
        for (var i = 0; i < path.Length; i++)
        {
            var point = new GameObject("Waypoint " + (i + 1), holder.transform);
            point.transform.position = path[i];
            points[i] = point.transform;
        }
        return points;
    }

    static GameObject Build(UnitCatalog catalog, UnitKind data, bool red, int depth)
    {
        var model = UnitModels.Build(data.model, red) ?? new UnitModel(data.model);
        var go = model.root;
        go.name = TemplateName(data.kind, red);
        go.tag = red ? EnemyTag : FriendTag;
        var box = go.AddComponent<BoxCollider>();
        box.center = model.boxCenter;
        box.size = model.boxSize;
        var info = go.AddComponent<UnitInfo>();
        info.kind = data.kind;
        info.score = data.score;
        var unit = data.shieldedByParts ? go.AddComponent<PartShieldedNpc>() : go.AddComponent<NpcController>();
        unit.red = red;
        unit.hp = data.health;
        unit.ShowDefault = data.showBar;
        unit.size = data.barSize;
        unit.explo_Vfx = data.explosion;
        unit.deadMaterial = UnitMaterials.Wreck;
        unit.intractbleItem = data.prop;
        unit.miniMapTemplate = data.prop ? "" : MarkerTemplate;
        // A building has no mark: the mini-map shows it as it is.
        if (data.prop) CombatLayers.SetLayer(go, CombatLayers.Landmarks);
        if (data.flight != UnitFlight.Ground) AddFlight(go, unit, data, red);
        if (UnitGuns.Mount(go, model, data, red) is { } gun) unit.guns = [gun];
        AddChildren(catalog, go, data, red, depth);
        unit.SetChild();
        return go;
    }

    static void AddFlight(GameObject go, NpcController unit, UnitKind data, bool red)
    {
        var fly = go.AddComponent<Fly>();
        fly.hp = unit;
        fly.red = red;
        fly.jet = data.flight == UnitFlight.Jet;
        fly.type = data.chase;
        fly.speed = data.speed;
        fly.rotationSpeed = data.turnRate;
        fly.range = data.searchRange;
        fly.rangeStop = data.rangeStop;
        fly.upTargetPosJet = data.climb;
    }

    static void AddChildren(UnitCatalog catalog, GameObject go, UnitKind data, bool red, int depth)
    {
        // The catalog check refuses kinds that contain themselves; the depth cap keeps a bad file from looping.
        if (depth > 4) return;
        foreach (var child in data.children)
        {
            var kind = catalog.Get(child.kind);
            if (kind is null || child.at is not { Length: 3 }) continue;
            var part = Build(catalog, kind, red, depth + 1);
            part.transform.SetParent(go.transform, false);
            part.transform.localPosition = new Vector3(child.at[0], child.at[1], child.at[2]);
            part.transform.localRotation = Rotation.Euler(0f, child.yaw, 0f);
        }
    }
}
