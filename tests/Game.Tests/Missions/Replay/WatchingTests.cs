using System;
using System.IO;
using System.Linq;
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Replay;

/// <summary>A win keeps its mission's replay; the mission list plays it back, and watching stores and pays nothing.</summary>
public sealed class WatchingTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly string previousDataFolder = DataFolder.Path;
    readonly HeadlessHost host = new();

    public WatchingTests()
    {
        ShippedMissions.Register();
        HangarScene.Register();
        DataFolder.Path = folder.Path;
        // Only a game that keeps its progress keeps replays.
        StoredSettings.Open(folder.Path);
        // The ledger stores its first amounts on a fresh installation, as the game's start does.
        CurrencyManager.Instance!.ReloadAmounts();
    }

    public void Dispose()
    {
        ReplaySession.Stop();
        host.Dispose();
        StoredSettings.OpenInMemory();
        DataFolder.Path = previousDataFolder;
        folder.Dispose();
    }

    void WinMission01()
    {
        SceneManager.LoadScene("Mission01");
        Assert.True(host.StepUntil(() => LevelManager.instance is not null && ReplaySession.isRecording, 120));
        host.Step(30);
        LevelManager.instance!.Win();
    }

    ReplayOffer OpenListOnMission01()
    {
        SceneManager.LoadScene(HangarScene.Name);
        Assert.True(host.StepUntil(() => EngineObject.FindObjectOfType<ReplayOffer>() is not null, 120));
        var offer = EngineObject.FindObjectOfType<ReplayOffer>()!;
        offer.panel!.index = 0;
        host.Step(2);
        return offer;
    }

    static LargeNumber Coins() => CurrencyManager.Instance!.CountCurrency(new CurrencyManager.CurrencyNeeded(SpecialData.NameCurrency.Coin, 1));

    [Fact]
    public void A_win_keeps_its_replay_and_watching_it_pays_and_stores_nothing()
    {
        WinMission01();
        var (kept, error) = MissionReplays.Load("Mission01");
        Assert.True(kept is not null, error);
        Assert.Equal(1, kept!.stars);
        Assert.False(ReplaySession.isRecording);

        var offer = OpenListOnMission01();
        Assert.True(offer.watch_btn!.gameObject.activeSelf);
        var stored = StoredSettings.Snapshot();
        var coins = Coins();
        var wins = MissionCatalogue.Shared.Find("Mission01")!.index;

        Buttons.Press(host, offer.watch_btn);
        Assert.True(host.StepUntil(() => MissionRecorder.watching && SceneManager.ActiveSceneName == "Mission01", 120));
        // What a run pays while it is watched lands in the replay's copy of the settings only.
        CurrencyManager.Instance!.AddCurrency(nameof(SpecialData.NameCurrency.Coin), 500);
        MissionCatalogue.Shared.Find("Mission01")!.index = 3;
        Assert.True(StoredSettings.InSandbox);

        // The player's own Esc is the stop, whatever the recording holds.
        Input.SetKey(KeyCode.Escape, true);
        Assert.True(host.StepUntil(() => SceneManager.ActiveSceneName == HangarScene.Name && !MissionRecorder.watching, 120));
        Input.SetKey(KeyCode.Escape, false);

        Assert.Equal(ReplaySession.Mode.Off, ReplaySession.mode);
        Assert.Equal(coins, Coins());
        // The energy clock's moment is written as the mission scene goes, watched or not: it is the real time.
        stored.RemoveAll(v => v.key == "Time");
        var after = StoredSettings.Snapshot();
        after.RemoveAll(v => v.key == "Time");
        Assert.True(stored.SequenceEqual(after), string.Join("; ", after.Except(stored)) + " / " + string.Join("; ", stored.Except(after)));
        Assert.Equal(wins, MissionCatalogue.Shared.Find("Mission01")!.index);
    }

    [Theory]
    [InlineData("damaged", "بازپخش این مأموریت خراب است و پخش نمی‌شود")]
    [InlineData("changed", "این مأموریت پس از ضبط این بازپخش تغییر کرده است و بازپخش پخش نمی‌شود")]
    public void A_replay_that_cannot_be_played_is_explained_and_not_played(string fault, string message)
    {
        WinMission01();
        var path = MissionReplays.PathOf("Mission01");
        if (fault == "damaged") File.WriteAllBytes(path, File.ReadAllBytes(path)[..^4]);
        else
        {
            var (recording, _) = RecordingFile.Read(path);
            recording!.dataVersion = "an older version";
            RecordingFile.Write(path, recording);
        }
        var offer = OpenListOnMission01();

        Buttons.Press(host, offer.watch_btn!);
        host.Step(10);

        Assert.Equal(HangarScene.Name, SceneManager.ActiveSceneName);
        Assert.False(MissionRecorder.watching);
        Assert.Equal(message, MessageController.instance!.message_txt!.text);
        Assert.True(MessageController.instance.panel!.activeSelf);
    }

    [Fact]
    public void A_longer_win_with_no_more_stars_does_not_replace_the_kept_one()
    {
        WinMission01();
        var first = MissionReplays.Load("Mission01").recording!.frames.Count;
        SceneManager.LoadScene("Mission01");
        Assert.True(host.StepUntil(() => LevelManager.instance is not null && ReplaySession.isRecording, 120));
        host.Step(90);
        // Won again at the same tier: the stored stars are what the first win left.
        MissionCatalogue.Shared.Find("Mission01")!.index = 0;
        LevelManager.instance!.Win();
        Assert.Equal(first, MissionReplays.Load("Mission01").recording!.frames.Count);
        Assert.Single(Directory.GetFiles(Path.Combine(folder.Path, MissionReplays.Folder)), f => f.EndsWith(".replay", StringComparison.Ordinal));
    }
}
