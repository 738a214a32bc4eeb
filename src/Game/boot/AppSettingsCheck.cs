/*
 * Validates the settings file in two stages. Check first reads and parses it, and throws at once
 * when that fails, since there is nothing further to examine. It then copies each usable value as
 * text into one dictionary, which the number, boolean, link and helicopter checks look up by key.
 * Their complaints gather in a shared DataCheck and are thrown together at the end, so one run
 * reports them all. A key that is absent passes every check.
 */
using System;
using System.Globalization;
using System.IO;
using System.Text.Json;

namespace Skyguard.Game.Data;

/// <summary>
/// Checks the bundled app settings: one JSON object of keys to strings, numbers or booleans (what the
/// game reads), the numbers in the range the game uses them in. The game itself would drop a malformed
/// file with a warning and run on defaults nobody chose.
/// </summary>
public static class AppSettingsCheck
{
    /// <summary>
    /// Comments and trailing commas are let through, so neither counts as malformed here.
    /// </summary>
    static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    // Key, least, most.
    static readonly (string key, double min, double max)[] Numbers =
    [
        ("web.timeoutSeconds", 0.1, 600),
        ("web.maxReplyBytes", 1024, 1e9),
        ("gameCenter.waitSeconds", 0, 60),
        ("gameCenter.retrySeconds", 0, 600),
        ("gameCenter.tries", 1, 10),
        (LocalAdSettings.FillRateKey, 0, 1),
        (LocalAdSettings.DelayKey, 0, 60),
        (LocalAdSettings.VideoKey, 0, 120),
        (LocalAdSettings.InterstitialKey, 0, 120),
    ];

    static readonly string[] Booleans = ["editor"];

    // The game opens only web links; another kind would be refused on the player's click, unseen here.
    static readonly string[] Links = ["links.eitaa", "links.telegram", "links.market"];

    public const string FlightTestHelicopterKey = "flightTest.helicopter";

    public const string File = AppSettings.FileName;

    public static void Check()
    {
        var file = File;
        string text;
        // The full name is needed because the constant File hides the System.IO class inside this
        // type.
        try { text = System.IO.File.ReadAllText(GameData.PathOf(file)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataError(file, "", "cannot be read: " + e.Message);
        }
        // Ordinal comparison makes keys case-sensitive: "Editor" is not found as "editor".
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        var check = new DataCheck(file);
        try
        {
            using var document = JsonDocument.Parse(text, Options);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new DataError(file, "", "must be one object of \"key\": \"value\" pairs");
            foreach (var property in document.RootElement.EnumerateObject())
                Read(check, property, values);
        }
        catch (JsonException e)
        {
            var where = e.LineNumber is { } line ? " (line " + (line + 1) + ")" : "";
            throw new DataError(file, "", "is not valid JSON" + where);
        }
        foreach (var (key, min, max) in Numbers) CheckNumber(check, values, key, min, max);
        foreach (var key in Booleans) CheckBoolean(check, values, key);
        foreach (var key in Links) CheckLink(check, values, key);
        CheckHelicopter(check, values);
        // Must stay last: a check placed after it would add failures that are not thrown.
        check.ThrowIfFailed();
    }

    // The flight test scene flies the helicopter named here; a name helicopters.json lacks would fly another one unsaid.
    static void CheckHelicopter(DataCheck check, Dictionary<string, string> values)
    {
        // An absent or empty name passes without loading the catalogue.
        if (!values.TryGetValue(FlightTestHelicopterKey, out var name) || name.Length == 0) return;
        HelicopterCatalogue helicopters;
        try { helicopters = GameData.Load<HelicopterCatalogue>(HelicopterCatalogue.File); }
        catch (DataError) { return; } // reported on its own line
        if (helicopters.Find(name) is null)
            check.Fail(FlightTestHelicopterKey, "\"" + name + "\" is not a helicopter of " + HelicopterCatalogue.File);
    }

    static void Read(DataCheck check, JsonProperty property, Dictionary<string, string> values)
    {
        // Assigning by index lets a repeated key replace the earlier value, where Add would throw.
        // A value of another kind is reported and left out, so the later checks treat its key as
        // absent.
        if (AppSettingValue.TryText(property.Value, out var text)) values[property.Name] = text;
        else check.Fail(property.Name, "must be a string, a number or true/false (is " + property.Value.ValueKind.ToString().ToLowerInvariant() + ")");
    }

    static void CheckNumber(DataCheck check, Dictionary<string, string> values, string key, double min, double max)
    {
        if (!values.TryGetValue(key, out var text)) return;
        // The invariant culture makes "1.5" valid and "1,5" invalid on any machine. "NaN" can
        // parse as a double and would slip past both range comparisons, hence the test for a
        // finite number.
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) || !double.IsFinite(number))
            check.Fail(key, "must be a number (is \"" + text + "\")");
        else if (number < min || number > max)
            check.Fail(key, "must be from " + min.ToString(CultureInfo.InvariantCulture) + " to " + max.ToString(CultureInfo.InvariantCulture) + " (is " + text + ")");
    }

    static void CheckLink(DataCheck check, Dictionary<string, string> values, string key)
    {
        if (!values.TryGetValue(key, out var text)) return;
        // The link must be absolute, so a bare "page.html" fails. Uri gives the scheme in lower
        // case, so "HTTPS" in the file passes too.
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            check.Fail(key, "must be an http or https link (is \"" + text + "\")");
    }

    static void CheckBoolean(DataCheck check, Dictionary<string, string> values, string key)
    {
        if (!values.TryGetValue(key, out var text)) return;
        var trimmed = text.Trim();
        // TryParse ignores case, so " TRUE " passes once trimmed, as do "1" and "0"; "yes" and an
        // empty text fail.
        if (!bool.TryParse(trimmed, out _) && trimmed is not ("1" or "0"))
            check.Fail(key, "must be true or false (is \"" + text + "\")");
    }
}
