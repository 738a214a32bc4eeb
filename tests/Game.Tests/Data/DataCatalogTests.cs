/*
 * Runs DataCatalog.CheckAll on the shipped data, which must give no problems, and on a temporary
 * copy with one file spoiled. The folder to read is chosen by the static GameData.Root, which the
 * second test redirects and then restores.
 */
using System.IO;
using Skyguard.Game.Data;
using Xunit;

namespace Skyguard.Game.Tests;

public class DataCatalogTests
{
    [Fact]
    public void ShippedDataPassesEveryCheck() => Assert.Empty(DataCatalog.CheckAll());

    [Fact]
    public void ABrokenFileIsNamedWithItsProblemAndTheOthersStillLoad()
    {
        var shipped = GameData.Root;
        var copy = Path.Combine(Path.GetTempPath(), "skyguard-data-" + System.Guid.NewGuid().ToString("N"));
        try
        {
            CopyFolder(shipped, copy);
            // This is well-formed JSON, so the reported problem has to come from its content, and
            // the message must mention "colour".
            File.WriteAllText(Path.Combine(copy, "currencies.json"), "{ \"currencies\": [ { \"name\": \"Coin\", \"colour\": 3 } ] }");
            GameData.Root = copy;
            var problems = DataCatalog.CheckAll();
            // A single entry also shows that the other files in the copy passed.
            var only = Assert.Single(problems);
            Assert.StartsWith("currencies.json", only);
            Assert.Contains("colour", only);
        }
        finally
        {
            // Root is restored before the copy is deleted, so it never points to a missing folder.
            GameData.Root = shipped;
            Directory.Delete(copy, recursive: true);
        }
    }

    static void CopyFolder(string from, string to)
    {
        // The subfolders are made first because File.Copy does not create them.
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(dir.Replace(from, to));
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to));
    }
}
