using System;
using System.IO;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skyguard.Game.Data;

/// <summary>
/// Loads the authored JSON under data/. Unknown fields, malformed JSON and failed checks are
/// reported as a <see cref="DataError"/> naming the file, the field and the problem.
/// Authored data is read-only: the game never writes it.
/// </summary>
public static class GameData
{
    static string? root;

    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>The data folder: set by the host, else "data" beside the program or in the nearest parent that has one.</summary>
    public static string Root
    {
        get => root ??= DataAssets.Find(AppContext.BaseDirectory);
        set => root = Path.GetFullPath(value);
    }

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    public static bool Exists(string relative) => File.Exists(PathOf(relative));

    /// <summary>What <paramref name="load"/> reads; on a data error the error is logged and <paramref name="fallback"/> stands in.</summary>
    public static T OrLogged<T>(Func<T> load, Func<T> fallback)
    {
        try { return load(); }
        catch (DataError e)
        {
            Log.Error(e.Message);
            return fallback();
        }
    }

    public static T Load<T>(string relative) where T : class
    {
        var path = PathOf(relative);
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataError(relative, "", "cannot be read: " + e.Message);
        }
        return Parse<T>(text, relative);
    }

    public static T Parse<T>(string json, string fileName) where T : class
    {
        T? value;
        try { value = JsonSerializer.Deserialize<T>(json, Options); }
        catch (JsonException e)
        {
            var field = string.IsNullOrEmpty(e.Path) ? "" : e.Path.TrimStart('$', '.');
            var where = e.LineNumber is { } line ? " (line " + (line + 1) + ")" : "";
            throw new DataError(fileName, field, Clean(e.Message) + where);
        }
        if (value is null) throw new DataError(fileName, "", "is empty");
        if (value is IValidated validated)
        {
            var check = new DataCheck(fileName);
            validated.Validate(check);
            check.ThrowIfFailed();
        }
        return value;
    }

    static string Clean(string message)
    {
        var cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        return cut > 0 ? message[..cut] : message;
    }
}
