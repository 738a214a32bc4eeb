using System;

/// <summary>
/// Records every mission the player flies, from its controller's start, and keeps the replay of a win when it
/// is the mission's best; a replay the mission list asked for is played instead. Only a game with a settings
/// file records: progress that is not kept has no best win either.
/// </summary>
public static class MissionRecorder
{
    static bool ownRecording;
    static Recording? toWatch;

    static MissionRecorder() => RunStatics.OnReset(static () =>
    {
        ownRecording = false;
        toWatch = null;
        watching = false;
    });

    /// <summary>True while a kept replay is being watched in the game.</summary>
    public static bool watching { get; private set; }

    /// <summary>Plays <paramref name="recording"/> when its mission's controller starts next.</summary>
    public static void WatchNext(Recording recording) => toWatch = recording;

    public static void MissionStarted(string scene)
    {
        if (toWatch is { } recording)
        {
            toWatch = null;
            if (ReplaySession.mode != ReplaySession.Mode.Off) return;
            ReplaySession.StartPlaying(recording);
            watching = true;
            ReplayStopControl.Build();
            return;
        }
        if (ReplaySession.mode != ReplaySession.Mode.Off || StoredSettings.FilePath is null) return;
        ReplaySession.StartRecording(scene, MissionDataVersion.Of(scene), bot: false);
        ownRecording = true;
    }

    public static void MissionWon(int stars)
    {
        if (!ownRecording) return;
        ownRecording = false;
        var overflowed = ReplaySession.overflowed;
        var recording = ReplaySession.Stop();
        if (recording is null || overflowed) return;
        recording.stars = Math.Clamp(stars, 0, 3);
        recording.stateHash = MissionStateHash.Compute();
        MissionReplays.KeepIfBest(recording);
    }

    /// <summary>The mission is gone (lost, left, or won and confirmed): a recording still going is dropped.</summary>
    public static void MissionLeft()
    {
        if (!ownRecording) return;
        ownRecording = false;
        ReplaySession.Stop();
    }

    /// <summary>Ends a watch: the player's own settings and ledger come back, and the mission list.</summary>
    public static void StopWatching()
    {
        if (!watching) return;
        watching = false;
        ReplaySession.Stop();
        // Amounts the replay changed live in memory too; the stored ones are the player's.
        Orvane.system.CurrencyManager.Instance?.ReloadAmounts();
        Time.timeScale = 1f;
        SceneManager.LoadScene(LevelManager.HangarScene);
    }
}
