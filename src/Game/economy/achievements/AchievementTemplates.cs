namespace Orvane.system;

/// <summary>The achievements service and page as templates; the service and the global track's drops listening to what play reports.</summary>
public static class AchievementTemplates
{
    public static void Register()
    {
        Templates.Register(nameof(Achievement), BuildService);
        Templates.Register(nameof(AchievementUI), BuildPage);
        AchievementEvents.Listen(Achievement.Hear);
        AchievementEvents.Listen(GlobalMissionDrops.Hear);
    }

    static GameObject BuildService()
    {
        var go = new GameObject(nameof(Achievement));
        go.SetActive(false); // the list goes in before the creation hook loads it
        var service = go.AddComponent<Achievement>();
        service.dontDestory = true;
        service.achivments = AchievementCatalog.LoadOrEmpty();
        go.SetActive(true);
        return go;
    }

    static GameObject BuildPage() => AchievementPageLayout.Build(Achievement.Existing?.achivments.Length ?? 0).gameObject;
}
