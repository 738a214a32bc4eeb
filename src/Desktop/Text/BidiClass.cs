/*
 * Gives each codepoint the bidi type that ArabicJoiner stores in its units and BidiResolver works
 * on. Of tests single codepoints and ranges first, then the Unicode category, then script blocks,
 * and the first match wins, so the order of the tests is part of the result.
 */
using System.Globalization;

namespace Skyguard.Desktop.Text;

/// <summary>The bidirectional character types the line ordering needs (no explicit embeddings).</summary>
internal enum BidiClass : byte
{
    /// <summary>
    /// ArabicJoiner drops BN, and the weak rules in BidiResolver replace AL, ES, ET, CS and NSM, so
    /// later steps see only L, R, EN, AN, WS and ON.
    /// </summary>
    L, R, AL, EN, AN, ES, ET, CS, NSM, BN, WS, ON,
}

internal static class BidiClasses
{
    public static BidiClass Of(int codepoint)
    {
        if (codepoint < 0x80) return OfAscii(codepoint);
        // These lie inside the Arabic blocks and must be caught before IsArabicScript would call
        // them AL.
        if (codepoint is >= 0x0660 and <= 0x0669 or 0x066B or 0x066C or >= 0x0600 and <= 0x0605) return BidiClass.AN;
        if (codepoint is >= 0x06F0 and <= 0x06F9) return BidiClass.EN;
        if (codepoint is 0x060C) return BidiClass.CS;
        if (codepoint is 0x066A or 0x00B0 or 0x00B1 or 0x2030 or >= 0x00A2 and <= 0x00A5 or >= 0x20A0 and <= 0x20CF) return BidiClass.ET;
        if (codepoint is 0x00A0) return BidiClass.CS;
        // The direction marks are of category Format; without these tests they would become BN and
        // be dropped before they could act.
        if (codepoint is 0x200E) return BidiClass.L;
        if (codepoint is 0x200F) return BidiClass.R;
        if (codepoint is 0x061C) return BidiClass.AL;
        if (codepoint is 0xFEFF) return BidiClass.BN;

        var category = CharUnicodeInfo.GetUnicodeCategory(codepoint);
        // Marks go before the script test, or an Arabic vowel sign such as U+064B would count as a
        // letter.
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark) return BidiClass.NSM;
        if (category is UnicodeCategory.Format or UnicodeCategory.Control) return BidiClass.BN;
        if (category is UnicodeCategory.SpaceSeparator) return BidiClass.WS;
        // Punctuation in these blocks that no test above names is AL too, for example the question
        // mark U+061F.
        if (IsArabicScript(codepoint)) return BidiClass.AL;
        if (codepoint is >= 0x0590 and <= 0x05FF or >= 0x07C0 and <= 0x085F or >= 0xFB1D and <= 0xFB4F) return BidiClass.R;
        return category switch
        {
            UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
                or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.LetterNumber or UnicodeCategory.DecimalDigitNumber => BidiClass.L,
            _ => BidiClass.ON,
        };
    }

    public static bool IsStrongRightToLeft(BidiClass type) => type is BidiClass.R or BidiClass.AL;

    static bool IsArabicScript(int codepoint) =>
        codepoint is >= 0x0600 and <= 0x06FF or >= 0x0700 and <= 0x074F or >= 0x0750 and <= 0x077F
            or >= 0x08A0 and <= 0x08FF or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFE;

    static BidiClass OfAscii(int c)
    {
        if (c is >= '0' and <= '9') return BidiClass.EN;
        if (c is >= 'A' and <= 'Z' or >= 'a' and <= 'z') return BidiClass.L;
        // Tab and form feed must come before the control range, which turns the others, line feed
        // included, into BN.
        return c switch
        {
            '+' or '-' => BidiClass.ES,
            '#' or '$' or '%' => BidiClass.ET,
            ',' or '.' or '/' or ':' => BidiClass.CS,
            ' ' or '\t' or '\f' => BidiClass.WS,
            < 0x20 or 0x7F => BidiClass.BN,
            _ => BidiClass.ON,
        };
    }
}
