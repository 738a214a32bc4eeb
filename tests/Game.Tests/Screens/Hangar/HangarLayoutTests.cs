/*
 * Measures the hangar panel in its real scene, at several window sizes, by comparing screen
 * rectangles. Open starts a fresh profile, loads the scene and moves from the mission panel to the
 * hangar panel; NoOverlaps then checks a named list of parts against an enclosing rectangle and
 * against one another. The window size is set before Open and reset in a finally block, since it
 * is shared state that would otherwise reach later tests.
 */
using System.Linq;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.Hangar;

/// <summary>The hangar panel in the "Hanger" scene at common window sizes: nothing overlaps, nothing leaves the screen.</summary>
public sealed class HangarLayoutTests
{
    static Rect ScreenRect(Component part) => part.GetComponent<RectTransform>()!.GetScreenRect();

    /// <summary>
    /// The comparisons are strict, so parts that merely touch do not overlap: with a.xMax = 100 and
    /// b.xMin = 100, 100 &lt; 100 is false.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;

    /// <summary>
    /// Half a pixel of slack absorbs rounding in the layout: against an edge at 0, a part at -0.4
    /// passes and one at -0.6 fails.
    /// </summary>
    static bool Inside(Rect inner, Rect outer) =>
        inner.xMin >= outer.xMin - 0.5f && inner.xMax <= outer.xMax + 0.5f && inner.yMin >= outer.yMin - 0.5f && inner.yMax <= outer.yMax + 0.5f;

    /// <summary>
    /// The order matters: the game's registrations come before the scene load, and the mission
    /// panel must exist before Next can lead on to the hangar. The frames stepped in between let
    /// the scene and then the panel settle before anything is looked up or measured.
    /// </summary>
    static HangerPanel Open(HeadlessHost host)
    {
        Fresh.Run();
        GameEntry.RegisterAll();
        SceneManager.LoadScene(HangarScene.Name);
        host.Step(3);
        EngineObject.FindObjectOfType<SellectMissionPanel>()!.Next();
        host.Step(2);
        return EngineObject.FindObjectOfType<HangerPanel>()!;
    }

    /// <summary>
    /// The inner loop starts after the outer index, so a pair is compared once and a part is not
    /// compared with itself; three parts give three comparisons. The names serve the failure
    /// messages.
    /// </summary>
    static void NoOverlaps((string name, Rect rect)[] parts, Rect within)
    {
        for (var a = 0; a < parts.Length; a++)
        {
            Assert.True(Inside(parts[a].rect, within), parts[a].name + " is outside " + within);
            for (var b = a + 1; b < parts.Length; b++)
                Assert.False(Overlap(parts[a].rect, parts[b].rect), parts[a].name + " overlaps " + parts[b].name);
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_panels_parts_and_the_gun_tags_of_every_helicopter_stand_apart(int width, int height)
    {
        using var host = new HeadlessHost();
        Screen.SetResolution(width, height);
        try
        {
            var panel = Open(host);
            var screen = new Rect(0, 0, width, height);
            var box = GameObject.Find("HangarDetails")!.GetComponent<RectTransform>()!.GetScreenRect();
            // The details box is one part among its neighbours here, while its contents are
            // checked against the box in a second call. In a single list the contents would count
            // as overlapping their own container.
            NoOverlaps(
            [
                ("Back", ScreenRect(panel.back_btn!)), ("Start", ScreenRect(panel.next_btn!)),
                ("NextHeli", ScreenRect(panel.nextHeli_btn!)), ("PreviousHeli", ScreenRect(panel.previousHeli_btn!)),
                ("Details", box), ("Coins", ScreenRect(GameObject.Find("CounterCoin")!.transform.gameObject.GetComponent<RectTransform>()!)),
                ("Energy", ScreenRect(GameObject.Find("CounterEnergy")!.GetComponent<RectTransform>()!)),
            ], screen);
            NoOverlaps(
            [
                ("Name", ScreenRect(panel.heliName_txt!)), ("Hp", ScreenRect(panel.hp_txt!)),
                ("Gun1", ScreenRect(panel.gun_01!)), ("Gun2", ScreenRect(panel.gun_02!)), ("Gun3", ScreenRect(panel.gun_03!)),
                ("Select", ScreenRect(panel.sellect_btn!)),
            ], box);

            for (var k = 0; k < panel.helicopterDatas.Length; k++)
            {
                // Setting the index and calling Show puts any helicopter on the stand directly,
                // without going through the paging buttons.
                panel.helicopterDatas[k].Unlock();
                panel.index = k;
                panel.Show();
                // The name tags follow mounts that differ from model to model, so frames must pass
                // before their places are measured.
                host.Step(2);
                // The visible face is measured rather than the tag object that carries it.
                var faces = new[] { panel.gunShower_01!, panel.gunShower_02!, panel.gunShower_03! }
                    .Select(tag => (tag.name, ScreenRect(tag.transform.Find("Face")!.gameObject.GetComponent<RectTransform>()!)))
                    .ToArray();
                NoOverlaps(faces, screen);
            }
        }
        finally { Screen.Reset(); }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void The_gun_view_keeps_its_rows_inside_the_details(int width, int height)
    {
        using var host = new HeadlessHost();
        Screen.SetResolution(width, height);
        try
        {
            var panel = Open(host);
            // Opening the first gun swaps the details box to the upgrade rows, which share that
            // box and so must fit inside it.
            panel.SelectGun(0);
            host.Step(1);
            var box = GameObject.Find("HangarDetails")!.GetComponent<RectTransform>()!.GetScreenRect();
            NoOverlaps(
            [
                ("GunName", ScreenRect(panel.gunName_txt!)),
                ("AmmoValue", ScreenRect(panel.countAmmo_txt!)), ("AmmoGain", ScreenRect(panel.countAddedAmmo_txt!)),
                ("AmmoPrice", ScreenRect(panel.priceUpgradeAmmo!)), ("AmmoUpgrade", ScreenRect(panel.ammoUpgrade_btn!)),
                ("Damage", ScreenRect(panel.damage_txt!)), ("DamageGain", ScreenRect(panel.countAddedDamage_txt!)),
                ("DamagePrice", ScreenRect(panel.priceUpgradeDamage!)), ("DamageUpgrade", ScreenRect(panel.damageUpgrade_btn!)),
                ("Close", ScreenRect(panel.cancelSellectGun_btn!)),
            ], box);
        }
        finally { Screen.Reset(); }
    }
}
