namespace Orvane.system;

/// <summary>Fills the labels beside it, once when it starts, with a text, the font and a text material of the current language.</summary>
public class LanguageShower : Component
{
    /// <summary>When false the label keeps the text typed for it and only takes the font and material.</summary>
    public bool changeText = true;

    public SpecialData.Language.Default type;

    public SpecialData.MaterialLanguage material;

    /// <summary>A label on a screen canvas.</summary>
    public Text? text;

    /// <summary>A label on a canvas placed in the scene.</summary>
    public Text? text2;

    protected override void Start() => ShowValue();

    public void ShowValue()
    {
        var controller = LanguageController.Instance;
        if (controller is null)
        {
            Log.Error("LanguageShower on " + name + ": there is no LanguageController in the scene");
            return;
        }
        Fill(text, controller);
        Fill(text2, controller);
    }

    void Fill(Text? label, LanguageController controller)
    {
        if (!Alive(label)) return;
        if (changeText) label!.text = controller.GetString(type);
        label!.font = controller.GetFont(type);
        label.materialKey = controller.GetMaterial(material);
    }

    /// <summary>Logs the code of every character of the screen label, to check what a text really holds.</summary>
    public void PrintUniCode()
    {
        if (!Alive(text)) return;
        var value = text!.text;
        foreach (var c in value) Log.Info(value + "_\\u" + ((int)c).ToString("X4"));
    }
}
