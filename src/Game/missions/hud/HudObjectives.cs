using MissionText = Orvane.SpecialData.Language.Mission;

/// <summary>The win rules the objective line can read.</summary>
public enum HudWinRule { None = 0, DestoryMainTarget = 1, ClearAll = 2, Gotarget = 3, TimeAlive = 4 }

/// <summary>The extra objectives the second line can read.</summary>
public enum HudExtraRule { None = 0, Protect = 1 }

/// <summary>What the objective lines read from the running mission.</summary>
public interface IHudMission
{
    HudWinRule winRule { get; }
    HudExtraRule extraRule { get; }
    /// <summary>"total/destroyed" of the enemies the win rule counts.</summary>
    string countRemindEnemyTxt { get; }
    /// <summary>"total/alive" of the friends to protect.</summary>
    string countAliveFriendTxt { get; }
    /// <summary>Seconds left of a survival mission.</summary>
    float nowTime { get; }
    /// <summary>The mission record's story lines; null when the mission has no record.</summary>
    StoryLine[]? dialogs { get; }
}

/// <summary>The two objective lines of the HUD, in Persian.</summary>
public static class HudObjectives
{
    public static string GoToTarget => GameText.Get(MissionText.Go_To_Target);

    public static string WinLine(IHudMission m) => m.winRule switch
    {
        HudWinRule.DestoryMainTarget => GameText.Format(MissionText.Main_Targets, m.countRemindEnemyTxt),
        HudWinRule.ClearAll => GameText.Format(MissionText.All_Targets, m.countRemindEnemyTxt),
        HudWinRule.Gotarget => GoToTarget,
        // Truncated, not rounded: 9.7 s left reads 9.
        HudWinRule.TimeAlive => GameText.Format(MissionText.Survive, (int)m.nowTime),
        _ => "",
    };

    public static string ExtraLine(IHudMission m) =>
        m.extraRule == HudExtraRule.Protect ? GameText.Format(MissionText.Protect, m.countAliveFriendTxt) : "";
}
