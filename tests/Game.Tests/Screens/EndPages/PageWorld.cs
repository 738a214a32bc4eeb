using System;
using System.Linq;
using Orvane.system;
using Skyguard.Engine;

namespace Skyguard.Game.Tests.Screens.EndPages;

/// <summary>The end-of-mission pages as the game builds them, on a canvas of their own.</summary>
internal static class PageWorld
{
    static Transform Canvas() => UiFactory.Canvas("Pages").transform;

    public static Win Win() => EndOfMissionView.BuildWin(Canvas());

    public static GameOver GameOver() => EndOfMissionView.BuildGameOver(Canvas());

    public static ExtraChance ExtraChance() => InterruptionView.BuildExtraChance(Canvas());

    public static PausePage Pause(PageStructure? controllerPage = null) => InterruptionView.BuildPause(Canvas(), controllerPage);

    public static FakeVideo GiveVideo(Win page, bool doubles = true, int amount = 50)
    {
        var video = new FakeVideo(amount);
        page.ad = video;
        page.x2Reward = doubles;
        return video;
    }

    public static FakeVideo GiveVideo(GameOver page, bool doubles = true, int amount = 50)
    {
        var video = new FakeVideo(amount);
        page.ad = video;
        page.x2Reward = doubles;
        return video;
    }

    /// <summary>Presses a button and waits, in real time, for its action.</summary>
    public static void Press(HeadlessHost host, ButtonController button) => Buttons.Press(host, button);

    /// <summary>The amount texts of the lines being shown, in line order.</summary>
    public static string[] Shown(CurrencyGroupShower_Item[] lines) =>
        lines.Where(l => l.GetState()).Select(l => l.count_Txt!.text).ToArray();

    public static string[] Texts(Component page) =>
        page.gameObject.GetComponentsInChildren<Text>(includeInactive: true).Select(t => t.text).ToArray();
}

/// <summary>A rewarded-video button that is watched when the test says so.</summary>
internal sealed class FakeVideo(int amount) : IRewardedVideo
{
    public CurrencyManager.CurrencyNeeded reward { get; } = new(Orvane.SpecialData.NameCurrency.Coin, amount);
    public string? label;
    public bool visible;
    Action? success;

    public void Init(string _text, Action _succesAction)
    {
        label = _text;
        success = _succesAction;
        visible = true;
    }

    public void HideButton() => visible = false;

    public void Watch() => success!();
}
