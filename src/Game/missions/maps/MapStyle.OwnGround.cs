// The map's look for a mission that shapes its own ground or lays its own sea.
public sealed partial class MapStyle
{
    /// <summary>Below any ground: the map's water plane then shows nowhere.</summary>
    public const float NoWater = -1000f;

    /// <summary>
    /// This map's colours, grain, props, sky, fog and light for a mission whose units were laid on its own ground:
    /// the map's rivers, roads, shore and hand-placed buildings were drawn for the map's own shape and are left off,
    /// and its water plane (which would flood the mission's low ground) with them. A mission's own sea becomes the
    /// shore, so the beach is painted along it and no prop stands in it.
    /// </summary>
    public MapStyle OnOwnGround(MissionLayout.WaterLayout? sea) => new()
    {
        terrain = terrain,
        bands = bands,
        slopes = slopes,
        detail = detail,
        props = props,
        sky = sky,
        fog = fog,
        light = light,
        music = music,
        water = new WaterLayout { level = NoWater, color = water.color },
        sea = sea is null ? null : new SeaLayout
        {
            // The mission's sea covers every x below its shore, in a straight line.
            towards = [-1f, 0f],
            shore = -sea.shoreX,
            drop = this.sea?.drop ?? 0.3f,
            wander = 0f,
            // Just under the surface: the helicopters over it fly by the ground below.
            floor = sea.level - 2f,
            beach = this.sea?.beach ?? "#D8C89A",
            beachWidth = this.sea?.beachWidth ?? 22f,
        },
    };
}
