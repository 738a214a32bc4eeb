// What the whole road does on the main menu besides start: on the way in it spins a free wheel and claims
// the ready achievements; on the way back it claims again and lets the game center settle before reporting.
public sealed partial class MissionBot
{
    /// <summary>Real seconds the bot waits for the wheel to stop and its prize to fly in.</summary>
    public float wheelWait = 20f;
    /// <summary>
    /// Wall-clock seconds the bot waits for a login or a score still on its way before it reports anyway: the
    /// server answers in real time, while a headless frame is 1/60 s of game time however fast it runs.
    /// </summary>
    public float onlineWait = 15f;
    const float PrizeFlight = 1.5f;

    string? wheelReward;
    bool wheelVisited;
    bool wheelPressed;
    float wheelStoppedAt = -1f;
    float wheelAskedAt;
    bool claimedOnArrival;
    bool claimedOnReturn;
    double returnedAt = -1d;
    int achievementsClaimed;

    // On the way in: true while the menu still has something for the bot before start.
    bool VisitingMenu(MainMenuUi menu)
    {
        if (!wheelVisited) return VisitWheel(menu);
        if (!claimedOnArrival)
        {
            claimedOnArrival = true;
            achievementsClaimed += ClaimAchievements();
            menu.achievementsBadge?.Refresh();
        }
        return false;
    }

    bool VisitWheel(MainMenuUi menu)
    {
        var spiner = menu.wheel;
        if (spiner is null || !Alive(spiner) || spiner.state != Spiner.State.Free)
        {
            wheelVisited = true;
            return false;
        }
        if (!wheelPressed)
        {
            // Opened as a player opens it; the wheel turns only while its page is up.
            wheelPressed = Press(menu.wheel_btn);
            if (!wheelPressed) spiner.Show();
            wheelPressed = true;
            wheelAskedAt = waitClock;
            return true;
        }
        if (wheelReward is null && wheelStoppedAt < 0f && !spiner.rolling)
        {
            if (!spiner.show && waitClock - wheelAskedAt < 2f) return true;
            wheelReward = WheelBotStep.SpinFreeIfReady(spiner);
            if (wheelReward is null)
            {
                Log.Warning("MissionBot: the free spin did not start");
                return CloseWheel(spiner);
            }
            wheelAskedAt = waitClock;
            return true;
        }
        if (spiner.rolling)
        {
            if (waitClock - wheelAskedAt <= wheelWait) return true;
            Log.Warning("MissionBot: the wheel did not stop in time");
            return CloseWheel(spiner);
        }
        if (wheelStoppedAt < 0f) wheelStoppedAt = waitClock;
        if (waitClock - wheelStoppedAt < PrizeFlight) return true;
        return CloseWheel(spiner);
    }

    bool CloseWheel(Spiner spiner)
    {
        if (!Press(spiner.hide_btn)) spiner.Hide();
        wheelVisited = true;
        menuFrames = SettleFrames; // the start button's own wait begins now
        return true;
    }

    // On the way back: true while the bot still waits on the menu; then the line is written.
    bool ReportFromMenu()
    {
        if (!claimedOnReturn)
        {
            claimedOnReturn = true;
            achievementsClaimed += ClaimAchievements();
            returnedAt = clock.Elapsed.TotalSeconds;
        }
        if (!OnlineReport.Settled)
        {
            if (clock.Elapsed.TotalSeconds - returnedAt <= onlineWait) return true;
            Log.Warning("MissionBot: the game center had not answered; reporting without waiting longer");
        }
        extra += MenuFields();
        return false;
    }

    string MenuFields() =>
        ",\"wheel_reward\":" + (wheelReward ?? "null") + ProgressFields(achievementsClaimed) + "," + OnlineReport.JsonMembers();
}
