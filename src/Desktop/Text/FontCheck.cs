using System.IO;

namespace Skyguard.Desktop.Text;

/// <summary>
/// Whether a font file can draw shaped Persian: Raylib draws codepoints one by one, so only
/// fonts whose character map holds the Arabic presentation forms serve.
/// </summary>
public static class FontCheck
{
    /// <summary>Final alef, initial lam, lam-alef, and the Persian peh, keheh, gaf and yeh.</summary>
    public static readonly int[] RequiredCodepoints = [0xFE8E, 0xFEDF, 0xFEFB, 0xFB56, 0xFB8E, 0xFB92, 0xFBFC];

    /// <summary>Null when the font serves, otherwise why not, in words that name the file.</summary>
    public static string? Problem(string path)
    {
        if (!File.Exists(path)) return $"{path}: no such file";
        // Raylib picks its font loader by the file's extension.
        var extension = Path.GetExtension(path).ToLowerInvariant();
        if (extension is not (".ttf" or ".otf")) return $"{path}: not a .ttf or .otf file";

        var cmap = FontCmap.TryLoad(path, out string problem);
        if (cmap is null) return problem;
        foreach (int c in RequiredCodepoints)
            if (!cmap.Contains(c)) return $"{path}: lacks the Arabic presentation forms (no U+{c:X4})";
        return null;
    }
}
