/// <summary>
/// A look at the achievements page: the shipped achievements with made-up progress (one counting,
/// one claimable, one on its second level, one finished). The copies keep no record, so looking
/// changes nothing of the player's own progress.
/// </summary>
public static class AchievementsTestScene
{
    public const string Name = "AchievementsTest";

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        LabStage.Pages("#15202B");
        var list = AchievementCatalog.LoadOrEmpty();
        foreach (var entry in list) entry.keepRecord = false;
        Set(list, 0, now: 7);
        Set(list, 1, now: 5, ready: true);
        Set(list, 3, now: 9, level: 1);
        Set(list, 6, now: 20, level: 2, finish: true);
        Set(list, 8, now: 650);

        var holder = new GameObject(nameof(Achievement));
        holder.SetActive(false); // the list goes in before the creation hook loads it
        holder.AddComponent<Achievement>().achivments = list;
        holder.SetActive(true);

        AchievementPageLayout.Build(list.Length).Show();
    }

    static void Set(AchivmentData[] list, int index, int now, int level = 0, bool ready = false, bool finish = false)
    {
        if (index >= list.Length) return;
        list[index].now = now;
        list[index].level = System.Math.Min(level, list[index].levels.Length - 1);
        list[index].readyReward = ready;
        list[index].finish = finish;
    }
}
