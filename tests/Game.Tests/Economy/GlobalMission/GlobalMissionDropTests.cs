using Orvane.system;
using Orvane.Tool;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Economy.GlobalMission;

/// <summary>Items dropped by kills wait for the menu, fly to the track there, and are never lost to a quit.</summary>
public sealed class GlobalMissionDropTests
{
    static GlobalMissionData Dropping()
    {
        var data = GlobalTrack.Data();
        data.drops = [new GlobalMissionData.Drop { kind = "Tank", chance = 1 }, new GlobalMissionData.Drop { kind = "Truck", chance = 0 }];
        return data;
    }

    [Fact]
    public void Kills_drop_by_their_kinds_chance_and_the_menu_state_flies_them_into_the_track()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start();
        GlobalMissionData.Current = Dropping();
        AchievementEvents.Report(PlayEvent.EnemyDestroyed, 3, "Tank");
        AchievementEvents.Report(PlayEvent.EnemyDestroyed, 4, "Truck");
        AchievementEvents.Report(PlayEvent.EnemyDestroyed, 4, "Jet");
        Assert.Equal(3, GlobalMissionDrops.pending);

        var track = GlobalTrack.Start(Dropping());
        GameManager.SetState(GameManager.State.MainMenu);
        Assert.Equal(0, GlobalMissionDrops.pending);
        host.StepSeconds(8f); // the fly-in's pop-out and flight, then the fill

        Assert.Equal(3f, track.targetXp);
        Assert.Equal("3/5", track.shower!.count_txt!.text);
    }

    [Fact]
    public void Items_waiting_or_flying_when_the_game_saves_are_in_the_stored_points()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start();
        GlobalMissionData.Current = Dropping();
        AchievementEvents.Report(PlayEvent.EnemyDestroyed, 2, "Tank");
        // No track on screen (a mission): the delayed-call manager's save broadcast writes them.
        EventManager.instance.Save.Invoke();
        Assert.Equal((2, 0), (StoredSettings.GetInt("GlobalMissionValue"), GlobalMissionDrops.pending));

        var track = GlobalTrack.Start(Dropping());
        AchievementEvents.Report(PlayEvent.EnemyDestroyed, 1, "Tank");
        GameManager.SetState(GameManager.State.MainMenu);
        host.Step(2);
        GameManager.saveAction.Invoke(); // the item is still flying

        Assert.Equal(3, StoredSettings.GetInt("GlobalMissionValue"));
        Assert.Equal(2f, track.targetXp);
    }
}
