/*
 * Finds matching brackets in a line and gives both halves one direction, so the neutral step that
 * follows no longer treats them separately. Resolve collects pairs with a stack of openers, sorts
 * them, and lets ResolvePair write the result into the shared types, where it affects the pairs
 * settled after it.
 */
using System;

namespace Skyguard.Desktop.Text;

/// <summary>
/// Paired brackets take one direction for both halves, so "(beta)" inside Persian keeps its
/// parentheses around the word: the bracket-pair rule of the bidirectional algorithm.
/// </summary>
internal static class BracketPairs
{
    /// <summary>
    /// Bounds both the opener stack and the pair list, which live on the stack. Scanning stops when
    /// either is full, and pairs found so far are still settled.
    /// </summary>
    const int MaxDepth = 63;

    public static void Resolve(ReadOnlySpan<ShapedUnit> units, Span<BidiClass> types, BidiClass embedding)
    {
        Span<int> openers = stackalloc int[MaxDepth];
        Span<(int open, int close)> pairs = stackalloc (int, int)[MaxDepth];
        int depth = 0, count = 0;
        for (int i = 0; i < units.Length && count < MaxDepth; i++)
        {
            // Only brackets still neutral after the weak rules take part.
            if (types[i] != BidiClass.ON) continue;
            int c = units[i].codepoint;
            if (Closing(c) != 0)
            {
                if (depth == MaxDepth) break;
                openers[depth++] = i;
                continue;
            }
            for (int d = depth - 1; d >= 0; d--)
            {
                if (Closing(units[openers[d]].codepoint) != c) continue;
                pairs[count++] = (openers[d], i);
                // Openers above the match are dropped with it: in "([)" the round pair is kept and
                // the square bracket stays unpaired. A closer that matches nothing leaves the
                // stack alone.
                depth = d;
                break;
            }
        }

        // Settled in the order they open, so a pair around another is settled first.
        pairs = pairs[..count];
        pairs.Sort();
        foreach (var (open, close) in pairs) ResolvePair(types, open, close, embedding);
    }

    static void ResolvePair(Span<BidiClass> types, int open, int close, BidiClass embedding)
    {
        bool sameInside = false, oppositeInside = false;
        for (int i = open + 1; i < close; i++)
        {
            var strength = Strength(types[i]);
            if (strength == embedding) sameInside = true;
            else if (strength is not null) oppositeInside = true;
        }
        // With nothing strong inside, both brackets stay ON for the neutral step.
        if (!sameInside && !oppositeInside) return;

        var resolved = embedding;
        // Content only of the opposite direction wins just when the text before the pair runs that
        // way too. In a right-to-left line, "alpha (beta)" gives L brackets, but "(beta)" at the
        // start keeps R.
        if (!sameInside)
        {
            BidiClass before = embedding;
            for (int i = open - 1; i >= 0; i--)
                if (Strength(types[i]) is { } strong) { before = strong; break; }
            if (before != embedding) resolved = before;
        }
        types[open] = resolved;
        types[close] = resolved;
    }

    /// <summary>
    /// Numbers count as R here, as they do for neutrals; null marks types without a direction.
    /// </summary>
    static BidiClass? Strength(BidiClass type) => type switch
    {
        BidiClass.L => BidiClass.L,
        BidiClass.R or BidiClass.EN or BidiClass.AN => BidiClass.R,
        _ => null,
    };

    static int Closing(int opening) => opening switch
    {
        '(' => ')',
        '[' => ']',
        '{' => '}',
        _ => 0,
    };
}
