/*
 * Exercises the way the game itself obtains its sound controller: templates are registered, then
 * reading SoundController.Instance makes the controller. The tests use a bare HeadlessHost in
 * place of SoundWorld, because that one builds a controller by hand from fixture data. Order
 * matters in each: host first, then the reset of statics, then registration, then the first use of
 * Instance.
 */
using System.IO;
using Orvane;
using Orvane.Client.Sound;
using Skyguard.Engine;
using Skyguard.Game.Data;
using Xunit;

namespace Skyguard.Game.Tests.Sound;

/// <summary>The controller comes from the template named after it, built from the authored sounds, and outlives scene loads.</summary>
public class SoundTemplateTests
{
    [Fact]
    public void Instance_is_made_from_the_template_and_plays_the_authored_sounds()
    {
        using var host = new HeadlessHost();
        // Instance is static, so without the reset a controller from an earlier test's world could
        // be returned.
        Orvane.Tool.RunStatics.ResetAll();
        SoundTemplates.RegisterTemplates();

        var controller = SoundController.Instance!;

        Assert.Equal("SoundController", controller.gameObject.name);
        Assert.True(controller.dontDestory);
        Assert.Equal(3, controller.players.Length);
        Assert.All(controller.players, player => Assert.Equal(20, player.audioSources.Length));
        controller.Play(SpecialData.Sound.Dialog.StarterDialog);
        // Index 2 is the dialogue category, and audioSource is the voice it used last; the clip's
        // name shows that authored data is in use, as a fixture clip would be called
        // "StarterDialog_a".
        Assert.Equal("dialog_starter", controller.players[2].audioSource!.clip!.name);
        Assert.InRange(controller.GetTime(SpecialData.Sound.Dialog.StarterDialog), 2f, 20f);
    }

    [Fact]
    public void The_controller_survives_a_scene_load()
    {
        using var host = new HeadlessHost();
        Orvane.Tool.RunStatics.ResetAll();
        SoundTemplates.RegisterTemplates();
        SceneManager.Register("First", () => { });
        SceneManager.Register("Second", () => { });
        SceneManager.LoadScene("First");
        host.Step();
        // Taken while the first scene is running, so the same object can be looked for after the
        // change.
        var controller = SoundController.Instance!;

        SceneManager.LoadScene("Second");
        host.Step(2);

        Assert.True(EngineObject.Alive(controller));
        Assert.Same(controller, SoundController.Instance);
    }

    [Fact]
    public void Broken_sound_data_gives_a_silent_controller_and_a_report()
    {
        using var host = new HeadlessHost();
        Orvane.Tool.RunStatics.ResetAll();
        var lines = new System.Collections.Generic.List<string>();
        Log.LineWritten += lines.Add;
        var folder = Directory.CreateTempSubdirectory();
        var root = GameData.Root;
        try
        {
            // Well-formed JSON with text where a number belongs, so the report can name the field
            // maxPlay.
            File.WriteAllText(Path.Combine(folder.FullName, SoundData.FileName), "{ \"maxPlay\": \"many\" }");
            // The root has to be redirected before registration and before Instance is first read,
            // or the authored file could be loaded instead.
            GameData.Root = folder.FullName;
            SoundTemplates.RegisterTemplates();

            var controller = SoundController.Instance!;
            // With no players at all, Play must return quietly; an exception here would fail the
            // test.
            controller.Play(SpecialData.Sound.Sfx.Click);

            Assert.Empty(controller.players);
            Assert.Contains(lines, line => line.Contains("sounds.json: maxPlay", System.StringComparison.Ordinal));
        }
        finally
        {
            Log.LineWritten -= lines.Add;
            // The root is shared by the whole process; left pointing at the deleted folder, it
            // would break later tests that load data.
            GameData.Root = root;
            folder.Delete(recursive: true);
        }
    }
}
