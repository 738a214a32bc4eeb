/*
 * Checks the main menu scene through MenuWorld: which helicopter stands on it, which pages its
 * buttons open, and whether its parts fit the window. Settings that influence the scene are
 * written between Register and Open, since the stand is filled from the stored place when the menu
 * opens. The layout test finds parts by object name, turns them into screen rectangles and
 * compares these in pairs. Every test resets the screen in a finally block.
 */
using System.Linq;
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.MainMenu;

/// <summary>The "MainMenu" scene: the stored helicopter on the stand, the buttons and what they open, a layout without overlaps.</summary>
public sealed class MainMenuSceneTests
{
    /// <summary>
    /// Null leaves the key unwritten, as on a first start. The values 9 and -2 lie outside the list
    /// and must fall back to place 0, while 1 is taken as it is.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(9, 0)]
    [InlineData(-2, 0)]
    public void The_stand_shows_the_stored_helicopter_and_no_other(int? stored, int shown)
    {
        using var host = new HeadlessHost();
        MenuWorld.Register();
        try
        {
            if (stored is int index) StoredSettings.SetInt(StoredHelicopter.IndexKey, index);

            var menu = MenuWorld.Open(host);

            var helicopters = HelicopterCatalogue.Load().helicopters;
            // The models run parallel to the catalogue, one for each entry, which is what lets a
            // place serve as an index into both.
            Assert.Equal(helicopters.Length, menu.helicopters.Length);
            // Walks over all the models, so a second one left active fails the test as surely as a
            // missing one.
            for (var i = 0; i < menu.helicopters.Length; i++)
                Assert.Equal(i == shown, menu.helicopters[i]!.activeSelf);
            Assert.Equal(helicopters[shown].name, menu.shown!.name);
            Assert.Contains(helicopters[shown].persianName, GameObject.Find("Helicopter")!.GetComponentInChildren<Text>()!.text);
        }
        finally { Screen.Reset(); }
    }

    [Fact]
    public void The_shop_settings_contact_and_rate_buttons_open_their_pages()
    {
        using var host = new HeadlessHost();
        MenuWorld.Register();
        try
        {
            var menu = MenuWorld.Open(host);

            Buttons.Press(host, menu.shop_btn!);
            Assert.True(ShopManager.Instance!.root!.activeInHierarchy);
            // The shop is closed again before the settings button is pressed.
            ShopManager.Instance.Hide();

            var pages = EngineObject.FindObjectOfType<MenuPages>()!;
            Buttons.Press(host, menu.settingShow_btn!);
            Assert.True(pages.setting!.panel!.activeInHierarchy);
            Buttons.Press(host, pages.setting.close_btn!);
            // The settings page is tested both ways: its own close button must hide the panel that
            // the menu button showed.
            Assert.False(pages.setting.panel.activeInHierarchy);

            Buttons.Press(host, menu.contactUs_btn!);
            Assert.True(pages.contact!.root!.activeInHierarchy);
            Assert.NotNull(pages.contact.eitaa_btn);

            Buttons.Press(host, menu.rate_btn!);
            Assert.True(pages.rate!.root!.activeInHierarchy);
        }
        finally { Screen.Reset(); }
    }

    /// <summary>
    /// These are object names in the scene. A part missing there makes the lookup fail, so a
    /// renamed part has to be renamed here too, and a new one is not checked until it is added.
    /// </summary>
    static readonly string[] Parts = ["Title", "Motto", "CounterCoin", "CounterGem", "CounterEnergy", "Start", "Shop", "SettingButton", "ContactUsButton", "RateButton", "Helicopter", "WheelButton", "EventButton", "AchievementsButton", "LeaderboardButton", "GlobalMission"];

    static Rect ScreenRect(string name) => GameObject.Find(name)!.GetComponent<RectTransform>()!.GetScreenRect();

    /// <summary>
    /// Strict comparisons let neighbours share an edge: a part ending at x = 200 and one starting
    /// at 200 do not overlap.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void Nothing_overlaps_and_everything_is_on_the_screen(int width, int height)
    {
        using var host = new HeadlessHost();
        // The size goes in before the menu opens, so the layout is measured at the window size
        // under test.
        MenuWorld.Register(width, height);
        try
        {
            MenuWorld.Open(host);

            var rects = Parts.Select(ScreenRect).ToArray();
            for (var a = 0; a < rects.Length; a++)
            {
                var r = rects[a];
                // The bounds are inclusive and without slack: a part may end exactly at the
                // window's width, but not a fraction beyond it.
                Assert.True(r.xMin >= 0 && r.yMin >= 0 && r.xMax <= width && r.yMax <= height, Parts[a] + " is off the screen");
                // Starting at a + 1 compares a pair once, which makes 16 * 15 / 2 = 120
                // comparisons for the 16 parts.
                for (var b = a + 1; b < rects.Length; b++)
                    Assert.False(Overlap(rects[a], rects[b]), Parts[a] + " overlaps " + Parts[b]);
            }
        }
        finally { Screen.Reset(); }
    }
}
