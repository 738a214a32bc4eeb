namespace Skyguard.Engine;

/// <summary>Shapes the host draws itself, so icons and panels need no image files. Each fills the sprite's rect.</summary>
public enum SpriteShape
{
    /// <summary>Not a shape: the sprite is an image file.</summary>
    None,
    Rect,
    /// <summary>A rectangle with corners rounded by <see cref="Sprite.cornerRadius"/>.</summary>
    RoundedRect,
    Circle,
    /// <summary>A round dot fading from the centre to a clear edge: particles, glows.</summary>
    SoftCircle,
    /// <summary>A circle outline <see cref="Sprite.thickness"/> wide.</summary>
    Ring,
    /// <summary>Pointing up.</summary>
    Triangle,
    Diamond,
    /// <summary>Five points, one up.</summary>
    Star,
    /// <summary>Pointing right.</summary>
    Arrow,
    /// <summary>A plus sign.</summary>
    Cross,
    Heart,
    /// <summary>A lightning bolt.</summary>
    Bolt,
    /// <summary>A shield, point down.</summary>
    Shield,
    /// <summary>A cut gem, facets up.</summary>
    Gem,
    /// <summary>Clear in the middle, rising softly to full at the edges: a glow round the screen.</summary>
    Vignette,
    /// <summary>A cog wheel: settings.</summary>
    Gear,
    /// <summary>A coin with a rim and a star struck in it.</summary>
    Coin,
    /// <summary>A battery with a bolt: energy.</summary>
    Battery,
    /// <summary>A spanner: repair.</summary>
    Wrench,
    /// <summary>Three cartridges: reload.</summary>
    Ammo,
    /// <summary>A machine gun seen from the side, muzzle right.</summary>
    MachineGun,
    /// <summary>A finned rocket flying up and right.</summary>
    Rocket,
    /// <summary>A slim guided missile with mid wings, up and right.</summary>
    Missile,
    /// <summary>Cross hairs in a ring: destroy the target.</summary>
    Crosshair,
    /// <summary>An eight-pointed blast: clear them all.</summary>
    Burst,
    /// <summary>A flag on a pole: reach the destination.</summary>
    Flag,
    /// <summary>An hourglass: hold out.</summary>
    Hourglass,
    /// <summary>A shield with a cross: protect a friend.</summary>
    Guard,
}
