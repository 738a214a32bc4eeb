using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Skyguard.Game.Tests.Architecture;

/// <summary>
/// Which files of the game's source use which top-level folders: every name in a file is bound, and the folder of
/// the file that declares what it names is an edge. Types split over folders count through the member named.
/// </summary>
internal static class FolderGraph
{
    /// <summary>Each edge (using file, used folder) with one example of a use: "uses name in file".</summary>
    public static Dictionary<(string file, string to), string> Build(string sourceRoot)
    {
        var parse = new CSharpParseOptions(LanguageVersion.Preview);
        var trees = Directory.EnumerateFiles(sourceRoot, "*.cs", SearchOption.AllDirectories)
            .Where(path => !IsBuildOutput(sourceRoot, path))
            .Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), parse, path))
            .ToList();
        var compilation = CSharpCompilation.Create("layering", trees.Append(ProjectUsings(sourceRoot, parse)), References(),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));

        var edges = new Dictionary<(string, string), string>();
        foreach (var tree in trees)
        {
            var model = compilation.GetSemanticModel(tree);
            var file = Relative(sourceRoot, tree.FilePath);
            var from = TopFolder(file);
            foreach (var name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
            {
                if (Declaration(model, name) is not { } declared) continue;
                var target = Relative(sourceRoot, declared.SourceTree!.FilePath);
                var to = TopFolder(target);
                if (to == from || edges.ContainsKey((file, to))) continue;
                edges[(file, to)] = "uses " + name.Identifier.Text + " in " + target;
            }
        }
        return edges;
    }

    /// <summary>The namespaces the project file imports for every file, as the build adds them.</summary>
    static SyntaxTree ProjectUsings(string sourceRoot, CSharpParseOptions parse)
    {
        var project = System.Xml.Linq.XDocument.Load(Path.Combine(sourceRoot, "Game.csproj"));
        var usings = project.Descendants("Using").Select(u => "global using global::" + (string?)u.Attribute("Include") + ";");
        return CSharpSyntaxTree.ParseText(string.Join("\n", usings), parse);
    }

    /// <summary>Where the named symbol is declared, when that is one place in this source.</summary>
    static Location? Declaration(SemanticModel model, SimpleNameSyntax name)
    {
        var info = model.GetSymbolInfo(name);
        var symbol = info.Symbol ?? info.CandidateSymbols.FirstOrDefault();
        if (symbol is IMethodSymbol { ReducedFrom: { } extension }) symbol = extension;
        symbol = symbol?.OriginalDefinition;
        if (symbol is null or INamespaceSymbol) return null;
        var places = symbol.Locations.Where(l => l.IsInSource).ToList();
        // A type split over several folders is reached through its members; naming it alone says nothing.
        return places.Count == 1 ? places[0] : null;
    }

    static IEnumerable<MetadataReference> References()
    {
        var platform = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator);
        return platform.Append(typeof(Skyguard.Engine.Component).Assembly.Location)
            .Select(path => MetadataReference.CreateFromFile(path));
    }

    static bool IsBuildOutput(string root, string path)
    {
        var first = Relative(root, path).Split('/')[0];
        return first is "bin" or "obj";
    }

    /// <summary>The first folder of a path relative to the source root; empty for a file at the root.</summary>
    public static string TopFolder(string relative)
    {
        var slash = relative.IndexOf('/', StringComparison.Ordinal);
        return slash < 0 ? "" : relative[..slash];
    }

    static string Relative(string root, string path) => Path.GetRelativePath(root, path).Replace('\\', '/');
}
