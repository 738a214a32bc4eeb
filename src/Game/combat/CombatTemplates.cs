/// <summary>The templates of flight and effects: the rig, the effect pools, one model per authored helicopter.</summary>
public static class CombatTemplates
{
    public static void RegisterAll()
    {
        CombatLayers.Register();
        Templates.Register(HelicopterRig.Name, HelicopterRig.Build);
        Templates.Register(nameof(EffectManager), EffectTemplates.Build);
        HelicopterModels.RegisterTemplates(HelicopterCatalogue.Load());
    }
}
