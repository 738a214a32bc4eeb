using System.Globalization;

// Started on the mission list, the bot plays the mission the list offers, watches the win page's video,
// and on its way back checks the list and the ledger: one more star, the reward paid as the video promised.
public sealed partial class MissionBot
{
    /// <summary>Frames the list is given to settle before the bot reads or presses it.</summary>
    const int SettleFrames = 30;

    /// <summary>Frames the list's next button is given to leave the list before the bot gives up.</summary>
    const int LeaveFrames = 600;

    /// <summary>Seconds (of the bot's wait clock) to wait for the win page's video to reward before leaving without it.</summary>
    public float videoWait = 30f;

    bool fromHangar;
    bool leftHangar;
    int hangarFrames;
    LevelData? chosen;
    int starsBefore;
    readonly Dictionary<SpecialData.NameCurrency, LargeNumber> expected = new();
    readonly Dictionary<SpecialData.NameCurrency, LargeNumber> before = new();
    bool videoPressed;
    float videoPressedAt;

    // True while the bot is on the mission list: on the way in it presses next, on the way back it reports.
    bool AtHangar()
    {
        // A run that started in a mission ends with it, wherever its end page leads.
        if (SceneManager.ActiveSceneName != HangarScene.Name || (result is not null && !fromHangar))
        {
            hangarFrames = 0;
            return false;
        }
        if (++hangarFrames < SettleFrames) return true;
        var panel = FindObjectOfType<SellectMissionPanel>();
        if (panel is null) return false;
        if (!leftHangar) LeaveHangar(panel);
        else if (result is not null) Report(panel);
        else if (InHangarPanel()) return true;
        else if (hangarFrames > SettleFrames + LeaveFrames)
        {
            Log.Error("MissionBot: the mission list's next button did not start mission \"" + chosen?.name + "\"");
            Finish("unfinished");
        }
        return true;
    }

    void LeaveHangar(SellectMissionPanel panel)
    {
        fromHangar = true;
        leftHangar = true;
        chosen = panel.sellected is null ? null : panel.nowLevel;
        if (chosen is null)
        {
            Log.Error("MissionBot: the mission list offers no mission to play");
            Finish("nothing-to-play");
            return;
        }
        if (!SceneManager.Exists(chosen.sceneName))
        {
            Log.Error("MissionBot: mission \"" + chosen.name + "\" has no scene \"" + chosen.sceneName + "\"");
            Finish("nothing-to-play");
            return;
        }
        starsBefore = chosen.index;
        Snapshot(chosen.nowState.rewardWin);
        if (!Press(panel.next_btn))
        {
            Log.Error("MissionBot: the mission list has no next button");
            Finish("unfinished");
        }
    }

    void Snapshot(CurrencyManager.CurrencyNeeded[] rewards)
    {
        var ledger = CurrencyManager.Instance;
        foreach (var line in rewards)
        {
            expected[line.type] = (expected.TryGetValue(line.type, out var sum) ? sum : LargeNumber.Zero) + line.count * 2;
            before[line.type] = ledger?.CountCurrency((int)line.type) ?? LargeNumber.Zero;
        }
    }

    // The doubled reward arrived when every rewarded currency grew by twice its line.
    bool RewardDoubled()
    {
        var ledger = CurrencyManager.Instance;
        if (ledger is null || expected.Count == 0) return false;
        foreach (var (type, amount) in expected)
            if (ledger.CountCurrency((int)type) - before[type] != amount) return false;
        return true;
    }

    void Report(SellectMissionPanel panel)
    {
        if (backPressed) return;
        var starsAfter = chosen?.index ?? starsBefore;
        extra = ",\"mission\":\"" + chosen?.name + "\",\"stars_before\":" + starsBefore.ToString(CultureInfo.InvariantCulture)
            + ",\"stars_after\":" + starsAfter.ToString(CultureInfo.InvariantCulture)
            + ",\"reward_doubled\":" + (RewardDoubled() ? "true" : "false")
            + ",\"offered_next\":\"" + panel.nowLevel?.name + "\"";
        if (road) extra += RoadFields();
        if (LeaveForMainMenu(panel)) return;
        scene = HangarScene.Name;
        Finish(result!);
    }

    // On the win page of a mission started from the list: press the video, close it once it has run, wait for the reward.
    bool WatchingWinVideo(Win win)
    {
        if (!fromHangar || win.x2 || win.ad is not AdsUnit unit) return false;
        if (!videoPressed)
        {
            if (unit.button is not { gameObject.activeInHierarchy: true }) return false;
            videoPressed = Press(unit.button);
            videoPressedAt = waitClock;
            return videoPressed;
        }
        if (waitClock - videoPressedAt > videoWait)
        {
            Log.Warning("MissionBot: the win page's video did not reward; leaving with the plain reward");
            return false;
        }
        if (FindObjectOfType<LocalAdVideo>() is { hasEnded: true, isClosed: false } video) video.closeButton.Press();
        return true;
    }
}
