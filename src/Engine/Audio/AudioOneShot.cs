namespace Skyguard.Engine;

/// <summary>A clip fired over a voice's own sound with PlayOneShot. The host starts one voice per new <see cref="id"/>.</summary>
public readonly record struct AudioOneShot(long id, AudioClip clip, float volumeScale, float pitch, double startRealTime)
{
    /// <summary>Seconds of the clip played by this real time.</summary>
    public float PositionAt(double realTime) => (float)((realTime - startRealTime) * pitch);

    public bool FinishedAt(double realTime) => PositionAt(realTime) >= clip.length;
}
