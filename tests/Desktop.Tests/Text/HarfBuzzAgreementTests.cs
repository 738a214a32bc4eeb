using System.Collections.Generic;
using System.Text;
using HarfBuzzSharp;
using Skyguard.Desktop.Text;
using Xunit;
using Buffer = HarfBuzzSharp.Buffer;

namespace Skyguard.Desktop.Tests.Text;

/// <summary>
/// A second opinion from HarfBuzz, which shapes with the font's own OpenType tables. Our
/// presentation forms are turned into glyphs through the font's character map and must be
/// the glyphs HarfBuzz picks, in the same visual order.
/// </summary>
public class HarfBuzzAgreementTests
{
    static readonly string[] fonts = ["Vazirmatn", "DejaVuSans"];

    public static IEnumerable<object[]> InterfaceTextsInEachFont()
    {
        foreach (var row in InterfaceTexts.all)
            foreach (var font in fonts)
                yield return [row[0], font];
    }

    [Theory]
    [MemberData(nameof(InterfaceTextsInEachFont))]
    [InlineData("می\u200Cشود", "DejaVuSans")]
    [InlineData("سلام لآ بلأ علإ", "DejaVuSans")]
    [InlineData("مسئله مؤمن كيف مدرسة ژاله پژ", "DejaVuSans")]
    [InlineData("سلام لآ بلأ علإ", "Vazirmatn")]
    [InlineData("مسئله مؤمن كيف مدرسة ژاله پژ چگونه", "Vazirmatn")]
    // One mark per letter: HarfBuzz draws shadda with a vowel as one glyph no codepoint names.
    [InlineData("مُحَمَد كتابًا بّ", "DejaVuSans")]
    [InlineData("مُحَمَد كتابًا بّ", "Vazirmatn")]
    public void Our_forms_are_the_glyphs_harfbuzz_chooses(string logical, string fontName)
    {
        using var blob = Blob.FromFile(fontName == "Vazirmatn" ? TestFonts.Vazirmatn : TestFonts.DejaVuSans);
        using var face = new Face(blob, 0);
        using var font = new Font(face);

        using var buffer = new Buffer();
        buffer.AddUtf16(logical);
        buffer.Direction = Direction.RightToLeft;
        buffer.Script = Script.Arabic;
        buffer.Language = new Language("fa");
        buffer.Flags = BufferFlags.RemoveDefaultIgnorables;
        // Contextual alternates (stretched letters) have no codepoint; only the four joining forms do.
        font.Shape(buffer, new Feature(new Tag('c', 'a', 'l', 't'), 0));

        var expected = new List<string>();
        foreach (var info in buffer.GlyphInfos) expected.Add(font.GlyphToString(info.Codepoint));
        var ours = new List<string>();
        foreach (int c in PersianShaper.ShapeLine(logical)) ours.Add(font.GlyphToString(GlyphOf(font, c)));

        Assert.Equal(string.Join(" ", expected), string.Join(" ", ours));
    }

    /// <summary>
    /// HarfBuzz leaves a letter that joins nothing as the letter itself; its isolated form
    /// (the first presentation form that decomposes to it) is drawn with the letter's glyph.
    /// </summary>
    static uint GlyphOf(Font font, int codepoint)
    {
        int letter = Decomposed(codepoint);
        bool isolated = letter != codepoint && FirstFormOf(letter) == codepoint;
        return font.TryGetGlyph(isolated ? letter : codepoint, out uint glyph) ? glyph : 0;
    }

    static int Decomposed(int codepoint)
    {
        if (codepoint is < 0xFB50 or > 0xFEFF) return codepoint;
        var kc = char.ConvertFromUtf32(codepoint).Normalize(NormalizationForm.FormKC);
        return kc.Length == 1 ? kc[0] : codepoint;
    }

    static int FirstFormOf(int letter)
    {
        for (int c = 0xFB50; c <= 0xFEFF; c++)
            if (Decomposed(c) == letter) return c;
        return -1;
    }
}
