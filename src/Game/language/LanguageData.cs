namespace Orvane.system;

/// <summary>
/// The tables of one language: its font, its text materials indexed by <see cref="SpecialData.MaterialLanguage"/>,
/// and its text categories indexed by <see cref="SpecialData.Language.Category"/>.
/// </summary>
public sealed class LanguageData
{
    /// <summary>A font key the host resolves to a font file.</summary>
    public string font = "";

    public List<Font> materials = new();

    public List<Category> categories = new();

    public sealed class Category
    {
        public string name = "";
        public List<Data> words = new();
    }

    /// <summary>A text material: the look a label is drawn with, as a key the host resolves.</summary>
    public sealed class Font
    {
        public string name = "";
        public string material = "";
    }
}
