namespace Orvane.system;

/// <summary>The template of the rewarded-ad front, and the local ad network for a game that has no other.</summary>
public static class AdTemplates
{
    public static void RegisterAll()
    {
        Templates.Register<AdsController>(SetUp);
        // A host that brought its own network keeps it.
        if (Skyguard.Engine.Ads.Network is NoAdNetwork) Skyguard.Engine.Ads.Network = LocalAdSamples.Network();
    }

    static void SetUp(AdsController controller)
    {
        controller.dontDestory = true;
        controller.bannerPlacement = AdZones.Banner;
    }
}
