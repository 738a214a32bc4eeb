using Skyguard.Engine;

/// <summary>The templates of flight and effects: the rig, the effect pools, one model per authored helicopter; and the flight test scene.</summary>
public static class CombatTemplates
{
    public static void RegisterAll()
    {
        CombatLayers.Register();
        Templates.Register(HelicopterRig.Name, HelicopterRig.Build);
        Templates.Register(nameof(EffectManager), EffectTemplates.Build);
        HelicopterModels.RegisterTemplates(HelicopterCatalogue.Load());
    }

    /// <summary>Scenes come after the game's own, so they never take build index 0.</summary>
    public static void RegisterScenes() => SceneManager.Register(FlightTestScene.Name, FlightTestScene.Build);
}
