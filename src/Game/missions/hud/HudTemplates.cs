using Skyguard.Engine;

/// <summary>Registers the HUD's templates and its look-at scenes.</summary>
public static class HudTemplates
{
    public static void RegisterAll()
    {
        Templates.Register(HudLayout.Name, HudLayout.Build);
        Templates.Register(nameof(MiniMapCamera), MiniMapCamera.Build);
        // The mark every unit asks for by name when it is made.
        Templates.Register(UnitFactory.MarkerTemplate, static () => MiniMap.Build(null, false).gameObject);
    }

    public static void RegisterScenes()
    {
        SceneManager.Register(HudTestScene.Name, HudTestScene.Build);
        SceneManager.Register(HudNoticesTestScene.Name, HudNoticesTestScene.Build);
    }
}
