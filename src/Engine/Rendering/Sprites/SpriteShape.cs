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
}
