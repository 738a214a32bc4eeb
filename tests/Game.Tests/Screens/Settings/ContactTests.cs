/*
 * Checks the contact panel's links and its way back to the menu. MenuWorld builds the pages and
 * replaces the device's launcher with one that records each address, so nothing leaves the test.
 * Links are written in the constructor's callback, which runs before the pages are made.
 */
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.Settings;

/// <summary>The contact panel opens the configured messenger links, web links only, and goes back to the menu.</summary>
public sealed class ContactTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_button_opens_its_configured_link(bool eitaa)
    {
        using var world = new MenuWorld(() =>
        {
            AppSettings.Set(SettingPage.EitaaKey, "https://eitaa.example/page");
            AppSettings.Set(SettingPage.TelegramKey, "http://telegram.example/page");
        });
        world.contact.Show();

        Assert.True((eitaa ? world.contact.eitaa_btn! : world.contact.tel_btn!).Press());

        // One link is https and the other http, so the two rows cover both accepted schemes;
        // comparing the whole list also proves that just one link was opened.
        Assert.Equal([eitaa ? "https://eitaa.example/page" : "http://telegram.example/page"], world.opened);
    }

    /// <summary>
    /// The fourth row looks like a web address but has no scheme, so it is refused like the others.
    /// </summary>
    [Theory]
    [InlineData("tg://resolve?domain=skyguard")]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///home/player/.ssh/id_rsa")]
    [InlineData("eitaa.com/skyguard")]
    [InlineData("")]
    public void A_link_that_is_not_http_or_https_is_refused(string link)
    {
        using var world = new MenuWorld(() => AppSettings.Set(SettingPage.TelegramKey, link));

        world.contact.OpenTelegram();

        Assert.Empty(world.opened);
    }

    [Fact]
    public void Back_closes_the_panel_and_returns_to_the_menu_state()
    {
        using var world = new MenuWorld();
        world.contact.Show();
        // Leaves the menu state first, so that the final assert sees a real change.
        GameManager.SetState(GameManager.State.Setting);

        Assert.True(world.contact.back_btn!.Press());

        Assert.False(world.contact.root!.activeSelf);
        Assert.Equal(GameManager.State.MainMenu, GameManager.state);
    }
}
