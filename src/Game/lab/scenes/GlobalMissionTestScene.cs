/// <summary>
/// A look at the global track on a menu: one point already earned, three items dropped in a mission
/// flying in, the coin counter the reward would fly to. The track keeps no record, so looking changes
/// nothing of the player's own points.
/// </summary>
public static class GlobalMissionTestScene
{
    public const string Name = "GlobalMissionTest";
    const int Dropped = 3;

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        var canvas = LabStage.Pages("#15202B");
        CurrencyCounterView.Build("Coins", canvas, SpecialData.NameCurrency.Coin, new Vector2(1, 1), new Vector2(-140, -50), new Vector2(220, 64), CurrencyCounterView.Glass);
        _ = RewardShower.Instance;
        var holder = UiFactory.Rect("Track", canvas, new Vector2(0.5f), new Vector2(0, 40), GlobalMissionLayout.Size);
        holder.gameObject.SetActive(false);
        var track = GlobalMissionLayout.Add(holder.transform, new Vector2(0.5f), Vector2.Zero);
        if (track is not null)
        {
            track.keepRecord = false;
            track.targetXp = track.nowXp = 1;
        }
        GlobalMissionDrops.pending = Dropped;
        holder.gameObject.SetActive(true);
    }
}
