/// <summary>
/// The pages a mission scene opens on, on one canvas above the HUD: the briefing page, the pre-mission
/// page with its boosters and the power-up offer page; beside them the energy the start costs, the shop,
/// and the gate that keeps the mission waiting until play begins.
/// </summary>
public static class MissionPages
{
    public const string Name = "MissionPages";
    public const int SortingOrder = 30;

    public static GameObject Build(LevelManager level)
    {
        var canvas = UiFactory.Canvas(Name, SortingOrder);
        var at = canvas.transform;
        BriefingView.Build(at);
        PreLevelView.Build(at, BoosterData.Load());
        BuyPowerUpView.Build(at);
        if (Templates.Contains(ShopManager.TemplateName)) _ = ShopManager.Instance;
        canvas.gameObject.AddComponent<PlayGate>().level = level;
        level.waitsForPlay = true;
        return canvas.gameObject;
    }
}
