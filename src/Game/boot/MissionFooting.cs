using System;

/// <summary>
/// Whether each of a mission's units stands where its kind can: a boat on water, anything else that keeps to
/// the ground on dry land, at its start and at every point of its path, on the ground its map gives the mission.
/// </summary>
public static class MissionFooting
{
    /// <summary>Ground this little above the water still counts as wet: a tank there would sit in the shallows.</summary>
    const float Shallows = 0.5f;

    public static void Check(DataCheck check, MissionLayout layout, MapStyle map, UnitCatalog catalog)
    {
        var wet = Wet(layout, map);
        for (var i = 0; i < layout.units.Length; i++)
        {
            if (layout.units[i] is not { at.Length: 3, path: not null } unit) continue;
            if (catalog.Get(unit.kind) is not { } kind || kind.flight != UnitFlight.Ground) continue;
            var field = "units[" + i + "]";
            Spot(check, kind.water, wet(unit.at[0], unit.at[2]), field + ".at", unit.kind);
            for (var p = 0; p < unit.path.Length; p++)
                if (unit.path[p] is { Length: 2 } point) Spot(check, kind.water, wet(point[0], point[1]), field + ".path[" + p + "]", unit.kind);
        }
    }

    static void Spot(DataCheck check, bool floats, bool wet, string field, string kind)
    {
        if (floats && !wet) check.Fail(field, "a " + kind + " must float, but this is dry land");
        else if (!floats && wet) check.Fail(field, "a " + kind + " keeps to the ground, but this is under water");
    }

    /// <summary>Whether (x, z) is under water on the ground the mission is flown over.</summary>
    public static Func<float, float, bool> Wet(MissionLayout layout, MapStyle map)
    {
        if (layout.water is { } sea) return (x, _) => x < sea.shoreX;
        // A mission of its own shape has no water but its own sea.
        if (layout.terrain.ShapesItsOwnGround) return static (_, _) => false;
        var height = MapGround.Height(map, layout.terrain.Over(map.terrain));
        var level = map.water.level + Shallows;
        return (x, z) => height(x, z) < level;
    }
}
