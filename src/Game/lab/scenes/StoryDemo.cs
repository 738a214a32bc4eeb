using System.Collections;
using MissionText = Orvane.SpecialData.Language.Mission;

/// <summary>
/// Plays a story on its panel and keeps guide bubbles coming at points across the screen (the middle,
/// near each side, near the top), so both can be looked at together.
/// </summary>
public sealed class StoryDemo : Component
{
    static readonly Vector2[] Points =
    [
        new(0.5f, 0.45f), new(0.08f, 0.3f), new(0.92f, 0.3f), new(0.5f, 0.84f), new(0.72f, 0.6f),
    ];

    static string[] Messages => [GameText.Get(MissionText.Guide_1), GameText.Get(MissionText.Guide_2), GameText.Get(MissionText.Guide_3), GameText.Get(MissionText.Guide_4), GameText.Get(MissionText.Guide_5), GameText.Get(MissionText.Guide_6), GameText.Get(MissionText.Guide_7)];

    public ShowStoryPanel? panel;
    public const string DefaultStory = Story.Sample;

    public string story = DefaultStory;
    public float bubbleInterval = 0.6f;

    protected override void Start()
    {
        panel?.Show(LoadOrNothing());
        StartCoroutine(Bubbles());
    }

    StoryLine[] LoadOrNothing()
    {
        try
        {
            return Story.Load(story).lines;
        }
        catch (DataError e)
        {
            Log.Error(e.Message);
            return [];
        }
    }

    IEnumerator Bubbles()
    {
        for (var i = 0; ; i++)
        {
            var p = Points[i % Points.Length];
            Guide.Instance?.Show(Messages, ScreenPoint.FromViewport(p.X, p.Y));
            yield return new WaitForSecondsRealtime(bubbleInterval);
        }
    }
}
