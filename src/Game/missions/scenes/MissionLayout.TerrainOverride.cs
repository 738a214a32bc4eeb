// Which terrain fields a file set, so a mission's own values win over its map's and the rest come from the map.
public sealed partial class MissionLayout
{
    public sealed partial class TerrainLayout
    {
        [System.Flags]
        enum Given { None = 0, Seed = 1, Size = 2, Resolution = 4, Relief = 8, Valley = 16, Color = 32, Axis = 64, Sharpness = 128, Terrace = 256 }

        int seedValue = 1;
        float sizeValue = 1200f;
        int resolutionValue = 129;
        float reliefValue = 30f;
        float valleyValue = 250f;
        string colorValue = "#8A9A5B";
        float[] axisValue = [0f, 0f];
        float sharpnessValue = 1f;
        float terraceValue;
        Given given;

        void Set<T>(ref T field, T value, Given which)
        {
            field = value;
            given |= which;
        }

        /// <summary>
        /// Whether the mission shapes its own ground (its relief or its valley): its units were then laid on that
        /// ground, and the map's shaping, rivers and water would put them on cliffs or under water.
        /// </summary>
        public bool ShapesItsOwnGround => (given & (Given.Relief | Given.Valley)) != 0;

        /// <summary>This terrain's fields where it set them, the map's elsewhere.</summary>
        public TerrainLayout Over(TerrainLayout map) => new()
        {
            seed = Pick(Given.Seed, seedValue, map.seed),
            size = Pick(Given.Size, sizeValue, map.size),
            resolution = Pick(Given.Resolution, resolutionValue, map.resolution),
            relief = Pick(Given.Relief, reliefValue, map.relief),
            valley = Pick(Given.Valley, valleyValue, map.valley),
            color = Pick(Given.Color, colorValue, map.color),
            valleyAxis = Pick(Given.Axis, axisValue, map.valleyAxis),
            sharpness = Pick(Given.Sharpness, sharpnessValue, map.sharpness),
            terrace = Pick(Given.Terrace, terraceValue, map.terrace),
        };

        T Pick<T>(Given which, T mine, T theirs) => (given & which) != 0 ? mine : theirs;
    }
}
