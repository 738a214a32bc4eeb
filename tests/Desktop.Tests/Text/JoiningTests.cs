using Skyguard.Desktop.Text;
using Xunit;

namespace Skyguard.Desktop.Tests.Text;

public class JoiningTests
{
    [Theory]
    [InlineData("می\u200Cشود", "FEA9 FEEE FEB7 FBFD FEE3")] // ZWNJ ends the first word's joining and is not drawn
    [InlineData("ل\u200Cا", "FE8D FEDD")]                  // ZWNJ also keeps lam and alef apart
    [InlineData("ب\u200D", "FE91")]                        // ZWJ asks for the joining form and is not drawn
    [InlineData("بـ", "0640 FE91")]                        // tatweel carries the join
    [InlineData("ـه", "FEEA 0640")]
    public void Join_controls_and_tatweel(string logical, string expected) =>
        Assert.Equal(expected, Hex.Of(PersianShaper.ShapeLine(logical)));

    [Theory]
    [InlineData("لا", "FEFB")]
    [InlineData("لآ", "FEF5")]
    [InlineData("لأ", "FEF7")]
    [InlineData("لإ", "FEF9")]
    [InlineData("سلام", "FEE1 FEFC FEB3")]  // final lam-alef after a joining letter
    [InlineData("بلأ", "FEF8 FE91")]
    [InlineData("فلآ", "FEF6 FED3")]
    [InlineData("علإ", "FEFA FECB")]
    [InlineData("دلا", "FEFB FEA9")]        // dal does not join forward, so the ligature stands alone
    [InlineData("لاب", "FE8F FEFB")]        // nothing joins to the left of the ligature
    public void Lam_alef_becomes_one_ligature(string logical, string expected) =>
        Assert.Equal(expected, Hex.Of(PersianShaper.ShapeLine(logical)));

    [Theory]
    [InlineData("بَب", "FE90 064E FE91")]                                       // fatha
    [InlineData("مُحَمَّد", "FEAA 0651 064E FEE4 064E FEA4 064F FEE3")]        // fatha and shadda, in typed order
    [InlineData("كتابًا", "FE8E 064B FE91 FE8E FE98 FEDB")]                      // tanwin
    [InlineData("لًا", "064B FEFB")]                                             // a mark between lam and alef
    public void Marks_do_not_break_joining_and_are_drawn_just_before_their_letter(string logical, string expected) =>
        Assert.Equal(expected, Hex.Of(PersianShaper.ShapeLine(logical)));

    [Theory]
    [InlineData("دوز", "FEAF FEED FEA9")]
    [InlineData("بدب", "FE8F FEAA FE91")]
    [InlineData("پژ", "FB8B FB58")]
    [InlineData("ژاله", "FEEA FEDF FE8D FB8A")]
    [InlineData("خانۀ", "FBA5 FEE7 FE8E FEA7")]
    [InlineData("مؤمن", "FEE6 FEE3 FE86 FEE3")]
    [InlineData("مدرسة", "FE94 FEB3 FEAD FEAA FEE3")]
    [InlineData("أنا", "FE8E FEE7 FE83")]
    [InlineData("إيران", "FEE5 FE8D FEAE FEF3 FE87")]
    public void Right_joining_letters_never_join_forward(string logical, string expected) =>
        Assert.Equal(expected, Hex.Of(PersianShaper.ShapeLine(logical)));

    [Theory]
    [InlineData("پ", "FB56")]
    [InlineData("چ", "FB7A")]
    [InlineData("ژ", "FB8A")]
    [InlineData("ک", "FB8E")]
    [InlineData("گ", "FB92")]
    [InlineData("ی", "FBFC")]
    [InlineData("سپس", "FEB2 FB59 FEB3")]
    [InlineData("بچه", "FEEA FB7D FE91")]
    [InlineData("مکث", "FE9A FB91 FEE3")]
    [InlineData("نگین", "FEE6 FBFF FB95 FEE7")]
    [InlineData("کی", "FBFD FB90")]
    [InlineData("گل", "FEDE FB94")]
    public void Persian_letters_take_their_forms_a_shapes(string logical, string expected) =>
        Assert.Equal(expected, Hex.Of(PersianShaper.ShapeLine(logical)));

    [Theory]
    [InlineData("كيف", "FED2 FEF4 FEDB")]
    [InlineData("على", "FEF0 FEE0 FECB")]
    [InlineData("ىب", "FE90 FBE8")]                       // alef maksura joins both ways
    [InlineData("مسئله", "FEEA FEE0 FE8C FEB4 FEE3")]
    [InlineData("شیء", "FE80 FBFD FEB7")]
    [InlineData("بءب", "FE8F FE80 FE8F")]                 // hamza joins to nothing
    public void Arabic_letters_used_in_persian_text(string logical, string expected) =>
        Assert.Equal(expected, Hex.Of(PersianShaper.ShapeLine(logical)));
}
