using Skyguard.Engine;

/// <summary>Registers the HUD's templates and its look-at scene.</summary>
public static class HudTemplates
{
    public static void RegisterAll()
    {
        Templates.Register(HudLayout.Name, HudLayout.Build);
        Templates.Register(nameof(MiniMapCamera), MiniMapCamera.Build);
    }

    public static void RegisterScenes() => SceneManager.Register(HudTestScene.Name, HudTestScene.Build);
}
