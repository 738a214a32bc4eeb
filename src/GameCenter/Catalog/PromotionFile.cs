/*
 * Builds the promotion list in the order of the "promotions" array and refuses the whole load at
 * the first bad item. The games must be loaded before it, since a game_id is checked against them.
 * Each picture needs a known pattern and three colours, which Colour turns from text into an Rgb.
 */
using System.Globalization;

namespace Skyguard.GameCenter.Catalog;

/// <summary>promotions.json: the apps of the cross-promotion panel and how their pictures look.</summary>
internal static class PromotionFile
{
    private static readonly string[] Patterns = ["rings", "stripes", "diamonds"];

    public static Promotion[] Load(DataField root, Dictionary<int, GameInfo> games)
    {
        var list = new List<Promotion>();
        foreach (DataField item in root.Member("promotions").Items())
        {
            string id = item.Member("id").Text();
            if (!GameCatalog.IsSafeName(id)) throw item.Member("id").Fail("may hold only letters, digits, '-' and '_'");
            // The comparison is ordinal, so ids that differ only in case count as different.
            if (list.Exists(p => p.Id == id)) throw item.Member("id").Fail("repeats '" + id + "'");
            int? gameId = null;
            if (item.Has("game_id"))
            {
                gameId = item.Member("game_id").Int();
                if (!games.ContainsKey(gameId.Value)) throw item.Member("game_id").Fail("is not a game in games.json");
            }
            DataField picture = item.Member("picture");
            string pattern = picture.Member("pattern").Text();
            if (Array.IndexOf(Patterns, pattern) < 0) throw picture.Member("pattern").Fail("is not rings, stripes or diamonds");
            list.Add(new Promotion(
                id,
                gameId,
                item.Member("name").Text(),
                item.Member("package").Text(),
                item.Member("link_download").Text(),
                item.Member("category").Text(),
                new PictureStyle(Colour(picture.Member("top")), Colour(picture.Member("bottom")), Colour(picture.Member("accent")), pattern)));
        }
        return [.. list];
    }

    private static Rgb Colour(DataField field)
    {
        string text = field.Text();
        // Seven characters leave at most six hex digits after the '#', so the value fits in 24
        // bits.
        if (text.Length != 7 || text[0] != '#'
            || !int.TryParse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int value))
            throw field.Fail("is not a colour like #1d3557");
        // Each cast keeps the lowest eight bits: #1d3557 shifts to 0x1d, to 0x1d35 cut to 0x35,
        // and stays 0x1d3557 cut to 0x57, which gives 29, 53 and 87.
        return new Rgb((byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }
}
