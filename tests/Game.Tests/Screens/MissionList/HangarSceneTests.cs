/*
 * Starts the hangar scene through GameWorld and checks it against the shipped catalogue and
 * against the screen. One test compares the panel's missions with MissionCatalogue.Shared; the
 * other reads the screen rectangles of named parts and of the mission entries at six resolutions
 * and compares them in pairs. ScreenRect and Panel look objects up in the live scene, so the scene
 * has to be started before they are called.
 */
using System.Linq;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.MissionList;

/// <summary>The "Hanger" scene as the game registers it: the shipped missions listed over the hangar, laid out without overlaps.</summary>
public sealed class HangarSceneTests
{
    /// <summary>
    /// These are scene object names that ScreenRect looks up, so renaming one of the objects means
    /// changing it here too.
    /// </summary>
    static readonly string[] Parts = ["Heading", "Back", "CounterCoin", "CounterGem", "CounterEnergy", "Details", "MissionRow", "Helicopter"];

    static Rect ScreenRect(string name) => GameObject.Find(name)!.GetComponent<RectTransform>()!.GetScreenRect();

    /// <summary>
    /// The comparisons are strict, so parts may touch: spans of 0 to 10 and 10 to 20 do not
    /// overlap, since 10 &lt; 10 is false.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;

    /// <summary>
    /// Shared edges count as inside, so a part may sit flush with the screen's border.
    /// </summary>
    static bool Inside(Rect inner, Rect outer) =>
        inner.xMin >= outer.xMin && inner.xMax <= outer.xMax && inner.yMin >= outer.yMin && inner.yMax <= outer.yMax;

    static SellectMissionPanel Panel() => EngineObject.FindObjectOfType<SellectMissionPanel>()!;

    [Fact]
    public void The_scene_lists_every_shipped_mission_and_offers_the_first_on_a_fresh_profile()
    {
        using var world = GameWorld.Start(HangarScene.Name);
        var panel = Panel();

        var shipped = MissionCatalogue.Shared.levels;
        Assert.Equal(shipped, panel.levelData);
        Assert.Equal(shipped.Length, panel.levelPool.Items.Count(e => e.GetState()));
        Assert.Same(shipped[0], GameManager.levelData);
        Assert.Equal(shipped[0].title, panel.name_txt!.text);
        Assert.NotNull(EngineObject.FindObjectOfType<Helicopter>());
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1366, 768)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    public void Nothing_overlaps_and_every_mission_entry_stands_inside_its_row(int width, int height)
    {
        // Screen keeps its size beyond the test, so the finally block resets it even when an
        // assertion fails.
        Screen.SetResolution(width, height);
        try
        {
            using var world = GameWorld.Start(HangarScene.Name);
            var panel = Panel();

            var rects = Parts.Select(ScreenRect).ToArray();
            for (var a = 0; a < rects.Length; a++)
            {
                Assert.True(Inside(rects[a], new Rect(0, 0, width, height)), Parts[a] + " is off the screen");
                // Starting after a checks each pair once and never a part against itself: eight
                // parts give 28 pairs.
                for (var b = a + 1; b < rects.Length; b++)
                    Assert.False(Overlap(rects[a], rects[b]), Parts[a] + " overlaps " + Parts[b]);
            }
            var row = ScreenRect("MissionRow");
            // Where and Select keep the pool's order, so entries[0] is the first item in use, on
            // which the right-to-left check below relies.
            var entries = panel.levelPool.Items.Where(e => e.GetState()).Select(e => e.GetComponent<RectTransform>()!.GetScreenRect()).ToArray();
            // A campaign longer than the row scrolls sideways: every entry stands within the row's height,
            // and the one the list offers is wholly in view.
            Assert.All(entries, entry => Assert.True(entry.yMin >= row.yMin && entry.yMax <= row.yMax));
            Assert.True(Inside(panel.sellected!.GetComponent<RectTransform>()!.GetScreenRect(), row));
            for (var a = 0; a < entries.Length; a++)
                for (var b = a + 1; b < entries.Length; b++)
                    Assert.False(Overlap(entries[a], entries[b]));
            // Read right to left: mission 1 stands furthest right.
            Assert.Equal(entries.Max(e => e.xMin), entries[0].xMin);
        }
        finally { Screen.Reset(); }
    }
}
