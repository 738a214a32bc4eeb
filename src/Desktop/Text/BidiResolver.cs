/*
 * Works out, for one line, which way each unit runs: even levels left to right, odd ones right to
 * left. ParagraphLevel picks the base level, and ResolveLevels then copies the unit types into a
 * scratch span and rewrites them in place through the weak, bracket and neutral steps before
 * turning them into levels. Each step counts on the types the earlier ones have removed, so their
 * order matters.
 */
using System;

namespace Skyguard.Desktop.Text;

/// <summary>
/// Embedding levels for one line by the weak, neutral and implicit rules of the Unicode
/// bidirectional algorithm. Interface text has no explicit embeddings or isolates, so those rules are left out.
/// </summary>
internal static class BidiResolver
{
    /// <summary>
    /// Without a fixed direction the first strong unit decides; digits and spaces are passed over,
    /// and a line with no strong unit gets 0.
    /// </summary>
    public static int ParagraphLevel(ReadOnlySpan<ShapedUnit> units, TextDirection direction)
    {
        if (direction == TextDirection.RightToLeft) return 1;
        if (direction == TextDirection.LeftToRight) return 0;
        foreach (var unit in units)
        {
            if (unit.type == BidiClass.L) return 0;
            if (BidiClasses.IsStrongRightToLeft(unit.type)) return 1;
        }
        return 0;
    }

    /// <summary>
    /// The spans types and levels must each hold at least as many entries as units; types is only
    /// working space, and its old content is overwritten.
    /// </summary>
    public static void ResolveLevels(ReadOnlySpan<ShapedUnit> units, int paragraphLevel, Span<BidiClass> types, Span<byte> levels)
    {
        var edge = paragraphLevel == 0 ? BidiClass.L : BidiClass.R;
        for (int i = 0; i < units.Length; i++) types[i] = units[i].type;
        types = types[..units.Length];

        ResolveWeak(types, edge);
        BracketPairs.Resolve(units, types, edge);
        ResolveNeutral(types, edge);
        for (int i = 0; i < types.Length; i++) levels[i] = Implicit(types[i], paragraphLevel);

        // Trailing spaces sit at the paragraph's side, whatever surrounds them.
        for (int i = units.Length - 1; i >= 0 && units[i].type == BidiClass.WS; i--) levels[i] = (byte)paragraphLevel;
    }

    static void ResolveWeak(Span<BidiClass> t, BidiClass edge)
    {
        // Going left to right lets a run of marks all inherit the type of the letter before them.
        for (int i = 0; i < t.Length; i++)
            if (t[i] == BidiClass.NSM) t[i] = i == 0 ? edge : t[i - 1];

        var strong = edge;
        for (int i = 0; i < t.Length; i++)
        {
            // This must run while AL and R still differ, since only AL turns later digits into AN.
            if (t[i] is BidiClass.L or BidiClass.R or BidiClass.AL) strong = t[i];
            else if (t[i] == BidiClass.EN && strong == BidiClass.AL) t[i] = BidiClass.AN;
        }
        for (int i = 0; i < t.Length; i++)
            if (t[i] == BidiClass.AL) t[i] = BidiClass.R;

        // A single separator between two numbers of one kind joins them: in "1,2" the comma
        // becomes EN, while in "1,,2" neither comma has a number on both sides.
        for (int i = 1; i + 1 < t.Length; i++)
        {
            var before = t[i - 1];
            if (before != t[i + 1]) continue;
            if (t[i] == BidiClass.ES && before == BidiClass.EN) t[i] = BidiClass.EN;
            else if (t[i] == BidiClass.CS && before is BidiClass.EN or BidiClass.AN) t[i] = before;
        }

        for (int i = 0; i < t.Length; i++)
        {
            if (t[i] != BidiClass.ET) continue;
            int end = i;
            while (end < t.Length && t[end] == BidiClass.ET) end++;
            // A run of terminators beside EN joins the number, so "$5" becomes EN throughout;
            // beside AN it turns neutral.
            bool nearNumber = (i > 0 && t[i - 1] == BidiClass.EN) || (end < t.Length && t[end] == BidiClass.EN);
            for (int k = i; k < end; k++) t[k] = nearNumber ? BidiClass.EN : BidiClass.ON;
            i = end - 1;
        }
        for (int i = 0; i < t.Length; i++)
            if (t[i] is BidiClass.ES or BidiClass.CS) t[i] = BidiClass.ON;

        // Digits after L become L only now, because the separator and terminator steps look for
        // EN.
        strong = edge;
        for (int i = 0; i < t.Length; i++)
        {
            if (t[i] is BidiClass.L or BidiClass.R) strong = t[i];
            else if (t[i] == BidiClass.EN && strong == BidiClass.L) t[i] = BidiClass.L;
        }
    }

    static void ResolveNeutral(Span<BidiClass> t, BidiClass edge)
    {
        for (int i = 0; i < t.Length; i++)
        {
            if (t[i] is not (BidiClass.WS or BidiClass.ON)) continue;
            int end = i;
            while (end < t.Length && t[end] is BidiClass.WS or BidiClass.ON) end++;
            var before = i == 0 ? edge : Strength(t[i - 1]);
            var after = end == t.Length ? edge : Strength(t[end]);
            // A neutral run takes the direction its two sides share, or the paragraph's when they
            // differ; the line's ends count as the paragraph's direction.
            var resolved = before == after ? before : edge;
            for (int k = i; k < end; k++) t[k] = resolved;
            i = end - 1;
        }
    }

    /// <summary>Numbers count as right-to-left when neutrals look at their neighbours.</summary>
    static BidiClass Strength(BidiClass type) => type == BidiClass.L ? BidiClass.L : BidiClass.R;

    /// <summary>
    /// Numbers get level 2 in either paragraph, so they read left to right even inside
    /// right-to-left text; at paragraph level 1, L gets 2 as well.
    /// </summary>
    static byte Implicit(BidiClass type, int paragraphLevel)
    {
        if (paragraphLevel == 0)
            return type switch { BidiClass.R => 1, BidiClass.AN or BidiClass.EN => 2, _ => 0 };
        return type is BidiClass.L or BidiClass.EN or BidiClass.AN ? (byte)2 : (byte)1;
    }
}
