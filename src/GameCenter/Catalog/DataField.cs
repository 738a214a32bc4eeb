/*
 * Carries a JSON element together with its file name and the path walked so far. Callers step down
 * with Member and Items and convert with Int or Text; a failure becomes a CatalogException such as
 * "games.json: $.games[2].id is not a whole number".
 */
using System.Text.Json;

namespace Skyguard.GameCenter.Catalog;

/// <summary>Reads typed members of an authored JSON record and names file and field when one is wrong.</summary>
internal readonly struct DataField(string file, string path, JsonElement element)
{
    public string Path => path;

    public JsonElement Element => element;

    public DataField Member(string name)
    {
        if (element.ValueKind != JsonValueKind.Object) throw Fail(path, "is not an object");
        if (!element.TryGetProperty(name, out JsonElement value)) throw Fail(path + "." + name, "is missing");
        return new DataField(file, path + "." + name, value);
    }

    /// <summary>
    /// An explicit null counts as absent here, whereas Member returns it and leaves the refusal to
    /// the Int, Text or Items call that follows.
    /// </summary>
    public bool Has(string name) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out JsonElement value)
        && value.ValueKind != JsonValueKind.Null;

    public int Int()
    {
        // The kind is tested first because TryGetInt32 throws on a non-number; for 1.5 or
        // 3000000000 it returns false.
        if (element.ValueKind != JsonValueKind.Number || !element.TryGetInt32(out int value))
            throw Fail(path, "is not a whole number");
        return value;
    }

    public string Text()
    {
        if (element.ValueKind != JsonValueKind.String || string.IsNullOrWhiteSpace(element.GetString()))
            throw Fail(path, "is not a non-empty text");
        return element.GetString()!;
    }

    public IEnumerable<DataField> Items()
    {
        // As this is an iterator, the check runs when enumeration starts, not when Items is
        // called.
        if (element.ValueKind != JsonValueKind.Array) throw Fail(path, "is not an array");
        int index = 0;
        foreach (JsonElement item in element.EnumerateArray())
        {
            yield return new DataField(file, path + "[" + index + "]", item);
            index++;
        }
    }

    public CatalogException Fail(string message) => Fail(path, message);

    private CatalogException Fail(string at, string message) => new(file + ": " + at + " " + message);
}
