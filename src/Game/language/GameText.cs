using System;
using System.Runtime.CompilerServices;

namespace Orvane.system;

/// <summary>
/// The way every screen reaches the language tables: a text by its identifier, a template with its values,
/// and a label filled with text, font and material of the current language.
/// </summary>
public static class GameText
{
    static LanguageMainData? shipped;

    static GameText() => RunStatics.OnReset(static () => shipped = null);

    /// <summary>The language controller's tables, or, while there is none (a page built on its own), the shipped tables in their default language.</summary>
    public static LanguageMainData Tables => LanguageController.Instance?.data ?? (shipped ??= Shipped());

    public static string Get<T>(T id) where T : struct, Enum => Tables.GetString(id, Unsafe.As<T, int>(ref id));

    /// <summary>A template's text with its values written in (invariant culture).</summary>
    public static string Format<T>(T id, params object?[] values) where T : struct, Enum => TextTemplate.Format(Get(id), values);

    /// <summary>Fills the label with the identifier's text and the language's font and material.</summary>
    public static Text Show<T>(Text label, T id, SpecialData.MaterialLanguage material = SpecialData.MaterialLanguage.Normal) where T : struct, Enum
    {
        label.text = Get(id);
        return Style(label, material);
    }

    /// <summary>Gives a label whose text the code writes (numbers, names, times) the language's font and material.</summary>
    public static Text Style(Text label, SpecialData.MaterialLanguage material = SpecialData.MaterialLanguage.Normal)
    {
        var tables = Tables;
        label.font = tables.nowData?.font;
        label.materialKey = tables.GetMaterial(material);
        return label;
    }

    static LanguageMainData Shipped()
    {
        var data = GameData.OrLogged(static () => LanguageMainData.Load(), static () => new LanguageMainData());
        // Nothing stored is read here: this is the shipped default language.
        data.index._value = data.index.defaultValue;
        return data;
    }
}
