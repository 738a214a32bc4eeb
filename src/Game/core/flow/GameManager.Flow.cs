using System;
using System.Collections;

// The top-level flow: pre-mission page, play, end-of-mission rewards, main menu, resume, reset.
public partial class GameManager
{
    /// <summary>Spends one energy unit and opens the pre-mission page, or opens the energy page when there is none.</summary>
    public static void ShowPreLevel()
    {
        if (energySystem is null || !energySystem.Use())
        {
            energySystem?.ShowEnergyPage();
            return;
        }
        preLevel?.Show(Play);
        SetState(State.PreLevel);
    }

    /// <summary>Starts play; the pre-mission page keeps the booster choice itself.</summary>
    public static void Play(bool _booster_01, bool _booster_02) => SetState(State.GamePlay);

    public static void Continue() => SetState(State.GamePlay);

    public static void OpenShop() => shop?.Show();

    /// <summary>The main menu's scene; the hub names it rather than knowing the screen that builds it.</summary>
    public const string MainMenuSceneName = "MainMenu";

    /// <summary>Stops time and leaves for the main menu, whose camera lets time run again.</summary>
    public static void MainMenu()
    {
        Time.timeScale = 0;
        SceneManager.LoadScene(MainMenuSceneName);
    }

    /// <summary>Lets time run again; the mission may stop it once more behind the tilt calibration panel.</summary>
    public static void Resume()
    {
        // Leaving the pause menu over the extra-chance offer or an end page goes back to it, not to play.
        if (level is { HoldsTime: true })
        {
            Time.timeScale = 0;
            return;
        }
        Time.timeScale = 1;
        if (!Device.isEditor) level?.ShowSensorPage();
    }

    public static void Win(CurrencyManager.CurrencyNeeded[] _reward) => ShowEnd(win, _reward, State.Win, showsCopy: true);

    public static void GameOver(CurrencyManager.CurrencyNeeded[] _reward)
    {
        ShowEnd(gameOver, _reward, State.GameOver, showsCopy: false);
        GameSounds.Play(SpecialData.Sound.Sfx.Lose);
    }

    // Both end pages stop the game and grant a copy of the reward, so raising it never touches the caller's;
    // the win page shows that copy, the game-over page the caller's own lines.
    static void ShowEnd(IEndOfMissionPage? page, CurrencyManager.CurrencyNeeded[] _reward, State state, bool showsCopy)
    {
        Time.timeScale = 0;
        reward = Copy(_reward);
        shown = page;
        page?.Show(showsCopy ? reward : _reward, AddReward);
        SetState(state);
    }

    // The end page the hub opened last; its video decides how the reward is raised.
    static IEndOfMissionPage? shown;

    /// <summary>Grants the hub's reward copy, doubled or raised by the shown page's video when <paramref name="_extraReward"/>.</summary>
    public static void AddReward(bool _extraReward)
    {
        SetState(State.MainMenu);
        if (_extraReward && shown is not null)
        {
            var doubles = shown.DoublesReward;
            var extra = shown.AdRewardAmount;
            foreach (var entry in reward)
                entry.count = doubles ? entry.count * 2 : entry.count + extra;
        }
        var start = ScreenPoint.FromViewport(0.5f, 0.2f);
        CurrencyManager.Instance?.AddCurrency(reward, start, "", "");
    }

    public static void ExtraChanceTime(CurrencyManager.CurrencyNeeded _reward) { }

    public static void ExtraChanceBomb(CurrencyManager.CurrencyNeeded _reward) { }

    public static void RESETGame()
    {
        if (Alive(Instance)) Instance!.ResetGame();
    }

    public void ResetGame() => StartCoroutine(resetGame());

    IEnumerator resetGame()
    {
        yield return new WaitForSeconds(2);
        SceneManager.LoadScene(0);
    }

    /// <summary>Runs <paramref name="_action"/> once after <paramref name="_time"/> seconds of game time.</summary>
    public static void DelayCall(float _time, Action _action) => EventManager.instance.AddDelayEvent(_time, _action);

    static CurrencyManager.CurrencyNeeded[] Copy(CurrencyManager.CurrencyNeeded[]? source)
    {
        if (source is null) return [];
        var copy = new CurrencyManager.CurrencyNeeded[source.Length];
        for (var i = 0; i < source.Length; i++)
            copy[i] = new CurrencyManager.CurrencyNeeded { type = source[i]?.type ?? default, count = source[i]?.count ?? LargeNumber.Zero };
        return copy;
    }
}
