using System;
using System.Globalization;
using System.Reflection;

namespace Orvane.system;

/// <summary>
/// A text with numbered places ({0}, {1}, ...) the code fills with values. How many values the code
/// fills is declared on the identifier (<see cref="TextValuesAttribute"/>), so the tables can be checked
/// against it before the game starts.
/// </summary>
public static class TextTemplate
{
    /// <summary>The number of values the code fills into the identifier's text; 0 for a plain text.</summary>
    public static int ValuesOf(Type identifiers, string name) =>
        identifiers.GetField(name, BindingFlags.Public | BindingFlags.Static)?.GetCustomAttribute<TextValuesAttribute>()?.Count ?? 0;

    /// <summary>The template with its values written in, numbers the same on every machine.</summary>
    public static string Format(string template, params object?[] values)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, template, values);
        }
        catch (FormatException)
        {
            // The start-up check reports such a template; shown as it stands rather than failing the screen.
            Log.Error("language tables: the text \"" + template + "\" does not take " + values.Length + " values");
            return template;
        }
    }

    /// <summary>A template must use each of the places 0 to count - 1 and no other, and hold no stray brace.</summary>
    public static void Check(DataCheck check, string field, string? text, int count)
    {
        if (text is null) return;
        var used = new bool[count];
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '}')
            {
                check.Fail(field, "has a \"}\" that closes no place");
                return;
            }
            if (c != '{') continue;
            var end = text.IndexOf('}', i + 1);
            if (end < 0 || !int.TryParse(text.AsSpan(i + 1, end - i - 1), NumberStyles.None, CultureInfo.InvariantCulture, out var n))
            {
                check.Fail(field, "has a \"{\" that opens no place like {0}");
                return;
            }
            if (n >= count)
            {
                check.Fail(field, "uses {" + n + "} but the game fills " + count + " value" + (count == 1 ? "" : "s") + " into it");
                return;
            }
            used[n] = true;
            i = end;
        }
        for (var n = 0; n < count; n++)
            if (!used[n]) check.Fail(field, "must use {" + n + "}: the game fills " + count + " value" + (count == 1 ? "" : "s") + " into it");
    }
}
