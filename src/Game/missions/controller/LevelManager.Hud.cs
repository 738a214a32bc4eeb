/// <summary>What the HUD reads from the running mission, and the moment play begins.</summary>
public partial class LevelManager : IHudMission
{
    StoryLine[]? briefing;

    HudWinRule IHudMission.winRule => (HudWinRule)win;

    HudExtraRule IHudMission.extraRule => (HudExtraRule)lose;

    float IHudMission.nowTime => nowTime;

    StoryLine[]? IHudMission.dialogs => briefing ??= BriefingOf(data);

    /// <summary>
    /// Play begins: in tilt mode the calibration panel comes first and its button starts the briefing;
    /// otherwise the briefing starts now.
    /// </summary>
    public void BeginPlay()
    {
        if (WaitsForCalibration) ShowSensorPage();
        else (hud as IMissionHud)?.StartDialog();
    }

    bool WaitsForCalibration => !Device.isEditor && HelicopterController.typeControllerAndroid == HelicopterController.TypeMove.Sensor;

    /// <summary>The record's lines as the radio panel plays them; no record, no briefing.</summary>
    static StoryLine[]? BriefingOf(LevelData? record)
    {
        if (record?.dialogs is not { } lines) return null;
        var story = new StoryLine[lines.Length];
        for (var i = 0; i < lines.Length; i++) story[i] = new StoryLine(lines[i].icon, lines[i].title, lines[i].dialog);
        return story;
    }
}
