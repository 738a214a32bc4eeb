using Skyguard.Engine;

namespace Orvane.system;

/// <summary>The template of the rewarded-ad front, and the local ad network for a game that has no other.</summary>
public static class AdTemplates
{
    public static void RegisterAll()
    {
        Templates.Register(nameof(AdsController), BuildController);
        // A host that brought its own network keeps it.
        if (Skyguard.Engine.Ads.Network is NoAdNetwork) Skyguard.Engine.Ads.Network = new LocalAdNetwork();
    }

    static GameObject BuildController()
    {
        var go = new GameObject(nameof(AdsController));
        var controller = go.AddComponent<AdsController>();
        controller.dontDestory = true;
        controller.bannerPlacement = AdZones.Banner;
        return go;
    }
}
