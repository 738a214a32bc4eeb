using MissionText = Orvane.SpecialData.Language.Mission;

// A development aid: with Tab held, a click shows the guide bubble at the pointer, to try its texts and places.
public partial class LevelManager
{
    static string[] GuideTexts => [GameText.Get(MissionText.Guide_1), GameText.Get(MissionText.Guide_2), GameText.Get(MissionText.Guide_3), GameText.Get(MissionText.Guide_4), GameText.Get(MissionText.Guide_5), GameText.Get(MissionText.Guide_6), GameText.Get(MissionText.Guide_7)];

    protected override void Update()
    {
        if (!Input.GetKey(KeyCode.Tab) || !Input.GetMouseButtonDown(0)) return;
        var at = Input.mousePosition;
        Guide.Existing?.Show(GuideTexts, new System.Numerics.Vector3(at.X, at.Y, 0f));
    }
}
