/*
 * Checks which font files FontCheck.Problem accepts, where null means the font serves and anything
 * else is the path followed by a reason. Real fonts cover acceptance; small fonts built by
 * FontFiles, or damaged bytes, trigger one refusal each. xUnit makes a new instance for each case,
 * so each has its own temporary folder, removed by Dispose.
 */
using System;
using System.IO;
using Skyguard.Desktop.Text;
using Xunit;

namespace Skyguard.Desktop.Tests.Text;

public sealed class FontCheckTests : IDisposable
{
    readonly FontFiles files = new();

    public void Dispose() => files.Dispose();

    [Theory]
    [InlineData(TestFonts.DejaVuSans)]
    [InlineData(TestFonts.DejaVuSansMono)] // the monospaced face has the presentation forms too
    public void System_dejavu_fonts_serve(string path) => Assert.Null(FontCheck.Problem(path));

    [Fact]
    public void The_bundled_vazirmatn_serves() => Assert.Null(FontCheck.Problem(TestFonts.Vazirmatn));

    [Fact]
    public void Character_maps_of_both_formats_are_read()
    {
        Assert.Null(FontCheck.Problem(files.Write("four.ttf", FontFiles.WithFormat4(FontFiles.AsciiAndArabicForms))));
        Assert.Null(FontCheck.Problem(files.Write("twelve.otf", FontFiles.WithFormat12(FontFiles.AsciiAndArabicForms))));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(12)]
    public void A_font_without_the_presentation_forms_is_refused(int format)
    {
        var font = format == 4 ? FontFiles.WithFormat4(FontFiles.Ascii) : FontFiles.WithFormat12(FontFiles.Ascii);
        var path = files.Write("latin.ttf", font);

        // This font lacks both form blocks, and the message names U+FE8E, so that character is
        // reported ahead of U+FB56.
        Assert.Equal($"{path}: lacks the Arabic presentation forms (no U+FE8E)", FontCheck.Problem(path));
    }

    [Fact]
    public void A_font_missing_only_one_persian_letter_is_refused()
    {
        // Everything but the Forms-A block, where keheh, gaf and Farsi yeh live.
        var path = files.Write("arabic-only.ttf", FontFiles.WithFormat4((0x20, 0x7E), (0xFE70, 0xFEFC)));

        Assert.Equal($"{path}: lacks the Arabic presentation forms (no U+FB56)", FontCheck.Problem(path));
    }

    [Fact]
    public void Damaged_files_are_refused_with_a_reason()
    {
        var dejaVu = File.ReadAllBytes(TestFonts.DejaVuSans);
        // The first 4096 bytes keep the font's header intact, so the file is recognised as a font
        // and fails only when its contents run out.
        var truncated = files.Write("truncated.ttf", dejaVu[..4096]);
        var text = files.Write("text.ttf", "not a font at all"u8.ToArray());
        // Two bytes are too few to hold the four-byte version that opens a font.
        var tiny = files.Write("tiny.ttf", [0, 1]);
        // Only the leading version word differs from the other built fonts, and it is enough to
        // get a collection its own message.
        var collection = files.Write("fonts.ttf", FontFiles.Sfnt(0x74746366, new byte[16]));

        Assert.Equal($"{truncated}: is truncated or damaged", FontCheck.Problem(truncated));
        Assert.Equal($"{text}: is not a TrueType or OpenType font", FontCheck.Problem(text));
        Assert.Equal($"{tiny}: is not a TrueType or OpenType font", FontCheck.Problem(tiny));
        Assert.Equal($"{collection}: is a font collection; a single .ttf or .otf file is needed", FontCheck.Problem(collection));
    }

    [Fact]
    public void Missing_files_and_other_formats_are_refused()
    {
        // The bytes are those of a font that serves, so the extension alone causes the refusal.
        var woff = files.Write("font.woff2", File.ReadAllBytes(TestFonts.DejaVuSans));

        Assert.Equal("/no/such/font.ttf: no such file", FontCheck.Problem("/no/such/font.ttf"));
        Assert.Equal($"{woff}: not a .ttf or .otf file", FontCheck.Problem(woff));
    }
}
