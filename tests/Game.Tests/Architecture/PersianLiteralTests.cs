/*
 * Fails when a string literal under src holds a Persian character, listing each with its file and
 * line. CSharpStrings picks out the literals, so Persian in comments is allowed, and the theory
 * checks that scanner on small snippets.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Xunit;

namespace Skyguard.Game.Tests.Architecture;

/// <summary>No interface text is typed into the code: every Persian string lives in the language tables.</summary>
public class PersianLiteralTests
{
    [Fact]
    public void No_source_file_holds_a_persian_string()
    {
        // Only src is searched; the snippets in this class hold Persian themselves.
        var src = Path.Combine(RepositoryRoot(), "src");
        var found = new List<string>();
        foreach (var file in Directory.GetFiles(src, "*.cs", SearchOption.AllDirectories))
        {
            // Forward slashes make the build folder filter below work on Windows too.
            var relative = Path.GetRelativePath(src, file).Replace('\\', '/');
            if (relative.Contains("/bin/", StringComparison.Ordinal) || relative.Contains("/obj/", StringComparison.Ordinal)) continue;
            foreach (var (line, text) in CSharpStrings.Of(File.ReadAllText(file)))
                if (text.Any(Persian)) found.Add(relative + ":" + line + " \"" + text + "\"");
        }
        Assert.True(found.Count == 0, "Persian strings in code (move them to data/language.json):\n" + string.Join("\n", found));
    }

    /// <summary>
    /// Expected texts are as the scanner returns them: doubled quotes in a verbatim string become
    /// one, while backslash escapes and {n} stay as typed.
    /// </summary>
    [Theory]
    [InlineData("var a = \"سلام\";", new[] { "سلام" })]
    [InlineData("var a = @\"خط \"\"یک\"\"\";", new[] { "خط \"یک\"" })]
    [InlineData("var a = $\"شروع {n}\";", new[] { "شروع {n}" })]
    [InlineData("var a = \"\"\"\n  {\"name\":\"آرش\"}\n  \"\"\";", new[] { "\n  {\"name\":\"آرش\"}\n  " })]
    [InlineData("var a = \"x\\\"y\" + \"ب\";", new[] { "x\\\"y", "ب" })]
    [InlineData("// \"نوشته\" in a comment\nvar a = 'ب';", new string[0])]
    [InlineData("/// <summary>\"پر\" is shown</summary>\n/* \"آماده\" */ int x;", new string[0])]
    [InlineData("var url = \"http://x\"; // \"پر\"", new[] { "http://x" })]
    public void The_scanner_finds_strings_and_skips_comments_and_characters(string code, string[] strings)
    {
        Assert.Equal(strings, CSharpStrings.Of(code).Select(s => s.text).ToArray());
    }

    /// <summary>
    /// The Arabic block and its two presentation form blocks, so other text in that script counts
    /// as well; one such character is enough.
    /// </summary>
    static bool Persian(char c) => c is >= '\u0600' and <= '\u06FF' or >= '\uFB50' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF';

    /// <summary>
    /// Climbs from the test's output folder to the first one holding the solution file, so the
    /// working directory does not matter.
    /// </summary>
    static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Skyguard.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("no Skyguard.slnx above " + AppContext.BaseDirectory);
    }
}
