using System.Numerics;
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Skyguard.Game.Tests.Ads;

namespace Skyguard.Game.Tests.Screens.Wheel;

/// <summary>
/// A menu with the lucky wheel as the game builds it from data/wheel.json, over the local ad network,
/// the ledger and the fly-in, with a coin counter to land on. <see cref="Restart"/> closes the menu and
/// opens a new one over the same stored settings, as the next run of the game would.
/// </summary>
internal sealed class WheelRun : System.IDisposable
{
    public readonly AdsRun ads = new();
    public readonly CurrencyManager ledger;
    public Spiner spiner = null!;
    public SpinerBtn menuButton = null!;
    Transform menu = null!;

    public WheelRun()
    {
        ledger = EconomyRun.Start();
        new GameObject("GameManager").AddComponent<GameManager>();
        CurrencyCounterView.Build("Coins", ads.canvas, Orvane.SpecialData.NameCurrency.Coin, new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(240, 72), CurrencyCounterView.Glass);
        CurrencyCounterView.Build("Gems", ads.canvas, Orvane.SpecialData.NameCurrency.Gem, new Vector2(0.5f, 1), new Vector2(300, -50), new Vector2(240, 72), CurrencyCounterView.Glass);
        Open();
    }

    public HeadlessHost host => ads.host;

    void Open()
    {
        menu = UiFactory.Canvas("Menu").transform;
        spiner = WheelMenu.AddWheel(menu, new Vector2(0.5f), Vector2.Zero);
        menuButton = menu.gameObject.GetComponentInChildren<SpinerBtn>()!;
        host.Step(2);
    }

    public void Restart()
    {
        EngineObject.DestroyImmediate(spiner.gameObject);
        EngineObject.DestroyImmediate(menu.gameObject);
        Open();
    }

    /// <summary>Opens the wheel, presses its spin button and steps until the wheel has stopped.</summary>
    public void SpinFree()
    {
        spiner.Show();
        Buttons.Press(host, spiner.spin_btn!);
        host.StepSeconds(spiner.time + 0.2f);
    }

    public string Menu => menuButton.timer_txt!.text;

    public LargeNumber Coins => ledger.CountCurrency(0);

    public void Dispose() => ads.Dispose();
}
