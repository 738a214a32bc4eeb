using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Xunit;

namespace Skyguard.Game.Tests.Architecture;

/// <summary>
/// The test projects mirror the code they test: a folder for each folder of the code, the namespace that goes with
/// it, and test methods named as Snake_case sentences (tests/README.md).
/// </summary>
public sealed class TestLayoutTests
{
    /// <summary>Each test project and the source project it mirrors.</summary>
    static readonly (string tests, string source)[] Projects =
    [
        ("Engine.Tests", "Engine"),
        ("Game.Tests", "Game"),
        ("Desktop.Tests", "Desktop"),
        ("GameCenter.Tests", "GameCenter"),
    ];

    /// <summary>Folders of tests that stand across the code rather than beside one folder of it.</summary>
    static readonly string[] CrossCutting =
    [
        "Game.Tests/Architecture",
        // Every screen at every window size, and dialogs over pages.
        "Game.Tests/Screens/Fit",
        // The look-at scenes drawn in a real window and compared with their reference pictures.
        "Desktop.Tests/Lab",
    ];

    public static readonly TheoryData<string> TestProjects = new(Projects.Select(p => p.tests));

    [Theory]
    [MemberData(nameof(TestProjects))]
    public void Every_test_method_is_a_snake_case_sentence(string project)
    {
        var wrong = Sources(project)
            .SelectMany(file => TestMethods(file).Select(name => Relative(file) + ": " + name))
            .Where(line => !IsSentence(line[(line.LastIndexOf(' ') + 1)..]))
            .ToList();
        Assert.True(wrong.Count == 0, "test methods not named as Snake_case sentences (tests/name-tests.py renames them):\n"
            + string.Join("\n", wrong));
    }

    [Theory]
    [MemberData(nameof(TestProjects))]
    public void Every_test_folder_mirrors_a_folder_of_the_code(string project)
    {
        var source = Path.Combine(RepositoryRoot(), "src", Projects.Single(p => p.tests == project).source);
        var wrong = Sources(project)
            .Select(file => FolderOf(project, file))
            .Distinct()
            .Where(folder => folder.Length > 0 && !IsCrossCutting(project, folder) && !Mirrors(source, ShownFolder(folder)))
            .Select(folder => project + "/" + folder)
            .ToList();
        Assert.True(wrong.Count == 0, "test folders with no folder of that name in src (see the map in tests/README.md):\n"
            + string.Join("\n", wrong));
    }

    [Theory]
    [MemberData(nameof(TestProjects))]
    public void Every_test_file_has_the_namespace_of_its_folder(string project)
    {
        var source = Path.Combine(RepositoryRoot(), "src", Projects.Single(p => p.tests == project).source);
        var wrong = new List<string>();
        foreach (var file in Sources(project))
        {
            var expected = ExpectedNamespace(project, source, FolderOf(project, file));
            var actual = DeclaredNamespace(file);
            // Assembly attributes alone stand outside any namespace.
            if (actual.Length > 0 && actual != expected) wrong.Add(Relative(file) + ": " + actual + " (expected " + expected + ")");
        }
        Assert.True(wrong.Count == 0, "test files outside their folder's namespace:\n" + string.Join("\n", wrong));
    }

    [Theory]
    [InlineData("Hermite_uses_the_keys_tangents", true)]
    [InlineData("A_choice_switches_the_HUD_at_once", true)]
    [InlineData("DeleteKey_removes_one_key", true)]
    [InlineData("Misses", true)]
    [InlineData("HermiteUsesTheKeysTangents", false)]
    [InlineData("hermite_uses_the_keys_tangents", false)]
    [InlineData("Hermite_uses__the_keys", false)]
    public void A_sentence_starts_with_a_capital_and_separates_its_words_with_one_underscore(string name, bool sentence) =>
        Assert.Equal(sentence, IsSentence(name));

    static bool IsSentence(string name) =>
        Regex.IsMatch(name, "^[A-Z][A-Za-z0-9]*(_[A-Za-z0-9]+)*$") && (name.Contains('_') || !Regex.IsMatch(name, "[a-z0-9][A-Z]"));

    /// <summary>The names of the methods marked as tests: [Fact], [Theory] and the facts derived from them.</summary>
    static IEnumerable<string> TestMethods(string file) =>
        CSharpSyntaxTree.ParseText(File.ReadAllText(file)).GetRoot().DescendantNodes().OfType<MethodDeclarationSyntax>()
            .Where(method => method.AttributeLists.SelectMany(list => list.Attributes).Any(IsTestAttribute))
            .Select(method => method.Identifier.Text);

    static bool IsTestAttribute(AttributeSyntax attribute)
    {
        var name = attribute.Name.ToString();
        return name.EndsWith("Fact", StringComparison.Ordinal) || name == "Theory";
    }

    /// <summary>
    /// The game's code keeps its older namespaces, which do not follow its folders, so its tests take their folder's;
    /// the engine and the host name their code by folder (the engine is one namespace), and their tests follow that.
    /// A Support folder holds the fixtures of the folder above it and shares that folder's namespace.
    /// </summary>
    static string ExpectedNamespace(string project, string source, string folder)
    {
        var root = "Skyguard." + project;
        var shown = ShownFolder(folder);
        if (project == "Game.Tests") return shown.Length == 0 ? root : root + "." + shown.Replace('/', '.');
        var code = shown.Length == 0 ? null : Directory.GetDirectories(source, "*", SearchOption.AllDirectories)
            .FirstOrDefault(dir => string.Equals(Path.GetRelativePath(source, dir).Replace('\\', '/'), shown, StringComparison.OrdinalIgnoreCase));
        var sourceNamespace = code is null ? null : Directory.GetFiles(code, "*.cs").Select(DeclaredNamespace).FirstOrDefault(ns => ns.Length > 0);
        var sourceRoot = "Skyguard." + project[..project.IndexOf('.', StringComparison.Ordinal)];
        return sourceNamespace is null ? root : root + sourceNamespace[sourceRoot.Length..];
    }

    static string DeclaredNamespace(string file) =>
        CSharpSyntaxTree.ParseText(File.ReadAllText(file)).GetRoot().DescendantNodes()
            .OfType<BaseNamespaceDeclarationSyntax>().Select(ns => ns.Name.ToString()).FirstOrDefault() ?? "";

    /// <summary>The folder without a trailing Support: fixtures stand in for the folder above them.</summary>
    static string ShownFolder(string folder)
    {
        if (folder == "Support") return "";
        return folder.EndsWith("/Support", StringComparison.Ordinal) ? folder[..^"/Support".Length] : folder;
    }

    static bool IsCrossCutting(string project, string folder) =>
        CrossCutting.Any(cross => (project + "/" + folder + "/").StartsWith(cross + "/", StringComparison.Ordinal));

    /// <summary>Whether the code has this folder path, in its own lower case or in PascalCase.</summary>
    static bool Mirrors(string source, string folder) =>
        folder.Length == 0 || Directory.GetDirectories(source, "*", SearchOption.AllDirectories)
            .Any(dir => string.Equals(Path.GetRelativePath(source, dir).Replace('\\', '/'), folder, StringComparison.OrdinalIgnoreCase));

    static string FolderOf(string project, string file)
    {
        var relative = Path.GetRelativePath(Path.Combine(RepositoryRoot(), "tests", project), Path.GetDirectoryName(file)!).Replace('\\', '/');
        return relative == "." ? "" : relative;
    }

    static IEnumerable<string> Sources(string project)
    {
        var root = Path.Combine(RepositoryRoot(), "tests", project);
        return Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(file => Path.GetRelativePath(root, file).Split(Path.DirectorySeparatorChar)[0] is not ("bin" or "obj"))
            .Order(StringComparer.Ordinal);
    }

    static string Relative(string file) => Path.GetRelativePath(RepositoryRoot(), file).Replace('\\', '/');

    static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Skyguard.slnx"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("no Skyguard.slnx above " + AppContext.BaseDirectory);
    }
}
