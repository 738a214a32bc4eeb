// The bot starts a mission as a player does: start on the briefing page, then play on the pre-mission page.
public sealed partial class MissionBot
{
    GameManager.State pressedIn = GameManager.State.Init;
    float startPressedAt;

    // True while the mission still waits behind its pages.
    bool StartMission()
    {
        var state = GameManager.state;
        if (state != GameManager.State.MainMenu && state != GameManager.State.PreLevel) return false;
        PageStructure? page = state == GameManager.State.MainMenu ? FindObjectOfType<MainMenu>() : GameManager.preLevel as PreLevel;
        // A scene without the pages does not wait for them.
        if (page is null) return false;
        if (pressedIn == state)
        {
            if (waitClock - startPressedAt <= confirmWait) return true;
            Log.Error("MissionBot: the " + state + " page's play button did not start the mission (no energy left?)");
            Finish("unfinished");
            return true;
        }
        if (page.root is not { activeInHierarchy: true }) return true;
        var button = page is MainMenu briefing ? briefing.play_btn : ((PreLevel)page).play_btn;
        if (!Press(button))
        {
            Log.Error("MissionBot: the " + state + " page has no play button");
            Finish("unfinished");
            return true;
        }
        pressedIn = state;
        startPressedAt = waitClock;
        return true;
    }
}
