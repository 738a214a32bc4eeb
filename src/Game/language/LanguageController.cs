using System;
using Orvane.Helper.Singleton;

namespace Orvane.system;

/// <summary>The scene's way to the language tables: texts, the font and text materials of the current language.</summary>
public class LanguageController : Singleton<LanguageController>
{
    public LanguageMainData data = new();

    protected override void Awake()
    {
        base.Awake();
        data.Init();
    }

    protected override void OnEnable() => data.Init();

    public string GetString(Enum _data) => data.GetString(_data);

    /// <summary>The current language's font key; every text of a language shares it.</summary>
    public string? GetFont(Enum _data) => data.nowData?.font;

    public string? GetMaterial(Enum _data) => data.GetMaterial(_data);

    public void SetString(Enum _data, string _value) => data.SetString(_data, _value);
}
