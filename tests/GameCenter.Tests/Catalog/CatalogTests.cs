/*
 * Checks that the catalogue loader accepts the data files and names the file, field and problem
 * when one is broken. The constructor copies the JSON files from the test output into a new
 * temporary folder, a test damages at most one of them there, and GameCatalog.Load reads that
 * folder. xUnit builds a new instance for each test case, so no damage carries over to the next
 * case, and Dispose removes the folder.
 */
using Skyguard.GameCenter.Catalog;

namespace Skyguard.GameCenter.Tests.Catalog;

public sealed class CatalogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("skyguard-catalog-").FullName;

    public CatalogTests()
    {
        // The copies are what the tests edit; the files in the output folder are shared by the
        // cases and must stay unchanged.
        foreach (string file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "gamecenter-data"), "*.json"))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
    }

    /// <summary>
    /// Each row holds the file, the text to find, its replacement and a part of the expected
    /// message. Only the first match is replaced, so the index in a message depends on the order of
    /// entries in the file. Raising a low from 100 to 150 leaves 100 to 149 uncovered. A high is
    /// exclusive, so lowering 100001 to 100000 leaves just the score 100000, the game's max_score,
    /// without a league.
    /// </summary>
    public static IEnumerable<object[]> Breakages =>
    [
        ["leagues.json", "\"low\": 100, \"high\": 1000", "\"low\": 1000, \"high\": 100", "leagues.json: $.leagues[1] needs 0 ≤ low < high"],
        ["leagues.json", "\"name\": \"silver\"", "\"name\": \"sil ver\"", "leagues.json: $.leagues[1].name may hold only"],
        ["leagues.json", "\"name\": \"silver\"", "\"name\": \"bronze\"", "repeats the league 'bronze'"],
        ["games.json", "\"max_score\": 100000,", "\"max_score\": \"lots\",", "games.json: $.games[1].max_score is not a whole number"],
        ["games.json", "\"score_columns\": [\"score_1\"]", "\"score_columns\": [\"score_9\"]", "games.json: $.games[1].score_columns[0] is not one of"],
        ["games.json", "\"id\": 3", "\"id\": 4", "games.json: $.games[1] has no league in leagues.json"],
        ["promotions.json", "\"pattern\": \"rings\"", "\"pattern\": \"spots\"", "promotions.json: $.promotions[0].picture.pattern"],
        ["promotions.json", "\"#1d3557\"", "\"blue\"", "promotions.json: $.promotions[0].picture.top is not a colour"],
        ["games.json", "{", "{{", "games.json: is not valid JSON"],
        ["leagues.json", "\"low\": 100, \"high\": 1000", "\"low\": 150, \"high\": 1000", "the leagues of game 2 leave 100 to 149 without a league"],
        ["leagues.json", "\"high\": 100001", "\"high\": 100000", "the leagues of game 3 leave 100000 to 100000 without a league"],
    ];

    [Fact]
    public void The_shipped_data_loads()
    {
        GameCatalog catalog = GameCatalog.Load(folder);
        Assert.NotNull(catalog.Find(2));
        Assert.NotEmpty(catalog.Promotions);
    }

    [Theory]
    [MemberData(nameof(Breakages))]
    public void A_broken_data_file_is_named_with_its_field_and_problem(string file, string find, string replace, string expected)
    {
        string path = Path.Combine(folder, file);
        string text = File.ReadAllText(path);
        // Stops with a clear failure when the data no longer holds the text a row wants to
        // replace; the row must then be updated along with the data.
        Assert.Contains(find, text, StringComparison.Ordinal);
        File.WriteAllText(path, ReplaceFirst(text, find, replace));

        CatalogException error = Assert.Throws<CatalogException>(() => GameCatalog.Load(folder));
        // Only a part is compared, so the rest of the message may change freely.
        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_data_file_is_named()
    {
        File.Delete(Path.Combine(folder, "leagues.json"));
        CatalogException error = Assert.Throws<CatalogException>(() => GameCatalog.Load(folder));
        Assert.Contains("leagues.json: cannot be read", error.Message, StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static string ReplaceFirst(string text, string find, string replace)
    {
        // The text must be present: IndexOf gives -1 otherwise, and the slice below would throw.
        int at = text.IndexOf(find, StringComparison.Ordinal);
        return text[..at] + replace + text[(at + find.Length)..];
    }
}
