/*
 * Scans source text by character, without a parser, to pull out its string literals and their
 * lines. Of walks the code once, jumping over comments and character literals, and hands each
 * opening quote to Read, which returns the text and the index to go on from. Every jump that can
 * cross lines adds its line breaks through Lines, so the numbers stay right.
 */
using System.Collections.Generic;

namespace Skyguard.Game.Tests.Architecture;

/// <summary>The string literals of a C# source (plain, verbatim, interpolated and raw), with comments and character literals skipped.</summary>
static class CSharpStrings
{
    public static List<(int line, string text)> Of(string code)
    {
        var found = new List<(int, string)>();
        var line = 1;
        var i = 0;
        while (i < code.Length)
        {
            var c = code[i];
            if (c == '\n') { line++; i++; continue; }
            // Stops on the line break without taking it, so the branch above counts it.
            if (c == '/' && At(code, i + 1, '/')) { while (i < code.Length && code[i] != '\n') i++; continue; }
            if (c == '/' && At(code, i + 1, '*'))
            {
                var end = code.IndexOf("*/", i + 2, System.StringComparison.Ordinal);
                end = end < 0 ? code.Length : end + 2;
                line += Lines(code, i, end);
                i = end;
                continue;
            }
            if (c == '\'') { i = SkipCharacter(code, i); continue; }
            if (c == '"' || ((c == '@' || c == '$') && (At(code, i + 1, '"') || At(code, i + 2, '"') && (At(code, i + 1, '@') || At(code, i + 1, '$')))))
            {
                // The line where the literal opens is reported, even if it spans several.
                var start = line;
                var verbatim = false;
                while (code[i] != '"') { verbatim |= code[i] == '@'; i++; }
                var (text, end) = Read(code, i, verbatim);
                line += Lines(code, i, end);
                found.Add((start, text));
                i = end;
                continue;
            }
            i++;
        }
        return found;
    }

    // A literal opening at quote i; the text between its quotes and the index after it.
    static (string text, int end) Read(string code, int i, bool verbatim)
    {
        // Three or more quotes open a raw string, which ends at the next run of the same length;
        // two are an empty string.
        var quotes = 0;
        while (At(code, i + quotes, '"')) quotes++;
        if (quotes >= 3)
        {
            var close = new string('"', quotes);
            var end = code.IndexOf(close, i + quotes, System.StringComparison.Ordinal);
            if (end < 0) end = code.Length;
            return (code[(i + quotes)..end], System.Math.Min(code.Length, end + quotes));
        }
        if (quotes == 2) return ("", i + 2);
        var text = new System.Text.StringBuilder();
        for (var k = i + 1; k < code.Length; k++)
        {
            var c = code[k];
            if (verbatim && c == '"' && At(code, k + 1, '"')) { text.Append('"'); k++; continue; }
            // An escape is kept as written, so x\"y stays four characters and its quote does not
            // end the string.
            if (!verbatim && c == '\\' && k + 1 < code.Length) { text.Append(c).Append(code[k + 1]); k++; continue; }
            if (c == '"' || (!verbatim && c == '\n')) return (text.ToString(), k + 1);
            text.Append(c);
        }
        return (text.ToString(), code.Length);
    }

    /// <summary>
    /// Needed so that the quote in '"' does not open a string. For '\'' the step over the escape
    /// lands on the closing quote, and i + 4 is returned.
    /// </summary>
    static int SkipCharacter(string code, int i)
    {
        var k = i + 1;
        if (At(code, k, '\\')) k += 2;
        else k++;
        while (k < code.Length && code[k] != '\'' && code[k] != '\n') k++;
        return k + 1;
    }

    /// <summary>
    /// False past the end, so callers can look ahead without checking the length.
    /// </summary>
    static bool At(string code, int i, char c) => i < code.Length && code[i] == c;

    static int Lines(string code, int from, int to)
    {
        var n = 0;
        for (var k = from; k < to && k < code.Length; k++) if (code[k] == '\n') n++;
        return n;
    }
}
