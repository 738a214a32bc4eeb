/// <summary>A look at the timed event: the counters, its menu button, and its page opened at start with the free reward.</summary>
public static class EventTestScene
{
    public const string Name = "EventTest";

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        var canvas = LabStage.Pages("#15202B");
        _ = RewardShower.Instance;
        WheelTestScene.Counters();
        var customEvent = WheelMenu.AddEvent(canvas, new Vector2(0.5f), new Vector2(0, -40));
        new GameObject("OpenAtStart").AddComponent<WheelTestScene.OpenAtStart>().open = customEvent.Show;
    }
}
