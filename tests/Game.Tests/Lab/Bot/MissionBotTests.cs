/*
 * Lets the bot play from a loaded scene until the game returns to Start or asks to quit, then
 * checks the traces it leaves. Console output is swapped for a StringWriter during the run, which
 * captures the JSON line the bot prints, and is restored in a finally block so a failed run cannot
 * leave it redirected. The other traces are the static outcome, the quit request, the shared
 * mission catalogue and the stored tutorial step.
 */
using System;
using System.IO;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Lab.Bot;

/// <summary>The bot plays a shipped mission to its end page, confirms it and reports one JSON line.</summary>
public sealed class MissionBotTests
{
    [Theory]
    [InlineData("Mission01")]
    [InlineData("Mission03")]
    public void The_bot_wins_the_mission_and_reports_it(string scene)
    {
        using var host = new HeadlessHost();
        // With the HUD: the bot plays through its stick and gun buttons.
        ShippedMissions.Register();
        SceneManager.LoadScene(scene);
        MissionBot.Begin();
        var output = new StringWriter();
        var console = Console.Out;
        Console.SetOut(output);
        // The flag is updated on every poll, before the scene name is looked at. One frame with
        // Device.isEditor true sets it for good and ends the wait, so the test fails at the
        // assertion below and does not play on.
        var editor = false;
        try
        {
            // The bot plays with the device's controls: the keyboard flight of the editor stays off.
            host.StepUntil(() => (editor |= Device.isEditor) || SceneManager.ActiveSceneName == "Start", 60 * 120);
        }
        finally { Console.SetOut(console); }

        Assert.False(editor);

        // The bot's report is the only output expected, so after trimming it has to begin with the
        // opening brace.
        var line = output.ToString().Trim();
        Assert.StartsWith("{\"scene\":\"" + scene + "\",\"result\":\"win\",\"frames\":", line);
        Assert.Contains("\"sim_ms_per_step\":", line);
        Assert.True(Application.quitRequested);
        // The win must also reach the shared catalogue, where this mission's entry then holds
        // index 1.
        Assert.Equal(1, MissionCatalogue.Shared.Find(scene)!.index);
    }

    [Fact]
    public void A_mission_whose_scene_is_missing_is_reported_as_nothing_to_play()
    {
        using var world = GameWorld.New();
        // Must happen before the hangar loads and the bot begins, so that the first level already
        // points to a scene that does not exist.
        MissionCatalogue.Shared.levels[0].sceneName = "NoSuchScene";
        world.Load(HangarScene.Name, frames: 0);
        MissionBot.Begin();
        var output = new StringWriter();
        var console = Console.Out;
        Console.SetOut(output);
        // No mission is entered, so the wait ends on the quit request and not on the Start scene.
        try { world.StepUntil(() => Application.quitRequested, 60 * 30); }
        finally { Console.SetOut(console); }

        var line = output.ToString().Trim();
        Assert.StartsWith("{\"scene\":\"Hanger\",\"result\":\"nothing-to-play\"", line);
        Assert.Equal("nothing-to-play", MissionBot.outcome);
    }

    [Fact]
    public void The_bot_following_the_guide_takes_a_new_player_through_the_whole_tutorial_in_Mission01()
    {
        using var host = new HeadlessHost();
        ShippedMissions.Register();
        // No tutorial step is stored beforehand, so the guide runs from its beginning.
        SceneManager.LoadScene("Mission01");
        MissionBot.Begin();
        var console = Console.Out;
        Console.SetOut(new StringWriter());
        try { host.StepUntil(() => SceneManager.ActiveSceneName == "Start", 60 * 120); }
        finally { Console.SetOut(console); }

        Assert.Equal(1, MissionCatalogue.Shared.Find("Mission01")!.index);
        // A key that was never written reads as -1, so the run itself has to have stored the final
        // step.
        Assert.Equal((int)Orvane.SpecialData.Tutorial.End, StoredSettings.GetInt(TutorialManager.Key, -1));
    }
}
