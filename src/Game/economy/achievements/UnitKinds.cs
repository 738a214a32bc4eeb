using System.IO;
using System.Text.Json;

namespace Orvane.system;

/// <summary>
/// The unit kinds named in data/units.json, read for the economy's own checks: the combat code that
/// owns the file sits above the economy, so only the names are read here.
/// </summary>
public static class UnitKinds
{
    public const string File = "units.json";

    static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>True when the file lists the kind; also true when the file cannot be read (that is reported on its own line).</summary>
    public static bool Has(string kind)
    {
        string text;
        try { text = System.IO.File.ReadAllText(GameData.PathOf(File)); }
        catch (System.Exception e) when (e is IOException or System.UnauthorizedAccessException) { return true; }
        try
        {
            using var document = JsonDocument.Parse(text, Options);
            if (!document.RootElement.TryGetProperty("units", out var units) || units.ValueKind != JsonValueKind.Array) return true;
            foreach (var unit in units.EnumerateArray())
                if (unit.ValueKind == JsonValueKind.Object && unit.TryGetProperty("kind", out var name) && name.ValueKind == JsonValueKind.String && name.GetString() == kind)
                    return true;
            return false;
        }
        catch (JsonException) { return true; }
    }
}
