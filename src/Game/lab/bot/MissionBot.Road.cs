// The whole road, started with no scene: from the main menu to the mission list, through the hangar (when
// the scene has its panel), into the mission, and after the win back by the list to the main menu.
public sealed partial class MissionBot
{
    bool road;
    bool startPressed;
    bool backPressed;
    int menuFrames;
    HangarStep? shopped;
    bool panelStarted;
    string? flown;

    // True while the bot is on the main menu: on the way in it presses start, on the way back it reports.
    bool AtMainMenu()
    {
        if (!road || SceneManager.ActiveSceneName != MainMenuScene.Name)
        {
            menuFrames = 0;
            return false;
        }
        if (++menuFrames < SettleFrames) return true;
        var menu = FindObjectOfType<MainMenuUi>();
        if (menu is null) return false;
        if (backPressed)
        {
            if (ReportFromMenu()) return true;
            scene = MainMenuScene.Name;
            Finish(result!);
        }
        else if (!startPressed && VisitingMenu(menu)) return true;
        else if (!startPressed) startPressed = Press(menu.start_btn) || Fail("the main menu has no start button");
        else if (menuFrames > SettleFrames + LeaveFrames) Fail("the main menu's start button did not open the mission list");
        return true;
    }

    // In the hangar panel after the list's next: on the whole road shop and select, then start. A run from the
    // list alone starts in the helicopter on the stand, so its ledger check sees the mission's reward only.
    bool InHangarPanel()
    {
        if (panelStarted) return false;
        var panel = HangarStep.FindPanel();
        if (panel is null) return false;
        if (!HangarStep.IsShown(panel)) return true;
        if (road)
        {
            shopped = HangarStep.Run(panel);
            // What the hangar spent is not the mission's: the reward is measured from here.
            expected.Clear();
            before.Clear();
            if (chosen is not null) Snapshot(chosen.nowState.rewardWin);
        }
        panelStarted = true;
        HangarStep.Start(panel);
        return true;
    }

    // Back on the list after the mission: the road goes on by the back button to the main menu.
    bool LeaveForMainMenu(SellectMissionPanel panel)
    {
        if (!road) return false;
        if (!backPressed) backPressed = Press(panel.back_btn) || Fail("the mission list has no back button");
        return true;
    }

    void NoteFlown() => flown ??= GameManager.dataHelicopter?.name;

    string RoadFields() =>
        ",\"road\":\"full\",\"helicopter\":" + JsonText(flown ?? shopped?.helicopter ?? StoredHelicopter.Of(HelicopterCatalogue.Load())?.name ?? "")
        + ",\"bought\":" + (shopped is { bought: true } ? "true" : "false")
        + ",\"upgraded\":" + (shopped is { upgraded: true } ? "true" : "false");

    bool Fail(string why)
    {
        Log.Error("MissionBot: " + why);
        Finish("unfinished");
        return false;
    }
}
