/*
 * Plays a complete mission headless with the bot in control and checks that winning does not cost
 * a unit outside the objective. The layout comes from an inline JSON string, so the truck's
 * position is fixed by the test. The scene is loaded and stepped before the truck is looked up,
 * the bot starts after that, and the return to the Start scene marks the end.
 */
using System;
using System.IO;
using System.Linq;
using Skyguard.Engine;
using Skyguard.Game.Data;
using Xunit;

namespace Skyguard.Game.Tests.Lab.Bot;

/// <summary>What the bot spends its ammunition on in a mission with marked targets.</summary>
public sealed class MissionBotAmmunitionTests
{
    // A truck the mission does not count stands right ahead of the start, the marked tank beyond it.
    const string Layout = """
        { "mission": "Mission01", "map": "", "area": [-450, 450, -450, 450], "start": [0, 30, -250], "startYaw": 180,
          "win": "DestoryMainTarget", "lose": "None",
          "units": [
            { "kind": "Truck", "red": true, "at": [0, 0, -120], "yaw": 90 },
            { "kind": "Tank", "red": true, "at": [0, 0, 250], "yaw": 180, "role": "Target" } ] }
        """;

    [Fact]
    public void The_bot_wins_past_an_unarmed_truck_the_mission_does_not_count_without_shooting_it()
    {
        using var host = new HeadlessHost();
        ShippedMissions.Register();
        var layout = GameData.Parse<MissionLayout>(Layout, "m.json");
        // Comes after the shipped registrations, so that Mission01 is built from the inline
        // layout.
        SceneManager.Register("Mission01", () => MissionScene.Build(layout));
        // The tutorial is stored as finished before the scene loads, which keeps guided steps out
        // of this run.
        StoredSettings.SetInt(TutorialManager.Key, (int)Orvane.SpecialData.Tutorial.End);
        SceneManager.LoadScene("Mission01");
        host.Step(2);
        // Single throws unless exactly one red truck exists. The reference is kept because the
        // assertions read it after the mission scene has been left.
        var truck = EngineObject.FindObjectsOfType<Hp>().Single(u => u.red && u.name.StartsWith("Truck", StringComparison.Ordinal));
        MissionBot.Begin();
        var console = Console.Out;
        Console.SetOut(new StringWriter());
        try { host.StepUntil(() => SceneManager.ActiveSceneName == "Start", 60 * 120); }
        finally { Console.SetOut(console); }

        Assert.Equal("win", MissionBot.outcome);
        Assert.False(truck.dead, "the bot shot the truck");
        // A truck that was hit but survived would pass the check on dead, so its value must also
        // still be the full 1.
        Assert.Equal(1f, truck.nowValue);
    }
}
