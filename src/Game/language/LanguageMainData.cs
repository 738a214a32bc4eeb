using System;
using System.Text.Json.Serialization;

namespace Orvane.system;

/// <summary>
/// The game's languages and the stored choice between them. A text identifier carries its category
/// in the thousands and its entry below, so one table look-up serves every kind of text.
/// </summary>
public sealed partial class LanguageMainData : IValidated
{
    public const string FileName = "language.json";

    /// <summary>Names of the text materials, in <see cref="SpecialData.MaterialLanguage"/> order.</summary>
    public string[] materials = [];

    public LanguageData[] datas = [];

    /// <summary>Names of the categories and of their entries, in identifier order.</summary>
    public Category[] categories = [];

    /// <summary>The current language number; its default is the language used before any choice is stored.</summary>
    public Number.SaveNumber index = new();

    [JsonIgnore] public int value;
    [JsonIgnore] public int indexCategory;
    [JsonIgnore] public int indexItem;

    public sealed class Category
    {
        public string name = "";
        public string[] words = [];
    }

    public static LanguageMainData Load() => GameData.Load<LanguageMainData>(FileName);

    /// <summary>Reads the stored language number ("Language_Value").</summary>
    public void Init() => index.Init("Language");

    /// <summary>The current language's tables; a stored number without a language falls back to the first.</summary>
    public LanguageData? nowData
    {
        get
        {
            var n = index.GetInt;
            if (n >= 0 && n < datas.Length) return datas[n];
            if (datas.Length == 0)
            {
                Log.Error("language tables: there is no language");
                return null;
            }
            Log.Error("language tables: no language number " + n + ", using language 0");
            return datas[0];
        }
    }

    /// <summary>The text of an identifier, with every underscore shown as a space.</summary>
    public string GetString(Enum _data)
    {
        var entry = Find(_data);
        return entry is null ? Missing(_data) : entry.value.Replace('_', ' ');
    }

    /// <summary>The text of an identifier given by its number, without boxing it; the enum is only named when the text is missing.</summary>
    public string GetString<T>(T _data, int number) where T : struct, Enum
    {
        var entry = Find(number);
        return entry is null ? Missing(_data) : entry.value.Replace('_', ' ');
    }

    /// <summary>Replaces the text of an identifier for the rest of the run (the tables on disk are not touched).</summary>
    public void SetString(Enum _data, string _value)
    {
        var entry = Find(_data);
        if (entry is null) Missing(_data);
        else entry.value = _value ?? "";
    }

    /// <summary>The key of a text material of the current language, or null (the plain look) when there is none.</summary>
    public string? GetMaterial(Enum _data)
    {
        var n = Convert.ToInt32(_data);
        var materialList = nowData?.materials;
        if (materialList is not null && n >= 0 && n < materialList.Count) return materialList[n].material;
        Log.Error("language tables: no text material " + _data + " (" + n + ")");
        return null;
    }

    Data? Find(Enum _data) => Find(Convert.ToInt32(_data));

    Data? Find(int number)
    {
        value = number;
        indexCategory = value / 1000;
        indexItem = value % 1000;
        var tables = nowData?.categories;
        if (tables is null || indexCategory < 0 || indexCategory >= tables.Count) return null;
        var words = tables[indexCategory].words;
        return indexItem >= 0 && indexItem < words.Count ? words[indexItem] : null;
    }

    /// <summary>A text the tables lack is a data fault: it is logged, and the identifier's own name is shown instead.</summary>
    string Missing(Enum _data)
    {
        Log.Error("language tables: no text for " + _data.GetType().Name + "." + _data + " (" + value + ")");
        return _data.ToString().Replace('_', ' ');
    }
}
