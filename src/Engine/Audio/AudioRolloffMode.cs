namespace Skyguard.Engine;

/// <summary>How a spatial voice fades between its minimum distance (full volume) and its maximum (silent).</summary>
public enum AudioRolloffMode
{
    /// <summary>Inverse distance, min / d, shifted and scaled so it reaches 0 at the maximum: loud close by, a long quiet tail.</summary>
    Logarithmic,
    /// <summary>A straight fade from 1 at the minimum distance to 0 at the maximum.</summary>
    Linear,
}
