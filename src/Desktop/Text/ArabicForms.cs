using System.Collections.Generic;

namespace Skyguard.Desktop.Text;

/// <summary>
/// Presentation forms of the Arabic-script letters Persian text uses. A letter with no
/// initial form joins on its right side only.
/// </summary>
internal readonly record struct LetterForms(int isolated, int final, int initial, int medial)
{
    public bool joinsForward => initial != 0;
}

internal static class ArabicForms
{
    public const int Lam = 0x0644;
    public const int Tatweel = 0x0640;
    public const int ZeroWidthNonJoiner = 0x200C;
    public const int ZeroWidthJoiner = 0x200D;

    static readonly Dictionary<int, LetterForms> forms = Build();

    public static bool TryGet(int letter, out LetterForms letterForms) => forms.TryGetValue(letter, out letterForms);

    /// <summary>Lam followed by one of the alefs becomes one glyph; answers 0 for any other alef.</summary>
    public static int LamAlef(int alef, bool final) => alef switch
    {
        0x0622 => final ? 0xFEF6 : 0xFEF5,
        0x0623 => final ? 0xFEF8 : 0xFEF7,
        0x0625 => final ? 0xFEFA : 0xFEF9,
        0x0627 => final ? 0xFEFC : 0xFEFB,
        _ => 0,
    };

    /// <summary>Letters that carry other letters' joins without being letters: tatweel and ZWJ.</summary>
    public static bool IsJoinCausing(int codepoint) => codepoint is Tatweel or ZeroWidthJoiner;

    static Dictionary<int, LetterForms> Build()
    {
        var table = new Dictionary<int, LetterForms>();
        void Right(int letter, int isolated) => table[letter] = new LetterForms(isolated, isolated + 1, 0, 0);
        void Dual(int letter, int isolated) => table[letter] = new LetterForms(isolated, isolated + 1, isolated + 2, isolated + 3);

        table[0x0621] = new LetterForms(0xFE80, 0, 0, 0); // hamza never joins
        Right(0x0622, 0xFE81); Right(0x0623, 0xFE83); Right(0x0624, 0xFE85); Right(0x0625, 0xFE87);
        Dual(0x0626, 0xFE89); Right(0x0627, 0xFE8D); Dual(0x0628, 0xFE8F); Right(0x0629, 0xFE93);
        Dual(0x062A, 0xFE95); Dual(0x062B, 0xFE99); Dual(0x062C, 0xFE9D); Dual(0x062D, 0xFEA1);
        Dual(0x062E, 0xFEA5); Right(0x062F, 0xFEA9); Right(0x0630, 0xFEAB); Right(0x0631, 0xFEAD);
        Right(0x0632, 0xFEAF); Dual(0x0633, 0xFEB1); Dual(0x0634, 0xFEB5); Dual(0x0635, 0xFEB9);
        Dual(0x0636, 0xFEBD); Dual(0x0637, 0xFEC1); Dual(0x0638, 0xFEC5); Dual(0x0639, 0xFEC9);
        Dual(0x063A, 0xFECD); Dual(0x0641, 0xFED1); Dual(0x0642, 0xFED5); Dual(0x0643, 0xFED9);
        Dual(0x0644, 0xFEDD); Dual(0x0645, 0xFEE1); Dual(0x0646, 0xFEE5); Dual(0x0647, 0xFEE9);
        Right(0x0648, 0xFEED); Dual(0x064A, 0xFEF1);
        // Alef maksura joins both ways; its initial and medial forms live in Forms-A.
        table[0x0649] = new LetterForms(0xFEEF, 0xFEF0, 0xFBE8, 0xFBE9);

        // Persian letters, from Presentation Forms-A.
        Right(0x0671, 0xFB50); Dual(0x067E, 0xFB56); Dual(0x0686, 0xFB7A); Right(0x0698, 0xFB8A);
        Dual(0x06A9, 0xFB8E); Dual(0x06AF, 0xFB92); Right(0x06C0, 0xFBA4); Dual(0x06CC, 0xFBFC);
        return table;
    }
}
