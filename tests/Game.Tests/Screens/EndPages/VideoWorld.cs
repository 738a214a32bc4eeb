using System;
using Orvane.system;
using Skyguard.Engine;

namespace Skyguard.Game.Tests.Screens.EndPages;

/// <summary>
/// The end pages as a mission scene makes them, with the ad front in editor mode, so a pressed video
/// button is rewarded at once; the ledger is the game's own.
/// </summary>
internal sealed class VideoWorld : IDisposable
{
    public readonly HeadlessHost host = new();
    public readonly CurrencyManager ledger;
    public readonly global::EndPages pages;

    public VideoWorld()
    {
        Fresh.Run();
        AppSettings.Set("editor", "true");
        ledger = EconomyRun.Start(withFlyIn: false);
        AdTemplates.RegisterAll();
        new GameObject("GameManager").AddComponent<GameManager>();
        pages = global::EndPages.Build().GetComponent<global::EndPages>()!;
        host.Step();
    }

    public Win win => pages.win!;

    public GameOver gameOver => pages.gameOver!;

    public static AdsUnit Unit(IRewardedVideo? ad) => Assert(ad as AdsUnit);

    public static bool Offered(IRewardedVideo? ad) => Unit(ad).button!.gameObject.activeInHierarchy;

    /// <summary>Presses a button and waits, in real time, for its action.</summary>
    public void Press(ButtonController button) => Buttons.Press(host, button);

    public void Watch(IRewardedVideo? ad) => Press(Unit(ad).button!);

    static AdsUnit Assert(AdsUnit? unit) => unit ?? throw new InvalidOperationException("the page has no ad unit");

    public void Dispose()
    {
        AppSettings.Reload();
        host.Dispose();
    }
}
