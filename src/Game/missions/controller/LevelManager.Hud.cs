/// <summary>What the HUD's objective lines read from the running mission.</summary>
public partial class LevelManager : IHudMission
{
    HudWinRule IHudMission.winRule => (HudWinRule)win;

    HudExtraRule IHudMission.extraRule => (HudExtraRule)lose;

    float IHudMission.nowTime => nowTime;

    // The mission record's lines are authored as LevelData.DataDialog; the radio panel is fed by the story files.
    StoryLine[]? IHudMission.dialogs => null;
}
