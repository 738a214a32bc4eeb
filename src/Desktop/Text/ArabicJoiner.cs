/*
 * Chooses the drawn form of each Arabic-script letter from its neighbours and appends the result,
 * with a bidi type, to the caller's list. Join looks back and ahead in the untouched input through
 * Previous and Next, which skip marks, so its choices never depend on what it has already written.
 * Dropped controls and merged lam-alef pairs make the output shorter than the input, so indices
 * into one do not fit the other.
 */
using System;
using System.Collections.Generic;
using System.Globalization;

namespace Skyguard.Desktop.Text;

/// <summary>
/// Replaces Arabic-script letters by their contextual presentation forms, in logical order.
/// Marks are transparent to joining; ZWNJ breaks it and ZWJ forces it, and neither is drawn.
/// </summary>
internal static class ArabicJoiner
{
    public static void Join(ReadOnlySpan<int> logical, List<ShapedUnit> output)
    {
        for (int i = 0; i < logical.Length; i++)
        {
            int c = logical[i];
            if (c is ArabicForms.ZeroWidthNonJoiner or ArabicForms.ZeroWidthJoiner) continue;
            if (!ArabicForms.TryGet(c, out var forms))
            {
                AddVisible(c, output);
                continue;
            }

            // Both sides must agree: this letter needs a final form and the one before must join
            // forward. In beh, alef (0x0628, 0x0627) the beh becomes 0xFE91, initial, and the alef
            // 0xFE8E, final.
            bool joinsPrevious = forms.final != 0 && JoinsForward(Previous(logical, i));
            int next = Next(logical, i);
            // A ZWNJ between the two is what Next finds, so it keeps lam and alef apart.
            if (c == ArabicForms.Lam && next >= 0 && ArabicForms.LamAlef(logical[next], false) != 0)
            {
                output.Add(new ShapedUnit(ArabicForms.LamAlef(logical[next], joinsPrevious), BidiClass.AL));
                // Marks between lam and alef would be lost by the jump to next, so they are
                // written after the joined glyph.
                for (int mark = i + 1; mark < next; mark++) AddVisible(logical[mark], output);
                i = next;
                continue;
            }

            bool joinsNext = forms.joinsForward && JoinsBackward(next < 0 ? -1 : logical[next]);
            int shaped = (joinsPrevious, joinsNext) switch
            {
                (true, true) => forms.medial,
                (true, false) => forms.final,
                (false, true) => forms.initial,
                _ => forms.isolated,
            };
            output.Add(new ShapedUnit(shaped, BidiClass.AL));
        }
    }

    /// <summary>Join controls and other invisible format characters are dropped here.</summary>
    static void AddVisible(int c, List<ShapedUnit> output)
    {
        var type = BidiClasses.Of(c);
        if (type != BidiClass.BN) output.Add(new ShapedUnit(c, type));
    }

    /// <summary>
    /// Answers the codepoint itself, whereas Next answers an index, which the lam-alef step needs
    /// for its jump. The -1 for no neighbour is in no table, so it joins nothing.
    /// </summary>
    static int Previous(ReadOnlySpan<int> text, int index)
    {
        for (int i = index - 1; i >= 0; i--)
            if (!IsTransparent(text[i])) return text[i];
        return -1;
    }

    static int Next(ReadOnlySpan<int> text, int index)
    {
        for (int i = index + 1; i < text.Length; i++)
            if (!IsTransparent(text[i])) return i;
        return -1;
    }

    static bool JoinsForward(int c) =>
        ArabicForms.IsJoinCausing(c) || (ArabicForms.TryGet(c, out var forms) && forms.joinsForward);

    static bool JoinsBackward(int c) =>
        ArabicForms.IsJoinCausing(c) || (ArabicForms.TryGet(c, out var forms) && forms.final != 0);

    /// <summary>
    /// The two join controls are of category Format, so they must be excluded first or they would
    /// be skipped and have no effect.
    /// </summary>
    static bool IsTransparent(int c)
    {
        if (c is ArabicForms.ZeroWidthNonJoiner or ArabicForms.ZeroWidthJoiner) return false;
        var category = CharUnicodeInfo.GetUnicodeCategory(c);
        return category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format;
    }
}
