// Sea on part of the ground, for boats: a flat surface over every point with x below shoreX.
public sealed partial class MissionLayout
{
    /// <summary>The mission's water; null for a mission without any.</summary>
    public WaterLayout? water;

    public sealed class WaterLayout
    {
        /// <summary>World height of the surface.</summary>
        public float level = 4f;

        /// <summary>The water covers x below this; the land is on the other side.</summary>
        public float shoreX;

        public string color = "#2F6F9A";
    }
}
