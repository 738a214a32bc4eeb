/*
 * Assembles the leaderboard page as a tree of UI objects and wires them into a LeaderBord
 * component. RegisterTemplate stores Build under the page's template name, from which
 * LeaderBord.Instance makes the page on first use. Build creates no listed rows itself: it hands
 * over makeRow, which the page calls as its pool grows. Column positions are repeated in
 * LeaderBordShower.Build, so the two must change together.
 */
using OnlineText = Orvane.SpecialData.Language.Online;

namespace Orvane.Server;

/// <summary>
/// Builds the leaderboard page in code: a dimmed backdrop, the panel with its title and close button, the league
/// with its icon, the column heads, ten rows, the player's own row and a quiet note when the board cannot be had.
/// </summary>
public static class LeaderboardLayout
{
    const float PanelWidth = 760;
    const float PanelHeight = 680;
    const float RowWidth = PanelWidth - 60;
    const float FirstRowY = -190;

    static readonly Color RowFace = Color.FromHex("#263445");
    static readonly Color OwnFace = Color.FromHex("#2E7DD1");

    public static void RegisterTemplate() => Templates.Register(LeaderBord.TemplateName, Build);

    public static GameObject Build()
    {
        var canvas = UiFactory.Canvas(LeaderBord.TemplateName, sortingOrder: 40);
        var go = canvas.gameObject;
        go.SetActive(false); // the page hides itself when enabled, so its fields go in first
        var page = go.AddComponent<LeaderBord>();
        // After a data error Load yields an empty league list, so the page still builds; FindLeage
        // then returns null and the page shows its no-league note.
        var data = LeagueData.Load();
        page.leages = data.leages;
        page.countplayer = data.countplayer;

        var backdrop = UiFactory.Panel("Page", go.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(4000, 4000), new Color(0, 0, 0, 0.65f));
        page.root = backdrop.gameObject;
        var panel = UiFactory.Panel("Panel", backdrop.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(PanelWidth, PanelHeight), Color.FromHex("#1B2633"), Sprite.RoundedRect(28, 96, 96, "BoardFace"));
        page.leaderBord_Panel = panel.gameObject;

        var title = TextLabels.Label("Title", panel.transform, OnlineText.Leaderboard, 42, Color.white);
        title.rectTransform.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -44), new Vector2(360, 60));
        page.close_btn = TextLabels.Button("Close", panel.transform, new Vector2(0, 1), new Vector2(95, -44), new Vector2(140, 56), OnlineText.Close, Color.FromHex("#9E2E3C"));

        page.leage_img = UiFactory.Panel("LeagueIcon", panel.transform, new Vector2(0.5f, 1), new Vector2(80, -104), new Vector2(34, 34), Color.white);
        page.leage_txt = TextLabels.Label("League", panel.transform, "", 30, Color.FromHex("#FFD36B"));
        page.leage_txt.rectTransform.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(-20, -104), new Vector2(220, 44));

        Heads(panel.transform);
        // Row k goes at -190 - 40k, so row 0 is at -190 and row 9 at -550.
        page.makeRow = k => LeaderBordShower.Build(panel.transform, "Row" + k, FirstRowY - k * LeaderBordShower.Height, RowWidth, RowFace);
        // ShowData lists the smallest of this, countplayer and the reply's length, so a
        // countplayer of 25 still shows ten rows.
        page.rowsShown = 10;
        // Works out to -190 - 400 - 14 = -604, just below ten listed rows; the 10 here has to
        // follow rowsShown.
        page.userShower = LeaderBordShower.Build(panel.transform, "Me", FirstRowY - 10 * LeaderBordShower.Height - 14, RowWidth, OwnFace);
        page.userShower.gameObject.SetActive(false);

        page.note_txt = TextLabels.Label("Note", panel.transform, "", 26, Color.FromHex("#B8C4D0"));
        page.note_txt.rectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0, 40), new Vector2(RowWidth, 50));
        page.note_txt.gameObject.SetActive(false);

        var loading = UiFactory.Panel("Loading", panel.transform, new Vector2(0.5f), new Vector2(0, -20), new Vector2(RowWidth, PanelHeight - 200), new Color(0.106f, 0.149f, 0.2f, 0.92f));
        TextLabels.Label("Text", loading.transform, OnlineText.Fetching, 30, Color.white);
        loading.gameObject.SetActive(false);
        page.loading_Panel = loading.gameObject;

        go.SetActive(true);
        return go;
    }

    /// <summary>
    /// The x offsets repeat those of the cells in LeaderBordShower.Build (305, 40 and -275 at
    /// RowWidth 700), which keeps the heads above their columns.
    /// </summary>
    static void Heads(Transform panel)
    {
        var heads = UiFactory.Rect("Heads", panel, new Vector2(0.5f, 1), new Vector2(0, -150), new Vector2(RowWidth, 34)).transform;
        Head(heads, GameText.Get(OnlineText.Rank), RowWidth / 2 - 45, 90);
        Head(heads, GameText.Get(OnlineText.Player), 40, RowWidth - 260);
        Head(heads, GameText.Get(OnlineText.Score), -RowWidth / 2 + 75, 130);
    }

    /// <summary>
    /// Alignment is chosen from x: rank (305) and score (-275) lie more than 100 from the centre
    /// and are centred, while the name's 40 aligns right, like its cells.
    /// </summary>
    static void Head(Transform parent, string text, float x, float width)
    {
        var label = TextLabels.Label(text, parent, text, 22, Color.FromHex("#8FA3B8"), x > 100 || x < -100 ? TextAnchor.MiddleCenter : TextAnchor.MiddleRight);
        label.rectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(x, 0), new Vector2(width, 34));
    }
}
