/*
 * Groups the "leagues" array into one list of bands for each game id, checking every item before
 * it is added; the first bad item ends the load with an exception. A game without items has no key
 * in the result, so a lookup must allow for that.
 */
namespace Skyguard.GameCenter.Catalog;

/// <summary>leagues.json: the score bands of every game, in ascending order.</summary>
internal static class LeagueFile
{
    public static Dictionary<int, List<League>> Load(DataField root)
    {
        var byGame = new Dictionary<int, List<League>>();
        foreach (DataField item in root.Member("leagues").Items())
        {
            int gameId = item.Member("game_id").Int();
            string name = item.Member("name").Text();
            int low = item.Member("low").Int();
            int high = item.Member("high").Int();
            if (!GameCatalog.IsSafeName(name)) throw item.Member("name").Fail("may hold only letters, digits, '-' and '_'");
            if (low < 0 || high <= low) throw item.Fail("needs 0 ≤ low < high");
            if (!byGame.TryGetValue(gameId, out List<League>? list)) byGame[gameId] = list = [];
            foreach (League other in list)
            {
                if (other.Name == name) throw item.Member("name").Fail("repeats the league '" + name + "'");
                // Only the lows are compared, so equal lows and overlapping bands pass: 0 to 100
                // followed by 50 to 200 is accepted.
                if (other.Low > low) throw item.Fail("is not in ascending order of its band");
            }
            list.Add(new League(name, low, high));
        }
        return byGame;
    }
}
