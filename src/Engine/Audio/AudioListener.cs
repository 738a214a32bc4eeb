using System.Collections.Generic;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>Where the ears are: spatial voices are attenuated and panned from this object's position and right.</summary>
public sealed class AudioListener : Component
{
    static readonly EnabledSet<AudioListener> Enabled = new();

    /// <summary>The first enabled listener, or null.</summary>
    public static AudioListener? main
    {
        get
        {
            var listeners = Enabled.Items;
            return listeners.Count > 0 ? listeners[0] : null;
        }
    }

    public static IReadOnlyList<AudioListener> all => Enabled.Items;

    public Vector3 position => transform.position;

    public Vector3 right => transform.right;

    protected override void OnEnable() => Enabled.Add(this);

    protected override void OnDisable() => Enabled.Remove(this);
}
