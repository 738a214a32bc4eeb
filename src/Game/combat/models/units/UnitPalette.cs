/// <summary>
/// The colours a side paints its units in: the red side in desert camouflage with red markings,
/// the blue side in blue and grey with blue markings.
/// </summary>
public sealed class UnitPalette
{
    public static readonly UnitPalette Red = new(
        red: true,
        hull: new Color(0.78f, 0.66f, 0.45f),
        patch: new Color(0.56f, 0.43f, 0.27f),
        dark: new Color(0.36f, 0.31f, 0.23f),
        accent: new Color(0.78f, 0.13f, 0.1f));

    public static readonly UnitPalette Blue = new(
        red: false,
        hull: new Color(0.42f, 0.5f, 0.62f),
        patch: new Color(0.6f, 0.63f, 0.67f),
        dark: new Color(0.23f, 0.27f, 0.33f),
        accent: new Color(0.16f, 0.38f, 0.9f));

    public static readonly Color Metal = new(0.27f, 0.27f, 0.28f);
    public static readonly Color Rubber = new(0.12f, 0.12f, 0.12f);
    public static readonly Color Glass = new(0.15f, 0.22f, 0.3f);
    public static readonly Color Concrete = new(0.62f, 0.6f, 0.56f);

    UnitPalette(bool red, Color hull, Color patch, Color dark, Color accent)
    {
        this.red = red;
        this.hull = hull;
        this.patch = patch;
        this.dark = dark;
        this.accent = accent;
    }

    public static UnitPalette Of(bool red) => red ? Red : Blue;

    public bool red { get; }

    /// <summary>The main body colour.</summary>
    public Color hull { get; }

    /// <summary>The camouflage blotches over the hull.</summary>
    public Color patch { get; }

    /// <summary>Shadowed parts: tracks' guards, vents, undersides.</summary>
    public Color dark { get; }

    /// <summary>Side markings: stripes, tail fins, roof signs.</summary>
    public Color accent { get; }

    public string side => red ? "Red" : "Blue";
}
