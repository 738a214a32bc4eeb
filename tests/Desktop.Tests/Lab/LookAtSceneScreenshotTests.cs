/*
 * Runs one theory case for each registered look-at scene, takes that scene's render from the
 * shared class fixture and compares it with a PNG kept in the repository. With the update variable
 * set to 1, the same theory copies the render over its reference instead of comparing. Otherwise a
 * missing reference or too large a difference fails the case and leaves pictures in the output
 * folder. A separate fact checks the other direction: a reference without a scene fails too.
 */
using System;
using System.IO;
using Raylib_cs;
using Xunit;

namespace Skyguard.Desktop.Tests;

/// <summary>
/// Each look-at scene, drawn by the real host, must still look like its reference picture in References/.
/// A mismatch leaves the render and a difference picture (changed pixels in magenta) in the output folder.
/// tools/refresh-references draws the references again.
/// </summary>
public sealed class LookAtSceneScreenshotTests(LookAtSceneRenders renders) : IClassFixture<LookAtSceneRenders>
{
    const string UpdateVariable = "SKYGUARD_UPDATE_REFERENCES";

    static string ReferenceFolder => Path.Combine(GameProcess.RepoRoot, "tests", "Desktop.Tests", "References");
    static string DifferenceFolder => Path.Combine(AppContext.BaseDirectory, "screenshot-differences");
    static bool Updating => Environment.GetEnvironmentVariable(UpdateVariable) == "1";

    /// <summary>
    /// The cases come from the scenes' own registration, so a newly registered scene gets a case
    /// here without a list to extend, and fails until it has a reference.
    /// </summary>
    public static TheoryData<string> Scenes() => new(LookAtScenes.Names());

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Looks_like_its_reference(string scene)
    {
        // Checked first, so that a fixture that could not do its work reports its own text instead
        // of a missing render.
        Assert.True(renders.problem is null, renders.problem);
        var render = renders.Of(scene);
        Assert.NotNull(render);
        Assert.True(render.exitCode == 0 && File.Exists(render.shot), scene + " did not render (exit " + render.exitCode + ")\n" + render.output);

        var reference = Path.Combine(ReferenceFolder, scene + ".png");
        if (Updating)
        {
            // The case ends here without comparing, so in update mode a pass says only that the
            // scene rendered.
            File.Copy(render.shot, reference, overwrite: true);
            return;
        }
        Directory.CreateDirectory(DifferenceFolder);
        var kept = Path.Combine(DifferenceFolder, scene + ".png");
        if (!File.Exists(reference))
        {
            File.Copy(render.shot, kept, overwrite: true);
            Assert.Fail(scene + " has no reference " + reference + "; its render is " + kept + " (tools/refresh-references makes the references)");
        }

        var diffPath = Path.Combine(DifferenceFolder, scene + ".diff.png");
        var actualImage = Raylib.LoadImage(render.shot);
        var referenceImage = Raylib.LoadImage(reference);
        try
        {
            var result = ScreenshotComparison.Compare(actualImage, referenceImage, diffPath);
            // Copied before the assertion, which throws on a mismatch and names this path in its
            // message.
            if (!result.matches) File.Copy(render.shot, kept, overwrite: true);
            Assert.True(result.matches, scene + ": " + result.Describe() + "\n  difference: " + diffPath + "\n  render:     " + kept + "\n  reference:  " + reference
                + "\n  (if the change is meant, tools/refresh-references)");
        }
        finally
        {
            // Raylib images hold unmanaged memory that the garbage collector does not free, and
            // the assertion above may throw.
            Raylib.UnloadImage(actualImage);
            Raylib.UnloadImage(referenceImage);
        }
    }

    [Fact]
    public void Every_reference_belongs_to_a_look_at_scene()
    {
        var scenes = LookAtScenes.Names();
        foreach (var file in Directory.GetFiles(ReferenceFolder, "*.png"))
            Assert.True(Contains(scenes, Path.GetFileNameWithoutExtension(file)), file + " is the reference of no look-at scene");
    }

    static bool Contains(System.Collections.Generic.IReadOnlyList<string> names, string name)
    {
        foreach (var n in names)
            if (n == name) return true;
        return false;
    }
}
