/*
 * Drives the promotion panel through its draw of an app, its timed opening, its close lock and its
 * link. A test fills nowAds by hand, calls ADShowing and steps the rig past the one-second picture
 * step before it looks at the panel. InstalledCheck, UrlLauncher, the data folder and the time
 * scale are static state, set before the panel is shown. The picture test fetches over HTTP from a
 * local server, so it waits for the panel instead of stepping a fixed time.
 */
using System.IO;
using System.Threading.Tasks;
using Skyguard.Engine;
using Skyguard.Game.Tests.Online;
using Xunit;

namespace Skyguard.Game.Tests.Ads.Promotion;

/// <summary>The cross-promotion panel: which app it picks, its countdown in real time, what "go" keeps, and its picture.</summary>
public sealed class AdControllerTests
{
    static AdController Panel()
    {
        var canvas = UiFactory.Canvas("Canvas").transform;
        return AdControllerLayout.Build(canvas);
    }

    /// <summary>
    /// One string serves as name, package and end of the link, so a test can tell from any of them
    /// which app was picked.
    /// </summary>
    static AdController.Ad App(string package, string photo = "") =>
        new() { Name = package, Package = package, LinkDownload = "https://example.org/" + package, LinkPhoto = photo };

    [Fact]
    public void With_two_of_three_apps_installed_the_third_is_always_chosen_and_those_drawn_are_dropped()
    {
        using var rig = new OnlineRig("");
        AdController.InstalledCheck = p => p != "c";
        var bothDropped = 0;
        for (var seed = 0; seed < 20; seed++)
        {
            // Fixed seeds make the draws repeatable: twenty seeds give twenty known orders, each
            // on a new panel with all three apps.
            RandomNumbers.Seed(seed);
            var ads = Panel();
            ads.nowAds.AddRange([App("a"), App("b"), App("c")]);
            ads.ADShowing();
            Assert.Equal(("c", "c"), (ads.nameAds, ads.Shown?.Package));
            Assert.Contains(ads.nowAds, ad => ad.Package == "c");
            // Only "c" is left when both installed apps were drawn first; drawing "c" at once
            // leaves all three in the list.
            if (ads.nowAds.Count == 1) bothDropped++;
        }
        // Installed apps are dropped as they are drawn: some runs draw both before the third.
        Assert.InRange(bothDropped, 1, 19);
    }

    [Fact]
    public void Every_app_installed_shows_nothing()
    {
        using var rig = new OnlineRig("");
        AdController.InstalledCheck = _ => true;
        var ads = Panel();
        ads.nowAds.AddRange([App("a"), App("b")]);
        ads.ADShowing();
        Assert.Equal(-1, ads.index);
        Assert.Empty(ads.nowAds);
        // Three seconds is well past the one-second picture step, so a panel that was merely late
        // would be open by now.
        rig.Host.StepSeconds(3);
        Assert.False(ads.panel_pnl!.activeSelf);
    }

    [Fact]
    public void The_close_button_stays_locked_for_its_delay_in_real_time_even_while_the_game_is_paused()
    {
        using var rig = new OnlineRig("");
        var ads = Panel();
        ads.nowAds.Add(App("a"));
        Time.timeScale = 0;
        ads.ADShowing();
        rig.Host.StepSeconds(1.05f); // the picture step waits one second first
        Assert.True(ads.panel_pnl!.activeSelf);
        // About 1.85 s after the panel opened, the button is still locked and the ring nearly
        // full; the 0.3 s step below takes it to about 2.15 s, past the delay.
        rig.Host.StepSeconds(1.8f);
        Assert.False(ads.quit_btn!.btn!.interactable);
        Assert.InRange(ads.loading_img!.fillAmount, 0.8f, 0.99f);
        rig.Host.StepSeconds(0.3f);
        Assert.True(ads.quit_btn.btn.interactable);
        Assert.Equal(1f, ads.loading_img.fillAmount);
        Time.timeScale = 1;
    }

    [Fact]
    public void Go_opens_the_link_and_keeps_the_latest_app_clicked()
    {
        using var rig = new OnlineRig("");
        string? opened = null;
        var before = Device.UrlLauncher;
        Device.UrlLauncher = url => { opened = url; return true; };
        try
        {
            var ads = Panel();
            // Both rounds use one panel and the same two keys, so "second" has to replace "first"
            // in the store.
            foreach (var name in new[] { "first", "second" })
            {
                // Emptied so that the app of this round is the only one that can be drawn.
                ads.nowAds.Clear();
                ads.nowAds.Add(App(name));
                ads.ADShowing();
                rig.Host.StepSeconds(1.1f);
                ads.ClickAds();
                Assert.True(ads.click);
                Assert.False(ads.panel_pnl!.activeSelf);
            }
            Assert.Equal("https://example.org/second", opened);
            Assert.Equal(("second", "second"), (StoredSettings.GetString(AdController.ClickKey), StoredSettings.GetString(AdController.ClickNameKey)));
        }
        finally { Device.UrlLauncher = before; }
    }

    /// <summary>
    /// The query is cut off, so "a.png?size=2" gives "a.png". A last part that is empty, is ".." or
    /// hides a slash as %2F gives an empty name instead of a path.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:5080/games/promotions/images/desert-convoy-landscape.png", "desert-convoy-landscape.png")]
    [InlineData("http://x/a.png?size=2", "a.png")]
    [InlineData("http://x/..", "")]
    [InlineData("http://x/", "")]
    [InlineData("http://x/a%2F..%2Fb.png", "")]
    [InlineData("", "")]
    public void The_picture_keeps_a_safe_file_name_from_the_end_of_its_address(string url, string file) =>
        Assert.Equal(file, AdController.PictureFileName(url));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_picture_is_kept_in_the_data_folder_and_shown_and_a_bad_one_still_opens_the_panel(bool isPng)
    {
        // The eight bytes of the PNG signature and two zeros: there is no image behind them, so
        // the file is kept on its opening bytes and not on a full decode.
        byte[] png = [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0];
        // The bad answer also has status 200, so only its content or type can tell it from a
        // picture.
        using var server = new StandInServer(_ => isPng ? new StandInAnswer(200, "", "image/png", raw: png) : new StandInAnswer(200, "<html>nope</html>", "text/html"));
        using var folder = new TempFolder();
        var before = DataFolder.Path;
        // Set before the panel fetches, so the picture lands in the temporary folder; the finally
        // block puts the old path back once the rig is disposed.
        DataFolder.Path = folder.Path;
        try
        {
            using var rig = new OnlineRig(server.BaseUrl);
            var ads = Panel();
            ads.nowAds.Add(App("a", server.BaseUrl + "images/a-landscape.png"));
            ads.ADShowing();
            Assert.True(await rig.Until(() => ads.panel_pnl!.activeSelf));
            var kept = Path.Combine(folder.Path, "promotions", "a-landscape.png");
            Assert.Equal(isPng, File.Exists(kept));
            Assert.Equal(isPng ? kept : null, ads.baner_img!.source?.path);
        }
        finally { DataFolder.Path = before; }
    }
}
