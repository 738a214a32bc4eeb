/// <summary>
/// The few materials every unit model shares. Models carry their colours in their vertices, so one
/// white lit material draws them all; the wreck material burns whatever it is given.
/// </summary>
public static class UnitMaterials
{
    public static readonly Material Body = new("Unit Body", Color.white, ShaderKind.Lit);

    /// <summary>Jet exhaust and warning lights: added light, not lit.</summary>
    public static readonly Material Glow = new("Unit Glow", new Color(1f, 0.55f, 0.2f), ShaderKind.Additive);

    public static readonly Material Wreck = new("Unit Wreck", Color.white, ShaderKind.Wreck);
}
