/// <summary>
/// One mission scene as authored in data/missions/scenes/NAME.json: the ground, the play area, the start,
/// the win rule with its values, the extra objective and the units with their roles.
/// </summary>
public sealed partial class MissionLayout : IValidated
{
    public const string Folder = "missions/scenes";

    public static string FileOf(string scene) => Folder + "/" + scene + ".json";

    /// <summary>The mission's asset name in missions/levels.json; also the scene's name.</summary>
    public string mission = "";

    public TerrainLayout terrain = new();

    /// <summary>The map the mission is flown on (data/maps/NAME.json), or empty for plain rolling ground.</summary>
    public string map = "";

    /// <summary>The play area: x from area[0] to area[1], z from area[2] to area[3].</summary>
    public float[] area = [-450f, 450f, -450f, 450f];

    /// <summary>The start point: x, height above the ground, z.</summary>
    public float[] start = [0f, 30f, 0f];

    /// <summary>The heading at the start, in degrees.</summary>
    public float startYaw;

    public LevelManager.TypeWin win = LevelManager.TypeWin.None;
    public LevelManager.TypeLose lose = LevelManager.TypeLose.None;

    /// <summary>The destination of a Gotarget mission: x, height above the ground, z.</summary>
    public float[]? destination;

    public float distanceWin = 5f;
    public float timeAlive = 60f;

    public PlacedUnit[] units = [];

    /// <summary>What a placed unit is to the mission.</summary>
    public enum Role { None, Target, Protect }

    /// <summary>One unit: its kind from units.json, its side, where it stands, its path and its role.</summary>
    public sealed class PlacedUnit
    {
        public string kind = "";
        public bool red = true;

        /// <summary>x, height above the ground, z.</summary>
        public float[] at = [0f, 0f, 0f];

        public float yaw;

        /// <summary>Waypoints as [x, z] pairs on the ground.</summary>
        public float[][] path = [];

        public bool loop;
        public Role role = Role.None;
    }

    /// <summary>Generated rolling ground: the same seed always gives the same hills. A field a mission sets overrides its map's.</summary>
    public sealed partial class TerrainLayout
    {
        public int seed { get => seedValue; set => Set(ref seedValue, value, Given.Seed); }

        /// <summary>Side of the square, world units; the terrain is centred on the origin.</summary>
        public float size { get => sizeValue; set => Set(ref sizeValue, value, Given.Size); }

        /// <summary>Height samples per side.</summary>
        public int resolution { get => resolutionValue; set => Set(ref resolutionValue, value, Given.Resolution); }

        /// <summary>The tallest the hills get.</summary>
        public float relief { get => reliefValue; set => Set(ref reliefValue, value, Given.Relief); }

        /// <summary>Within this distance of the centre (or of the valley's axis) the ground stays low, where the fighting is.</summary>
        public float valley { get => valleyValue; set => Set(ref valleyValue, value, Given.Valley); }

        public string color { get => colorValue; set => Set(ref colorValue, value, Given.Color); }

        /// <summary>A long valley or canyon along this [x, z] direction; [0, 0] keeps the low ground round.</summary>
        public float[] valleyAxis { get => axisValue; set => Set(ref axisValue, value, Given.Axis); }

        /// <summary>Above 1 the hills rise to steeper walls and flatter floors.</summary>
        public float sharpness { get => sharpnessValue; set => Set(ref sharpnessValue, value, Given.Sharpness); }

        /// <summary>Height of the ledges the slopes break into, metres; 0 for smooth slopes.</summary>
        public float terrace { get => terraceValue; set => Set(ref terraceValue, value, Given.Terrace); }
    }
}
