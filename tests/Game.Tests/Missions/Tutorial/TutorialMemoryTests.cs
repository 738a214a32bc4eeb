/*
 * Checks that the tutorial step outlives a run, using a settings file in a temporary folder, and
 * how odd stored values and the editor switches affect the starting step. StartRun imitates a
 * program start: it resets the statics, opens the store and only then asks for the manager, which
 * takes its step from that store. The other tests keep their settings in memory.
 */
using System;
using Orvane.Tool;
using Skyguard.Engine;
using Xunit;
using Step = Orvane.SpecialData.Tutorial;

namespace Skyguard.Game.Tests.Missions.Tutorial;

/// <summary>The step is kept in the settings database under "Tutorial" and read back by the next run.</summary>
public sealed class TutorialMemoryTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose()
    {
        // The store is closed before its folder is disposed, since its file lies there. Reloading
        // drops settings such as "editor" that a test has overridden.
        StoredSettings.Close();
        AppSettings.Reload();
        folder.Dispose();
    }

    /// <summary>
    /// Needs a live HeadlessHost. The store has to be open before Instance is first read, or the
    /// manager could not start from the stored step.
    /// </summary>
    TutorialManager StartRun()
    {
        RunStatics.ResetAll();
        Log.ToConsole = false;
        Analytics.Service = new QuietAnalytics();
        StoredSettings.Open(folder.Path);
        TutorialTemplates.RegisterAll();
        return TutorialManager.Instance!;
    }

    [Fact]
    public void The_next_run_starts_at_the_step_the_last_one_reached()
    {
        string path;
        using (new HeadlessHost())
        {
            var first = StartRun();
            Assert.Equal(Step.RotateZ, first.state);
            first.Next(Step.RotateZ);
            first.Next(Step.RotateX);
            first.Next(Step.GoTarget_01);
            // The path is taken while the store is still open, and the store is closed before the
            // file is read directly and opened again by the second run.
            path = StoredSettings.FilePath!;
            StoredSettings.Close();
        }

        var rows = SettingsFile.Rows(path);
        // Three passes take the step from 0 to 3, and the row keeps it as the text "3" beside its
        // type name.
        Assert.Equal(("int", "3"), rows[TutorialManager.Key]);

        using (new HeadlessHost())
        {
            var second = StartRun();
            Assert.Equal(Step.GoTarget_02, second.state);
            var heard = new Journal();
            // AddAction calls the new listener at once with the current step, so one entry appears
            // without any pass.
            second.AddAction(s => heard.Add(s.ToString()));
            Assert.Equal("GoTarget_02", heard.ToString());
        }
    }

    /// <summary>
    /// Values are clamped to the range 0 to 6: -3 becomes RotateZ, 7 and 1000 become End, and 4 is
    /// kept.
    /// </summary>
    [Theory]
    [InlineData(-3, Step.RotateZ)]
    [InlineData(4, Step.Destory_01)]
    [InlineData(7, Step.End)]
    [InlineData(1000, Step.End)]
    public void A_stored_value_that_is_no_step_is_read_as_the_nearest_one(int stored, Step expected)
    {
        using var host = new HeadlessHost();
        RunStatics.ResetAll();
        StoredSettings.OpenInMemory();
        StoredSettings.SetInt(TutorialManager.Key, stored);
        TutorialTemplates.RegisterAll();

        Assert.Equal(expected, TutorialManager.Instance!.state);
    }

    [Theory]
    [InlineData(true, false, Step.End)]
    [InlineData(true, true, Step.GoTarget_01)]
    [InlineData(false, false, Step.GoTarget_01)]
    public void Inside_the_editor_the_tutorial_can_start_finished_without_forgetting_the_stored_step(bool editor, bool showEditor, Step expected)
    {
        using var host = new HeadlessHost();
        RunStatics.ResetAll();
        StoredSettings.OpenInMemory();
        StoredSettings.SetInt(TutorialManager.Key, 2);
        AppSettings.Set("editor", editor ? "true" : "false");
        var go = new GameObject("Tutorial");
        // Created inactive so that showEditor is set before the manager wakes and chooses its
        // starting step.
        go.SetActive(false);
        var tutorial = go.AddComponent<TutorialManager>();
        tutorial.showEditor = showEditor;
        go.SetActive(true);

        Assert.Equal(expected, tutorial.state);
        // Starting at End is not written back, so the stored 2 is there for a run outside the
        // editor.
        Assert.Equal(2, StoredSettings.GetInt(TutorialManager.Key));
    }
}
