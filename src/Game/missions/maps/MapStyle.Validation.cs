// What a map file must hold; each problem is named by its field path.
public sealed partial class MapStyle
{
    /// <summary>
    /// A missing section is reported and its fields are skipped, so no later check reads through a
    /// null. The code that builds the map indexes and normalises these values without testing them
    /// again, so a new field it depends on needs its check here.
    /// </summary>
    public void Validate(DataCheck check)
    {
        if (terrain is null) check.Fail("terrain", "is missing");
        else MissionLayout.CheckTerrain(check, terrain, "terrain");
        Bands(check, bands, "bands", -1000f, 10000f);
        Bands(check, slopes, "slopes", 0f, 90f);
        // A null list does not match this pattern and was already reported by Bands, so it is not
        // named twice. Slopes, unlike bands, may be empty.
        if (bands is { Length: 0 }) check.Fail("bands", "needs at least one colour");
        if (detail is null) check.Fail("detail", "is missing");
        else
        {
            Within(check, detail.grain, 0f, 0.5f, "detail.grain");
            Within(check, detail.patches, 0f, 0.5f, "detail.patches");
            check.Positive(detail.patchSize, "detail.patchSize");
            Within(check, detail.fine, 0f, 0.5f, "detail.fine");
            Within(check, detail.fineSize, 0.2f, 50f, "detail.fineSize");
        }
        Lines(check, rivers, "rivers");
        Lines(check, roads, "roads");
        // The sea is optional: null is valid, and prop placement then skips its shore test.
        if (sea is not null)
        {
            Numbers(check, sea.towards, 2, "sea.towards");
            // Prop placement normalises this direction, and a zero vector has none. The squared
            // length is compared, so [0.01, 0] gives 0.0001 and passes. The length pattern guards
            // the indexing, since Numbers only reports a wrong length.
            if (sea.towards is { Length: 2 }) check.Require(sea.towards[0] * sea.towards[0] + sea.towards[1] * sea.towards[1] > 1e-6f, "sea.towards", "must not be [0, 0]");
            check.Positive(sea.drop, "sea.drop");
            check.NotNegative(sea.wander, "sea.wander");
            check.Require(float.IsFinite(sea.floor), "sea.floor", "must be a number");
            check.NotNegative(sea.beachWidth, "sea.beachWidth");
            Colour(check, sea.beach, "sea.beach");
        }
        if (water is null) check.Fail("water", "is missing");
        else
        {
            // Any finite level will do, negative ones included; NoWater depends on a level far
            // below the ground.
            check.Require(float.IsFinite(water.level), "water.level", "must be a number");
            Colour(check, water.color, "water.color");
        }
        Props(check);
        Music(check);
        if (sky is null) check.Fail("sky", "is missing");
        else
        {
            Colour(check, sky.top, "sky.top");
            Colour(check, sky.horizon, "sky.horizon");
        }
        if (fog is null) check.Fail("fog", "is missing");
        else
        {
            Colour(check, fog.color, "fog.color");
            check.NotNegative(fog.start, "fog.start");
            // A multiple of the terrain's size, not metres as fog.start is: 0.5 on ground 2000
            // across ends the fog at 1000.
            Within(check, fog.end, 0.1f, 4f, "fog.end");
        }
        if (light is null) check.Fail("light", "is missing");
        else
        {
            Colour(check, light.sun, "light.sun");
            Colour(check, light.ambient, "light.ambient");
            Within(check, light.intensity, 0f, 4f, "light.intensity");
            Within(check, light.pitch, 5f, 90f, "light.pitch");
        }
    }

    /// <summary>
    /// Null or empty is accepted as no choice of music; any other text must be a name MissionMusic
    /// knows.
    /// </summary>
    void Music(DataCheck check) =>
        check.Require(string.IsNullOrEmpty(music) || MissionMusic.Named(music) is not null, "music",
            "\"" + music + "\" is not a music sound (" + string.Join(", ", System.Enum.GetNames<Orvane.SpecialData.Sound.Music>()) + ")");

    void Props(DataCheck check)
    {
        if (props is null) { check.Fail("props", "is missing; use [] for none"); return; }
        for (var i = 0; i < props.Length; i++)
        {
            // The path names the exact entry, so the third rule's scale is reported as
            // props[2].scale.
            var field = "props[" + i + "]";
            if (props[i] is not { } rule) { check.Fail(field, "must not be null"); continue; }
            Shape(check, rule.shape, field + ".shape");
            // Scattering makes up to six attempts per wanted prop, so the upper limit also bounds
            // that loop at 120000 attempts per rule. Zero places nothing.
            Within(check, rule.count, 0, 20000, field + ".count");
            Numbers(check, rule.scale, 2, field + ".scale");
            // Equal ends are allowed and give every prop of the rule one size. A wrong length was
            // reported just before, so the pattern only keeps the indexing in range.
            if (rule.scale is { Length: 2 }) check.Require(rule.scale[0] > 0f && rule.scale[0] <= rule.scale[1], field + ".scale", "must be [min, max] with 0 < min <= max");
            Numbers(check, rule.heights, 2, field + ".heights");
            if (rule.heights is { Length: 2 }) check.Require(rule.heights[0] <= rule.heights[1], field + ".heights", "must be [lowest, highest]");
            Within(check, rule.maxSlope, 0f, 90f, field + ".maxSlope");
            // With 1 each prop stands alone at its random spot and spread goes unused; from 2 up,
            // spread sets how far members stray from the group's centre.
            Within(check, rule.cluster, 1, 100, field + ".cluster");
            check.NotNegative(rule.spread, field + ".spread");
            Colour(check, rule.color, field + ".color");
        }
        if (buildings is null) { check.Fail("buildings", "is missing; use [] for none"); return; }
        for (var i = 0; i < buildings.Length; i++)
        {
            var field = "buildings[" + i + "]";
            if (buildings[i] is not { } placed) { check.Fail(field, "must not be null"); continue; }
            Shape(check, placed.shape, field + ".shape");
            Numbers(check, placed.at, 3, field + ".at");
            Numbers(check, placed.size, 3, field + ".size");
            // The size scales the shape's mesh, so a zero would flatten it and a negative value
            // would mirror it.
            if (placed.size is { Length: 3 }) check.Require(placed.size[0] > 0f && placed.size[1] > 0f && placed.size[2] > 0f, field + ".size", "must be greater than 0 each way");
            Colour(check, placed.color, field + ".color");
        }
    }

    /// <summary>
    /// Null is tested apart from the name, and the message is put together even when the check
    /// passes, so it has to cope with a null shape; joined to text, null simply adds nothing.
    /// </summary>
    static void Shape(DataCheck check, string? shape, string field) =>
        check.Require(shape is not null && MapPropShapes.Exists(shape), field, "\"" + shape + "\" is not a prop shape (" + string.Join(", ", MapPropShapes.Names) + ")");

    static void Bands(DataCheck check, Band[]? list, string field, float lo, float hi)
    {
        if (list is null) { check.Fail(field, "is missing; use [] for none"); return; }
        for (var i = 0; i < list.Length; i++)
        {
            if (list[i] is not { } band) { check.Fail(field + "[" + i + "]", "must not be null"); continue; }
            Within(check, band.from, lo, hi, field + "[" + i + "].from");
            Colour(check, band.color, field + "[" + i + "].color");
            // Bands must rise strictly: 0, 20, 20 fails at the third entry. Only the direct
            // neighbour is compared, and a null neighbour, already reported, is passed over.
            if (i > 0 && list[i - 1] is { } before)
                check.Require(band.from > before.from, field + "[" + i + "].from", "must be above the band before (" + before.from + ")");
        }
    }

    static void Lines(DataCheck check, Line[]? list, string field)
    {
        if (list is null) { check.Fail(field, "is missing; use [] for none"); return; }
        for (var i = 0; i < list.Length; i++)
        {
            var at = field + "[" + i + "]";
            if (list[i] is not { } line) { check.Fail(at, "must not be null"); continue; }
            // MapLines makes one segment from each pair of neighbouring points, so a single point
            // would yield no line at all.
            if (line.points is null || line.points.Length < 2) check.Fail(at + ".points", "needs at least 2 points");
            else
                for (var p = 0; p < line.points.Length; p++) Numbers(check, line.points[p], 2, at + ".points[" + p + "]");
            Within(check, line.width, 1f, 300f, at + ".width");
            check.NotNegative(line.depth, at + ".depth");
            Colour(check, line.color, at + ".color");
        }
    }

    /// <summary>
    /// Both ends are allowed. NaN fails, because every comparison with it is false.
    /// </summary>
    static void Within(DataCheck check, float value, float lo, float hi, string field) =>
        check.Require(value >= lo && value <= hi, field, "must be " + lo + ".." + hi + " (is " + value + ")");

    static void Colour(DataCheck check, string? hex, string field) =>
        check.Require(MissionLayout.IsColour(hex), field, "must be a colour like \"#8A9A5B\" (is \"" + hex + "\")");

    /// <summary>
    /// Length is tested before content, and the first number that is not finite ends the check, so
    /// a field is reported at most once here. Callers that index the array afterwards must still
    /// test its length themselves.
    /// </summary>
    static void Numbers(DataCheck check, float[]? values, int length, string field)
    {
        if (values is null || values.Length != length) { check.Fail(field, "must have " + length + " numbers"); return; }
        foreach (var v in values)
            if (!float.IsFinite(v)) { check.Fail(field, "must hold finite numbers"); return; }
    }
}
