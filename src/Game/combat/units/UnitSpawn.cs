/// <summary>One unit as a mission places it: its kind and side, where it stands, and the path it follows.</summary>
public sealed class UnitSpawn
{
    public string kind = "";

    /// <summary>True for the red (enemy) side.</summary>
    public bool red = true;

    public Vector3 position;

    /// <summary>Heading in degrees.</summary>
    public float yaw;

    /// <summary>Waypoints for a ground unit; none to stand still.</summary>
    public Vector3[] path = [];

    /// <summary>After the last waypoint, go round again from the start.</summary>
    public bool loop;

    /// <summary>Visit the waypoints in random order.</summary>
    public bool random;
}
