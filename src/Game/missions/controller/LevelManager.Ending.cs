/*
 * Ends the mission and takes the player back to the hangar. Win and Lose set their flag, stop time
 * and open an end page, handing it ConfirmWin or ConfirmLose as the callback that restarts time,
 * grants the reward and changes scene. A loss that can still be bought off enters through
 * LoseByHp, whose offer page gets FullHp to pay and play on, or Lose to give up.
 */
using Orvane.Client.Sound;
using MissionText = Orvane.SpecialData.Language.Mission;

// Winning, losing and the extra chance between them.
public partial class LevelManager
{
    /// <summary>The scene the mission returns to; build index 0 while the game has no hangar.</summary>
    public const string HangarScene = "Hanger";

    /// <summary>Won or lost: a mission ends once, and a second end request is ignored.</summary>
    public bool Ended => isWin || isLose;

    /// <summary>The offer or an end page is up: play must not run under it.</summary>
    public bool HoldsTime => Ended || GameManager.extraChance is EngineObject page && Alive(page) && GameManager.extraChance.isShowing;

    public void Win()
    {
        if (Ended) return;
        Log.Info("Win");
        isWin = true;
        Time.timeScale = 0;
        MissionStateHash.MissionEnded();
        // The win is not granted until ConfirmWin, so data.stars still holds the old count: with 2
        // stars the page shows 3.
        GameManager.win?.ShowStars(data is null ? 1 : data.stars + 1);
        MissionRecorder.MissionWon(data is null ? 1 : data.stars + 1);
        GameManager.win?.Show(WinReward, ConfirmWin);
        CombatLinks.tutorialNext?.Invoke(SpecialData.Tutorial.Destory_02);
        if (SoundController.IsInitialized)
        {
            SoundController.Instance!.Play(SpecialData.Sound.Sfx.Win);
            SoundController.Instance!.Stop(MissionMusic.Current);
        }
        Analytics.Service.ProgressionEvent(ProgressionStatus.Complete, SceneManager.ActiveSceneName);
    }

    public void ConfirmWin(bool _double)
    {
        Time.timeScale = 1;
        // Read before GrantWin, so that the difference reported below is what this win added, and
        // 0 if the stars did not change.
        var starsBefore = data?.stars ?? 0;
        data?.GrantWin(_double, VideoBonus(GameManager.win));
        AchievementEvents.Report(PlayEvent.MissionWon);
        AchievementEvents.Report(PlayEvent.StarEarned, (data?.stars ?? starsBefore) - starsBefore);
        SendProgress();
        ToHangar();
    }

    /// <summary>
    /// Leaves isLose unset, so Ended stays false while the offer is up and FullHp can resume the
    /// same mission. Without an offer page or a price the loss is final at once.
    /// </summary>
    public void LoseByHp()
    {
        if (Ended) return;
        Time.timeScale = 0;
        var page = GameManager.extraChance;
        if (page is null || extraChnace is null)
        {
            Lose();
            return;
        }
        page.Show(GameText.Get(MissionText.Health_Ended), extraChnace, FullHp, Lose);
    }

    public void FullHp()
    {
        if (extraChnace is null) return;
        // When payment fails, time stays stopped and the offer stays open, so the player can visit
        // the shop and try again or decline.
        if (!extraChnace.Use("", ""))
        {
            BuyCurrency.Instance?.Show(GameText.Get(MissionText.Message), GameText.Get(MissionText.Not_Enough_Resources), ShowShop);
            return;
        }
        if (player is not null && Alive(player)) player.ResetHp();
        Time.timeScale = 1;
        GameManager.extraChance?.Hide();
        // Raises the price only after a paid chance, so the next one in this mission costs more.
        extraChnace.count += config?.extraChanceUp ?? LargeNumber.Zero;
    }

    public void Lose()
    {
        // Comes before the Ended check so that the offer closes even if the mission is already
        // over.
        GameManager.extraChance?.Hide();
        if (Ended) return;
        Time.timeScale = 0;
        isLose = true;
        MissionStateHash.MissionEnded();
        Log.Info("Lose");
        // With no page to call back, the loss is confirmed here undoubled; otherwise time would
        // stay at 0.
        if (GameManager.gameOver is null) ConfirmLose(false);
        else GameManager.gameOver.Show(data?.nowState.rewardLose ?? [], ConfirmLose);
    }

    public void ConfirmLose(bool _double)
    {
        Time.timeScale = 1;
        data?.GrantLose(_double, VideoBonus(GameManager.gameOver));
        ToHangar();
        Analytics.Service.ProgressionEvent(ProgressionStatus.Fail, SceneManager.ActiveSceneName);
    }

    // What the page's video added to each line when it does not double; null when it doubles.
    static LargeNumber? VideoBonus(IEndOfMissionPage? page) => page is null || page.DoublesReward ? null : page.AdRewardAmount;

    CurrencyManager.CurrencyNeeded[] WinReward => data?.nowState.rewardWin ?? [];

    static void ShowShop() => GameManager.shop?.Show();

    static void ToHangar()
    {
        if (SceneManager.Exists(HangarScene)) SceneManager.LoadScene(HangarScene);
        else SceneManager.LoadScene(0);
    }
}
