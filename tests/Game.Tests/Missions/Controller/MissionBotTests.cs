/*
 * Runs MissionBot through a shipped mission from loading to the return to the "Start" scene, then
 * checks its report, the quit request and the recorded win. The templates and scenes the mission
 * needs are registered before it loads, and the console is redirected while the bot plays so that
 * its line can be read.
 */
using System;
using System.IO;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Controller;

/// <summary>The bot plays a shipped mission to its end page, confirms it and reports one JSON line.</summary>
public sealed class MissionBotTests
{
    [Theory]
    [InlineData("Mission01")]
    [InlineData("Mission03")]
    public void The_bot_wins_the_mission_and_reports_it(string scene)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        AppSettings.Reload();
        EconomyRun.Start(withFlyIn: false);
        MissionTemplates.RegisterAll();
        CombatTemplates.RegisterAll();
        WeaponTemplates.RegisterAll();
        Templates.Register(nameof(EffectManager), EffectTemplates.Build);
        // An empty scene is enough: the wait below ends when this name becomes active.
        SceneManager.Register("Start", () => new GameObject("first scene"));
        MissionScenes.RegisterAll();
        SceneManager.LoadScene(scene);
        MissionBot.Begin();
        var output = new StringWriter();
        var console = Console.Out;
        Console.SetOut(output);
        // Gives up after 60 * 120 = 7200, in which case the checks below fail instead of the test
        // hanging.
        try { host.StepUntil(() => SceneManager.ActiveSceneName == "Start", 60 * 120); }
        finally
        {
            Console.SetOut(console);
            // The bot switched the keyboard controls on; later tests expect the device's.
            AppSettings.Reload();
        }

        var line = output.ToString().Trim();
        // Matches from the first character, so other console output ahead of the report fails the
        // test.
        Assert.StartsWith("{\"scene\":\"" + scene + "\",\"result\":\"win\",\"frames\":", line);
        Assert.Contains("\"sim_ms_per_step\":", line);
        Assert.True(Application.quitRequested);
        // The run began fresh, so 1 means the bot confirmed its win exactly once.
        Assert.Equal(1, MissionCatalogue.Shared.Find(scene)!.index);
    }
}
