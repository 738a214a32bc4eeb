using System.Text;
using Skyguard.Desktop.Text;
using Xunit;

namespace Skyguard.Desktop.Tests.Text;

/// <summary>
/// A second opinion on ordering from ICU. ICU reorders the letters unshaped, so our output is
/// turned back into letters first: each presentation form into its letter, and a lam-alef
/// ligature, which sits in a right-to-left run, into alef then lam.
/// </summary>
public class IcuAgreementTests
{
    [Theory]
    [InlineData("سطح 12")]
    [InlineData("Skyguard نسخه 1.2")]
    [InlineData("نسخه Skyguard 1.2 بتا")]
    [InlineData("قیمت 1,234 تومن")]
    [InlineData("سکه 12.3K")]
    [InlineData("مرحله 3/5 در 1:30 دقیقه")]
    [InlineData("امتیاز ۱۲۳ از ٤٥٦")]
    [InlineData("تخفیف 50% امروز")]
    [InlineData("امتیاز -5")]
    [InlineData("(خرید 3 عدد) [آماده] «پر» <x>")]
    [InlineData("سطح Level 2 (beta) تمام")]
    [InlineData("Level 5: مرحله سخت!")]
    [InlineData("ایمیل test@example.com است")]
    [InlineData("می\u200Cشود 2 بار")]
    [InlineData("مُحَمَّد 7")]
    [InlineData("سلام ")]
    [InlineData("abc سلام ")]
    [InlineData("Hello, World 1.2 (ok)")]
    [InlineData("12 + 3 = 15")]
    [InlineData("اهداف مهم را از بین ببر : 12")]
    [InlineData("در این مدت از خودت دفاع کن : 45")]
    [InlineData("12.3تومن")]
    [InlineData("سلام (hello) دنیا")]
    [InlineData("hello (سلام) world")]
    [InlineData("(a [ب] c) د")]
    [InlineData("a (b [c) d] ه")]
    [InlineData("{۱۲} سکه")]
    [InlineData("سلام (")]
    public void Our_order_is_icus(string logical)
    {
        Assert.Equal(IcuBidi.Reorder(logical, IcuBidi.DefaultLeftToRight), Unshaped(PersianShaper.ShapeLine(logical)));
        Assert.Equal(IcuBidi.Reorder(logical, 1), Unshaped(PersianShaper.ShapeLine(logical, TextDirection.RightToLeft)));
        Assert.Equal(IcuBidi.Reorder(logical, 0), Unshaped(PersianShaper.ShapeLine(logical, TextDirection.LeftToRight)));
    }

    static string Unshaped(int[] visual)
    {
        var text = new StringBuilder();
        foreach (int c in visual)
        {
            string s = char.ConvertFromUtf32(c);
            if (c is < 0xFB50 or > 0xFEFF) { text.Append(s); continue; }
            string letters = s.Normalize(NormalizationForm.FormKC);
            for (int i = letters.Length - 1; i >= 0; i--) text.Append(letters[i]);
        }
        return text.ToString();
    }
}
