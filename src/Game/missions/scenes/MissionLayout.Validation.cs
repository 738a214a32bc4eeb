// What a mission scene file must hold; each problem is named by its field path.
public sealed partial class MissionLayout
{
    /// <summary>
    /// Checks what can be judged from the layout alone; whether a unit's kind exists is left to
    /// CheckKinds, which needs the catalogue. The code does not count on Fail to stop it, so nulls
    /// are ruled out before a value is read.
    /// </summary>
    public void Validate(DataCheck check)
    {
        check.NotEmpty(mission, "mission");
        if (terrain is null) check.Fail("terrain", "is missing");
        else CheckTerrain(check, terrain, "terrain");
        // Only the form of the name is checked here, not that such a map exists. Empty passes, as
        // plain ground.
        if (map is null) check.Fail("map", "must be a map's name or \"\" for plain ground");
        else if (map.Length > 0) check.Require(MapCatalogue.IsName(map), "map", "\"" + map + "\" is not a map name (letters, digits, - and _)");
        Point(check, area, 4, "area");
        // Skipped unless there are four values, since Point has then already reported the field.
        // Equal bounds fail too: [0, 0, -450, 450] has no width in x.
        if (area is { Length: 4 })
            check.Require(area[0] < area[1] && area[2] < area[3], "area", "must be [minX, maxX, minZ, maxZ] with each min below its max");
        Point(check, start, 3, "start");
        if (water is not null)
        {
            check.Require(float.IsFinite(water.level) && float.IsFinite(water.shoreX), "water", "level and shoreX must be finite numbers");
            check.Require(IsColour(water.color), "water.color", "must be a colour like \"#2F6F9A\" (is \"" + water.color + "\")");
        }
        check.Require(System.Enum.IsDefined(win), "win", "is not a win rule");
        check.Require(System.Enum.IsDefined(lose), "lose", "is not an extra objective");
        // The destination and distanceWin matter to this rule alone; under another rule a
        // malformed destination passes unreported.
        if (win == LevelManager.TypeWin.Gotarget)
        {
            if (destination is null) check.Fail("destination", "is needed by the Gotarget rule");
            else Point(check, destination, 3, "destination");
            check.Positive(distanceWin, "distanceWin");
        }
        if (win == LevelManager.TypeWin.TimeAlive) check.Positive(timeAlive, "timeAlive");
        Units(check);
    }

    /// <summary>
    /// Checks the units one by one while counting their roles, then holds the counts against the
    /// win rule and the extra objective, so win and lose must be set before this runs.
    /// </summary>
    void Units(DataCheck check)
    {
        if (units is null)
        {
            check.Fail("units", "is missing; use [] for none");
            return;
        }
        var roles = new Dictionary<Role, int>();
        for (var i = 0; i < units.Length; i++)
        {
            var field = "units[" + i + "]";
            var unit = units[i];
            // A null entry is not counted under any role, so it cannot satisfy the Target or
            // Protect rule below.
            if (unit is null) { check.Fail(field, "must not be null"); continue; }
            check.NotEmpty(unit.kind, field + ".kind");
            Point(check, unit.at, 3, field + ".at");
            if (unit.path is null) check.Fail(field + ".path", "is missing; use [] for none");
            else
                for (var p = 0; p < unit.path.Length; p++) Point(check, unit.path[p], 2, field + ".path[" + p + "]");
            check.Require(System.Enum.IsDefined(unit.role), field + ".role", "is not a role");
            if (unit.role == Role.Target) check.Require(unit.red, field + ".role", "a target must be red");
            // A unit is red unless the file says otherwise, so one to protect must set red to
            // false explicitly.
            if (unit.role == Role.Protect) check.Require(!unit.red, field + ".role", "a friend to protect must be blue");
            roles[unit.role] = roles.GetValueOrDefault(unit.role) + 1;
        }
        if (win == LevelManager.TypeWin.DestoryMainTarget)
            check.Require(roles.GetValueOrDefault(Role.Target) > 0, "units", "the DestoryMainTarget rule needs at least one unit with role Target");
        if (lose == LevelManager.TypeLose.Protect)
            check.Require(roles.GetValueOrDefault(Role.Protect) > 0, "units", "the Protect objective needs at least one unit with role Protect");
    }

    /// <summary>The kinds must be ones the unit catalogue has.</summary>
    public void CheckKinds(DataCheck check, UnitCatalog catalog)
    {
        // Expects units to be non-null, which Validate checks.
        for (var i = 0; i < units.Length; i++)
        {
            // Validate already reports null units and empty kinds, so they are passed over here
            // rather than reported twice.
            if (units[i] is not { } unit || string.IsNullOrEmpty(unit.kind)) continue;
            var kind = catalog.Get(unit.kind);
            if (kind is null) check.Fail("units[" + i + "].kind", "\"" + unit.kind + "\" is not a unit kind of " + UnitCatalog.File);
            // A prop never reports its death, so it would stay among the targets and the mission could never be won.
            else if (win == LevelManager.TypeWin.ClearAll && unit.red && kind.prop)
                check.Fail("units[" + i + "].kind", "\"" + unit.kind + "\" is a prop: a red one can never be cleared, so the ClearAll rule would never win");
        }
    }

    /// <summary>The terrain's ranges, shared by mission scenes and maps.</summary>
    public static void CheckTerrain(DataCheck check, TerrainLayout terrain, string at)
    {
        check.Positive(terrain.size, at + ".size");
        // Samples grow with the square of this: 129 per side makes 16,641 heights, 513 makes
        // 263,169.
        check.Require(terrain.resolution is >= 2 and <= 513, at + ".resolution", "must be 2..513 (is " + terrain.resolution + ")");
        check.NotNegative(terrain.relief, at + ".relief");
        check.NotNegative(terrain.valley, at + ".valley");
        check.Require(IsColour(terrain.color), at + ".color", "must be a colour like \"#8A9A5B\" (is \"" + terrain.color + "\")");
        // The pattern tests for null and length before the elements are read. The direction need
        // not have length 1.
        check.Require(terrain.valleyAxis is { Length: 2 } axis && float.IsFinite(axis[0]) && float.IsFinite(axis[1]), at + ".valleyAxis", "must be two numbers, [0, 0] for a round valley");
        // NaN fails both comparisons, so this range needs no separate finite check.
        check.Require(terrain.sharpness is >= 0.2f and <= 5f, at + ".sharpness", "must be 0.2..5 (is " + terrain.sharpness + ")");
        check.NotNegative(terrain.terrace, at + ".terrace");
    }

    /// <summary>
    /// The engine's own parser decides, so a colour that passes here also parses later. Its format
    /// and argument exceptions become false; another type would still escape.
    /// </summary>
    public static bool IsColour(string? hex)
    {
        if (string.IsNullOrEmpty(hex)) return false;
        try { Skyguard.Engine.Color.FromHex(hex); return true; }
        catch (System.FormatException) { return false; }
        catch (System.ArgumentException) { return false; }
    }

    /// <summary>
    /// Requires exactly the given length, so a two-number waypoint fails where three are asked for.
    /// A field gets one report at most, stopping at the first value that is NaN or infinite.
    /// </summary>
    static void Point(DataCheck check, float[]? values, int length, string field)
    {
        if (values is null || values.Length != length)
        {
            check.Fail(field, "must have " + length + " numbers");
            return;
        }
        foreach (var v in values)
            if (!float.IsFinite(v)) { check.Fail(field, "must hold finite numbers"); return; }
    }
}
