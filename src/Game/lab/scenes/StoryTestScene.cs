/// <summary>A look at the mission briefing and the guide bubbles over an empty sky: the sample story plays at once.</summary>
public static class StoryTestScene
{
    public const string Name = "StoryTest";

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        LabStage.FlatCamera("#5C7C99");
        var canvas = UiFactory.Canvas("Hud").transform;
        var ground = UiFactory.Panel("Ground", canvas, new Vector2(0.5f, 0), new Vector2(0, 110), new Vector2(4000, 220), Color.FromHex("#4E5B3A"));
        ground.raycastTarget = false;

        var demo = new GameObject("StoryDemo").AddComponent<StoryDemo>();
        demo.panel = StoryPanelLayout.Build(canvas);
    }
}
