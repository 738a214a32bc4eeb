/*
 * Checks how FontLocator lists candidate fonts and picks the first that serves, with the
 * configured font ahead of the bundled one and system fonts behind. Candidates gives the order,
 * Choose tries a given list, and Locate goes from a configured path to a result. Refused fonts are
 * kept with their reasons, so a fallback can still be explained.
 */
using System;
using System.Linq;
using Skyguard.Desktop.Text;
using Xunit;

namespace Skyguard.Desktop.Tests.Text;

public sealed class FontLocatorTests : IDisposable
{
    readonly FontFiles files = new();

    public void Dispose() => files.Dispose();

    [Fact]
    public void The_configured_font_comes_first()
    {
        var result = FontLocator.Locate(TestFonts.DejaVuSansMono);

        Assert.True(result.found);
        Assert.Equal(TestFonts.DejaVuSansMono, result.path);
        Assert.Empty(result.rejected);
    }

    [Fact]
    public void Without_a_configured_font_the_bundled_one_is_found_above_the_program()
    {
        var candidates = FontLocator.Candidates(null, AppContext.BaseDirectory);

        Assert.Equal(TestFonts.Vazirmatn, candidates.First());
        Assert.Equal(TestFonts.Vazirmatn, FontLocator.Locate().path);
    }

    [Fact]
    public void A_configured_font_that_does_not_serve_is_passed_over_and_named()
    {
        var latin = files.Write("latin.ttf", FontFiles.WithFormat4(FontFiles.Ascii));

        var result = FontLocator.Locate(latin);

        Assert.Equal(TestFonts.Vazirmatn, result.path);
        // The reason is the text FontCheck gives, and only fonts tried before the chosen one are
        // listed.
        Assert.Equal([$"{latin}: lacks the Arabic presentation forms (no U+FE8E)"], result.rejected);
    }

    [Fact]
    public void With_no_usable_font_one_message_says_what_was_tried_and_what_to_do()
    {
        var latin = files.Write("latin.ttf", FontFiles.WithFormat4(FontFiles.Ascii));

        // The Latin font is given twice but reported once, so three paths leave two rejections.
        var result = FontLocator.Choose([latin, "/no/such/font.ttf", latin]);

        Assert.False(result.found);
        Assert.Null(result.path);
        Assert.Equal(2, result.rejected.Count);
        Assert.Contains(latin + ": lacks the Arabic presentation forms", result.message);
        Assert.Contains("/no/such/font.ttf: no such file", result.message);
        Assert.Contains("apt-get install fonts-dejavu-core", result.message);
    }

    [Fact]
    public void Fontconfig_and_dejavu_are_searched_after_the_bundled_font()
    {
        // Starting from the root leaves no program folder to find the bundled font above, which is
        // why it is absent below. The configured path is listed without having to exist.
        var candidates = FontLocator.Candidates("/configured.ttf", "/").ToList();

        Assert.Equal("/configured.ttf", candidates[0]);
        Assert.Contains(TestFonts.DejaVuSans, candidates);
        Assert.DoesNotContain(candidates, c => c.EndsWith(FontLocator.BundledFont, StringComparison.Ordinal));
    }
}
