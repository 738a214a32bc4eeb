/*
 * Loads leagues, then games, then promotions from one folder and answers lookups by game id. Each
 * file is parsed into a DataField rooted at "$", and the later loaders take earlier results as
 * input, so the order in Load matters. A file that cannot be read or parsed surfaces as a
 * CatalogException and no catalog is built.
 */
using System.Text.Json;
using Skyguard.GameCenter.Storage;

namespace Skyguard.GameCenter.Catalog;

/// <summary>The authored data of the server: the games it knows, their leagues and the cross-promoted apps.</summary>
internal sealed class GameCatalog
{
    private readonly Dictionary<int, GameInfo> games;

    private GameCatalog(Dictionary<int, GameInfo> games, Promotion[] promotions)
    {
        this.games = games;
        Promotions = promotions;
    }

    public IReadOnlyList<Promotion> Promotions { get; }

    public GameInfo? Find(int gameId) => games.GetValueOrDefault(gameId);

    public static GameCatalog Load(string folder)
    {
        Dictionary<int, List<League>> leagues = LeagueFile.Load(Read(folder, "leagues.json"));
        Dictionary<int, GameInfo> games = GameFile.Load(Read(folder, "games.json"), leagues);
        Promotion[] promotions = PromotionFile.Load(Read(folder, "promotions.json"), games);
        return new GameCatalog(games, promotions);
    }

    private static DataField Read(string folder, string name)
    {
        string path = System.IO.Path.Combine(folder, name);
        try
        {
            using JsonDocument document = JsonDocument.Parse(File.ReadAllText(path));
            // Clone detaches the element from the document, which is disposed on return; without
            // it, later reads of the field would throw ObjectDisposedException.
            return new DataField(name, "$", document.RootElement.Clone());
        }
        catch (IOException error)
        {
            throw new CatalogException(path + ": cannot be read (" + error.Message + ")");
        }
        catch (UnauthorizedAccessException error)
        {
            throw new CatalogException(path + ": cannot be read (" + error.Message + ")");
        }
        catch (JsonException error)
        {
            throw new CatalogException(path + ": is not valid JSON (line " + (error.LineNumber + 1) + ")");
        }
    }

    /// <summary>League names travel unescaped in the client's query, so only URL-safe names are accepted.</summary>
    internal static bool IsSafeName(string name)
    {
        if (name.Length is 0 or > 64) return false;
        foreach (char c in name)
        {
            // Only ASCII letters and digits pass, so "é" is refused although char.IsLetter would
            // accept it.
            if (!(char.IsAsciiLetterOrDigit(c) || c == '-' || c == '_')) return false;
        }
        return true;
    }

    /// <summary>
    /// Sets one flag per column named in the array. A repeated name sets the same flag again, and
    /// an empty array leaves them all false.
    /// </summary>
    internal static bool[] ColumnsOf(DataField field)
    {
        bool[] uses = new bool[ScoreColumns.Count];
        foreach (DataField item in field.Items())
        {
            int column = ScoreColumns.IndexOf(item.Text());
            if (column < 0) throw item.Fail("is not one of score_1 to score_5");
            uses[column] = true;
        }
        return uses;
    }
}
