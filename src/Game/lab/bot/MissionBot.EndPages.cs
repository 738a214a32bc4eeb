// The bot leaves a mission as a player does: "no" on the extra chance, then the end page's button.
public sealed partial class MissionBot
{
    /// <summary>Seconds (of the bot's wait clock) to wait for a pressed end-page button before confirming without it.</summary>
    public float confirmWait = 5f;

    string? scene;
    string? result;
    PageStructure? leaving;
    float pressedAt;
    bool declined;

    // After the end page's button went down: finishes once the page has gone.
    bool Confirmed()
    {
        if (result is null) return false;
        var gone = leaving is null || !Alive(leaving) || leaving.root is not { activeSelf: true };
        // From the mission list the run ends back on the list, once it has loaded.
        if (gone && fromHangar)
        {
            if (waitClock - pressedAt <= videoWait) return true;
            Log.Error("MissionBot: the mission did not return to the mission list");
        }
        if (gone || waitClock - pressedAt > confirmWait)
        {
            if (!gone) Log.Warning("MissionBot: the end page's button did not close it");
            Finish(result);
        }
        return true;
    }

    // Presses the button of whichever end page is open; true while the mission is over.
    bool ConfirmEndPage(LevelManager level)
    {
        scene ??= SceneManager.ActiveSceneName;
        if (GameManager.extraChance is ExtraChance { isShowing: true } chance)
        {
            if (declined) return true;
            declined = true;
            if (!Press(chance.no_btn)) level.Lose();
            return true;
        }
        declined = false;
        if (level.isWin && GameManager.win is Win { root.activeSelf: true } win)
        {
            if (!WatchingWinVideo(win)) Leave("win", win, win.mainMenu_btn);
        }
        else if (level.isLose && GameManager.gameOver is GameOver { root.activeSelf: true } lose) Leave("lose", lose, lose.mainMenu_btn);
        return level.isWin || level.isLose;
    }

    void Leave(string outcome, PageStructure page, ButtonController? button)
    {
        if (!Press(button))
        {
            Log.Error("MissionBot: the " + outcome + " page has no button to leave by");
            Finish(outcome);
            return;
        }
        result = outcome;
        leaving = page;
        pressedAt = waitClock;
    }

    static bool Press(ButtonController? button)
    {
        if (button?.btn is not { } b) return false;
        b.Press();
        return true;
    }
}
