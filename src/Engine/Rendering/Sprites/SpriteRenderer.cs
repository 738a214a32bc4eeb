using System.Collections.Generic;
using System.Numerics;

namespace Skyguard.Engine;

public enum SpriteAlignment
{
    /// <summary>Always faces the camera (markers, muzzle flashes).</summary>
    Billboard,
    /// <summary>Lies in its object's x-y plane, facing -z, turned with the object (decals, signs).</summary>
    Flat,
}

/// <summary>A sprite drawn in the world at its object's position, sized in world units.</summary>
public sealed class SpriteRenderer : Component
{
    static readonly EnabledSet<SpriteRenderer> Enabled = new();

    Vector2? sizeOverride;

    public static IReadOnlyList<SpriteRenderer> all => Enabled.Items;

    public Sprite? sprite { get; set; }

    /// <summary>Multiplies the sprite's colours; a shape sprite is drawn in this colour.</summary>
    public Color color { get; set; } = Color.white;

    /// <summary>World size before the object's scale: set, or the sprite's own size.</summary>
    public Vector2 size
    {
        get => sizeOverride ?? sprite?.size ?? Vector2.One;
        set => sizeOverride = value;
    }

    public bool flipX { get; set; }

    public bool flipY { get; set; }

    /// <summary>Sprites draw after the meshes, lower orders first.</summary>
    public int sortingOrder { get; set; }

    public SpriteAlignment alignment { get; set; } = SpriteAlignment.Billboard;

    /// <summary>Additive suits glows and flashes; otherwise alpha blended.</summary>
    public bool additive { get; set; }

    protected override void OnEnable() => Enabled.Add(this);

    protected override void OnDisable() => Enabled.Remove(this);
}
