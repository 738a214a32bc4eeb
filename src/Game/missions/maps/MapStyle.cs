/// <summary>
/// One map's look as authored in data/maps/NAME.json: the ground's shape and colours, the fine detail that
/// keeps it from looking smeared up close, rivers, roads and the sea, the props standing on it, the water,
/// the sky, fog and light, and the music. Missions name a map and may override its terrain fields.
/// </summary>
public sealed partial class MapStyle : IValidated
{
    public const string Folder = "maps";

    public static string FileOf(string map) => Folder + "/" + map + ".json";

    public MissionLayout.TerrainLayout terrain = new();

    /// <summary>Ground colour by height, lowest first; heights are metres.</summary>
    public Band[] bands = [];

    /// <summary>Ground colour by slope, gentlest first; slopes are degrees from flat, laid over the height bands.</summary>
    public Band[] slopes = [];

    public DetailLayout detail = new();
    public Line[] rivers = [];
    public Line[] roads = [];
    public SeaLayout? sea;
    public WaterLayout water = new();
    public PropRule[] props = [];
    public PlacedProp[] buildings = [];
    public SkyLayout sky = new();
    public FogLayout fog = new();
    public LightLayout light = new();

    /// <summary>The music loop: a sound of the Music category in sounds.json, or empty for the game's own.</summary>
    public string music = "";

    /// <summary>A colour that starts at a height or slope and blends into the next band.</summary>
    public sealed class Band
    {
        /// <summary>Metres for a height band, degrees for a slope band.</summary>
        public float from;
        public string color = "#808080";
    }

    /// <summary>Brightness noise at two scales, so the ground has grain close by and patches from afar.</summary>
    public sealed class DetailLayout
    {
        /// <summary>How much the brightness wanders (0..0.5) at the vertex scale.</summary>
        public float grain = 0.08f;

        /// <summary>How much it wanders over wide patches (0..0.5).</summary>
        public float patches = 0.12f;

        /// <summary>Size of a patch, metres.</summary>
        public float patchSize = 60f;

        /// <summary>How strong the fine grain the host draws across each metre or two is (0..0.5), so the ground is not smeared up close.</summary>
        public float fine = 0.12f;

        /// <summary>Size of one spot of the fine grain, metres.</summary>
        public float fineSize = 2.5f;
    }

    /// <summary>A river or road: a polyline of [x, z] points with its width and colour.</summary>
    public sealed class Line
    {
        public float[][] points = [];
        public float width = 10f;

        /// <summary>How far a river's bed sinks below the water, metres; roads ignore it.</summary>
        public float depth = 4f;

        public string color = "#6B6B6B";
    }

    /// <summary>The ground falls into the sea past a line across the map.</summary>
    public sealed class SeaLayout
    {
        /// <summary>Towards the sea, as [x, z].</summary>
        public float[] towards = [1f, 0f];

        /// <summary>Where along that direction the shore starts, metres from the centre.</summary>
        public float shore = 200f;

        /// <summary>How steeply the ground drops past the shore (metres down per metre out).</summary>
        public float drop = 0.25f;

        /// <summary>How far the shore line wanders, metres.</summary>
        public float wander = 40f;

        /// <summary>The sea bed falls no lower than this height, metres: what flies low follows the ground under the sea.</summary>
        public float floor = -1000f;

        /// <summary>Sand along the shore.</summary>
        public string beach = "#D8C89A";
        public float beachWidth = 25f;
    }

    public sealed class WaterLayout
    {
        /// <summary>Height of the water plane, metres; below the lowest ground it shows nowhere.</summary>
        public float level = -100f;
        public string color = "#2F6F8F";
    }

    /// <summary>Props of one shape scattered by rule: where the ground allows, away from water and roads.</summary>
    public sealed class PropRule
    {
        public string shape = "";
        public int count;
        public float[] scale = [1f, 1f];
        public string color = "#808080";

        /// <summary>Height range in metres the prop may stand in.</summary>
        public float[] heights = [-1000f, 1000f];

        /// <summary>Steepest ground, degrees.</summary>
        public float maxSlope = 30f;

        /// <summary>Props come in groups of about this many, so forests and boulder fields form.</summary>
        public int cluster = 1;

        /// <summary>A group's spread, metres.</summary>
        public float spread = 30f;
    }

    /// <summary>A prop placed by hand: a dam, a pier, a house.</summary>
    public sealed class PlacedProp
    {
        public string shape = "";

        /// <summary>x, height above the ground (or above the water with <see cref="onWater"/>), z.</summary>
        public float[] at = [0f, 0f, 0f];

        public float yaw;
        public float[] size = [1f, 1f, 1f];
        public string color = "#808080";
        public bool onWater;
    }

    public sealed class SkyLayout
    {
        public string top = "#4275C7";
        public string horizon = "#BDD1E6";
    }

    public sealed class FogLayout
    {
        public string color = "#B8C7D6";
        public float start = 250f;

        /// <summary>Where the fog is full, as a fraction of the terrain's size.</summary>
        public float end = 0.8f;
    }

    public sealed class LightLayout
    {
        public string sun = "#FFF5E0";
        public float intensity = 1f;
        public string ambient = "#6B737F";

        /// <summary>The sun's height above the horizon and its heading, degrees.</summary>
        public float pitch = 45f;
        public float yaw = 30f;
    }
}
