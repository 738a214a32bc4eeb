/*
 * Builds each page without showing it and reads the labels in its tree, then shows the extra
 * chance page to check the text and price passed to it. The texts are matched whole, so a changed
 * letter or space in the page builder fails here. The theory's first argument selects the page.
 */
using System.Linq;
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.EndPages;

/// <summary>The pages speak Persian, right to left, with the texts the flow gives them.</summary>
public sealed class PageTextTests
{
    [Theory]
    [InlineData("win", new[] { "پیروزی", "ماموریت با موفقیت انجام شد", "جایزه شما", "دریافت جایزه" })]
    [InlineData("gameOver", new[] { "شکست", "هلیکوپتر شما نابود شد", "جایزه تلاش شما", "بازگشت" })]
    [InlineData("extraChance", new[] { "با سلامتی کامل به نبرد برگرد", "ادامه نبرد", "پایان ماموریت" })]
    [InlineData("pause", new[] { "توقف", "ادامه", "منوی اصلی" })]
    public void Each_page_carries_its_persian_texts_right_to_left(string which, string[] texts)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start(withFlyIn: false);
        Component page = which switch
        {
            "win" => PageWorld.Win(),
            "gameOver" => PageWorld.GameOver(),
            "extraChance" => PageWorld.ExtraChance(),
            _ => PageWorld.Pause(),
        };

        // Inactive labels are included because the page has not been shown yet and its root may be
        // off.
        var labels = page.gameObject.GetComponentsInChildren<Text>(includeInactive: true);
        foreach (var text in texts) Assert.Contains(text, labels.Select(l => l.text));
        // This covers each label found, also those that the expected list does not name.
        Assert.All(labels, l => Assert.True(l.rightToLeft));
    }

    [Fact]
    public void The_extra_chance_title_is_shown_exactly_as_given_with_its_final_space()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start(withFlyIn: false);
        var page = PageWorld.ExtraChance();

        page.Show("سلامتی شما به پایان رسید ", new CurrencyManager.CurrencyNeeded(Orvane.SpecialData.NameCurrency.Gem, 3), () => { }, () => { });

        // The argument ends in a space, so trimming it anywhere on the way to the label would fail
        // this comparison.
        Assert.Equal("سلامتی شما به پایان رسید ", page.title_txt!.text);
        Assert.Equal("3", page.reward!.count_Txt!.text);
    }
}
