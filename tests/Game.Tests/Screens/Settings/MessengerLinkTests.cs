/*
 * Tests the messenger links on the mission scene's settings page. SettingsWorld records what
 * reaches the device's launcher, so each test compares that list with the links it configured or
 * with those the game ships. Custom links are set in the callback that runs before the pages are
 * made.
 */
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.Settings;

/// <summary>The messenger buttons open the configured links, through the device's link opener only.</summary>
public sealed class MessengerLinkTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_button_opens_its_configured_link(bool eitaa)
    {
        using var world = new SettingsWorld(() =>
        {
            AppSettings.Set(SettingPage.EitaaKey, "https://eitaa.example/page");
            AppSettings.Set(SettingPage.TelegramKey, "https://telegram.example/page");
        });
        // Shows the page, which starts hidden, before its button is pressed.
        GameManager.SetState(GameManager.State.Setting);

        world.Press(eitaa ? world.setting.eitaa_btn! : world.setting.tel_btn!);

        Assert.Equal([eitaa ? "https://eitaa.example/page" : "https://telegram.example/page"], world.opened);
    }

    [Fact]
    public void The_shipped_links_are_web_links()
    {
        using var world = new SettingsWorld();

        world.setting.OpenEitaa();
        world.setting.OpenTelegram();

        // The count comes first because Assert.All passes on an empty list.
        Assert.Equal(2, world.opened.Count);
        Assert.All(world.opened, url => Assert.StartsWith("https://", url));
    }

    [Theory]
    [InlineData("tg://resolve?domain=game")]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    public void A_link_that_is_not_http_is_refused_and_nothing_is_launched(string link)
    {
        using var world = new SettingsWorld(() => AppSettings.Set(SettingPage.EitaaKey, link));

        // Calls the method behind the button directly, so an empty list means the link was refused
        // and not that a press was missed.
        world.setting.OpenEitaa();

        Assert.Empty(world.opened);
    }
}
