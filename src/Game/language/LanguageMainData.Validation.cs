/*
 * Checks language tables against the identifier enumerations and reports faults, with the path of
 * the field, to a DataCheck. Validate first compares the shared name lists and the default
 * language number, then hands each language to CheckLanguage; both rely on SameNames for order and
 * count. Order matters because look-ups go by position, not by name: number 4002 reads category 4,
 * entry 2, so a shifted entry would show the wrong text.
 */
using System;

namespace Orvane.system;

/// <summary>Every language must hold a text for every identifier, under the identifier's own name, and every text material.</summary>
public sealed partial class LanguageMainData
{
    /// <summary>The identifier enumeration of each text category, in category order.</summary>
    public static readonly Type[] CategoryTypes =
    [
        typeof(SpecialData.Language.Default),
        typeof(SpecialData.Language.StageName),
        typeof(SpecialData.Language.Soldiers),
        typeof(SpecialData.Language.Cards),
        typeof(SpecialData.Language.Menu),
        typeof(SpecialData.Language.Hangar),
        typeof(SpecialData.Language.Settings),
        typeof(SpecialData.Language.Mission),
        typeof(SpecialData.Language.EndPages),
        typeof(SpecialData.Language.Economy),
        typeof(SpecialData.Language.Online),
        typeof(SpecialData.Language.Ads),
        typeof(SpecialData.Language.Lab),
    ];

    /// <summary>
    /// A new identifier needs its name in the shared word list and a named text in each language,
    /// at the same position. Enum.GetNames orders names by value, so the tables must follow the
    /// numeric order of the identifiers.
    /// </summary>
    public void Validate(DataCheck check)
    {
        var categoryNames = Enum.GetNames<SpecialData.Language.Category>();
        var materialNames = Enum.GetNames<SpecialData.MaterialLanguage>();
        SameNames(check, "materials", materials, materialNames);
        if (categories is null) check.Fail("categories", "is missing");
        else
        {
            // A null entry yields a null name, which SameNames reports as a mismatch instead of
            // the conversion failing on it.
            SameNames(check, "categories", Array.ConvertAll(categories, c => c?.name), categoryNames, ".name");
            // Stops at the shorter list, so a wrong number of categories cannot run past either
            // end.
            for (var c = 0; c < categories.Length && c < CategoryTypes.Length; c++)
                SameNames(check, "categories[" + c + "].words", categories[c]?.words, Enum.GetNames(CategoryTypes[c]));
        }
        if (index is null) check.Fail("index", "is missing");
        if (datas is null || datas.Length == 0)
        {
            check.Fail("datas", "must hold at least one language");
            return;
        }
        // The fraction is dropped before the range check, so 1.9 counts as language 1. A missing
        // index, already reported above, counts as 0 and passes, which avoids a second message for
        // the same fault.
        var first = index is null ? 0 : (int)MathF.Truncate(index.defaultValue);
        check.Require(first >= 0 && first < datas.Length, "index.defaultValue", "must be a language number from 0 to " + (datas.Length - 1) + " (is " + index?.defaultValue + ")");
        for (var d = 0; d < datas.Length; d++) CheckLanguage(check, "datas[" + d + "]", datas[d], categoryNames, materialNames);
    }

    /// <summary>
    /// Each list is tested for null before its entries are read. Missing materials still let the
    /// categories be checked, while missing categories end the work on this language.
    /// </summary>
    static void CheckLanguage(DataCheck check, string field, LanguageData? language, string[] categoryNames, string[] materialNames)
    {
        if (language is null)
        {
            check.Fail(field, "is missing");
            return;
        }
        check.NotEmpty(language.font, field + ".font");
        if (language.materials is null) check.Fail(field + ".materials", "is missing");
        else
        {
            SameNames(check, field + ".materials", language.materials.ConvertAll(m => m?.name).ToArray(), materialNames, ".name");
            for (var m = 0; m < language.materials.Count; m++) check.NotEmpty(language.materials[m]?.material, field + ".materials[" + m + "].material");
        }
        if (language.categories is null)
        {
            check.Fail(field + ".categories", "is missing");
            return;
        }
        SameNames(check, field + ".categories", language.categories.ConvertAll(c => c?.name).ToArray(), categoryNames, ".name");
        for (var c = 0; c < language.categories.Count && c < CategoryTypes.Length; c++)
        {
            var words = language.categories[c]?.words;
            var where = field + ".categories[" + c + "].words";
            if (words is null)
            {
                check.Fail(where, "is missing");
                // Only this category is given up; the following ones are still checked.
                continue;
            }
            SameNames(check, where, words.ConvertAll(w => w?.name).ToArray(), Enum.GetNames(CategoryTypes[c]), ".name");
            var ids = Enum.GetNames(CategoryTypes[c]);
            for (var w = 0; w < words.Count; w++)
            {
                check.NotEmpty(words[w]?.value, where + "[" + w + "].value");
                // Beyond its name and a non-empty value, a text is checked as a template against
                // the values listed for its identifier. Surplus words have no identifier to look
                // up, so they are skipped here; SameNames has already reported the wrong count.
                if (w < ids.Length) TextTemplate.Check(check, where + "[" + w + "].value", words[w]?.value, TextTemplate.ValuesOf(CategoryTypes[c], ids[w]));
            }
        }
    }

    /// <summary>Entry i must carry the name of identifier i, and there must be one entry per identifier.</summary>
    static void SameNames(DataCheck check, string field, string?[]? names, string[] expected, string member = "")
    {
        if (names is null)
        {
            check.Fail(field, "is missing");
            return;
        }
        // A wrong count does not end the comparison; the positions both lists share are still
        // compared. With A, B, C expected and A, C given, both the count and entry 1 are reported.
        if (names.Length != expected.Length)
            check.Fail(field, "must hold " + expected.Length + " entries, one per identifier (holds " + names.Length + ")");
        for (var i = 0; i < names.Length && i < expected.Length; i++)
            if (names[i] != expected[i]) check.Fail(field + "[" + i + "]" + member, "must be named \"" + expected[i] + "\" (is \"" + names[i] + "\")");
    }
}
