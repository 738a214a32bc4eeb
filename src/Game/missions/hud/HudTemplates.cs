/// <summary>Registers the HUD's templates.</summary>
public static class HudTemplates
{
    public static void RegisterAll()
    {
        Templates.Register(HudLayout.Name, HudLayout.Build);
        Templates.Register(nameof(MiniMapCamera), MiniMapCamera.Build);
        // The mark every unit asks for by name when it is made.
        Templates.Register(UnitFactory.MarkerTemplate, static () => MiniMap.Build(null, false).gameObject);
    }
}
