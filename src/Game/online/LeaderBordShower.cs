/*
 * Draws one leaderboard row as a panel with three text cells. LeaderboardLayout uses Build for the
 * listed rows and the player's own row, and LeaderBord fills them through Show.
 */
namespace Orvane.Server;

/// <summary>One row of the leaderboard: rank on the right, then the name, the score on the left.</summary>
public sealed class LeaderBordShower : Component
{
    public const float Height = 40;

    public Text? name_txt;
    public Text? score_txt;
    public Text? rank_txt;

    /// <summary>
    /// Switches the row on first, because ShowData hides the pooled rows before refilling them and
    /// the player's own row starts hidden.
    /// </summary>
    public void Show(string _name, int _score, string _rank)
    {
        gameObject.SetActive(true);
        if (name_txt is not null) name_txt.text = _name;
        if (score_txt is not null) score_txt.text = _score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (rank_txt is not null) rank_txt.text = _rank;
    }

    /// <summary>
    /// Cells are placed from the row's centre: at width 700, rank sits at x 305, name at 40 and
    /// score at -275. The panel is 4 shorter than Height, leaving a gap between rows spaced by
    /// Height.
    /// </summary>
    public static LeaderBordShower Build(Transform parent, string name, float y, float width, Color face)
    {
        var row = UiFactory.Panel(name, parent, new Vector2(0.5f, 1), new Vector2(0, y), new Vector2(width, Height - 4), face, Sprite.RoundedRect(10, 48, 48, "RowFace"));
        var shower = row.gameObject.AddComponent<LeaderBordShower>();
        shower.rank_txt = Cell(row.transform, "Rank", width / 2 - 45, 70, TextAnchor.MiddleCenter);
        shower.name_txt = Cell(row.transform, "Name", 40, width - 260, TextAnchor.MiddleRight);
        shower.score_txt = Cell(row.transform, "Score", -width / 2 + 75, 130, TextAnchor.MiddleCenter);
        return shower;
    }

    static Text Cell(Transform row, string name, float x, float width, TextAnchor alignment)
    {
        var label = TextLabels.Label(name, row, "", 24, Color.white, alignment);
        label.rectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(x, 0), new Vector2(width, Height - 4));
        return label;
    }
}
