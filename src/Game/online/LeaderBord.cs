using OnlineText = Orvane.SpecialData.Language.Online;

namespace Orvane.Server;

/// <summary>
/// The leaderboard page: the league of the player's high score, its top players and the player's own row ("ME").
/// Made from the template "LeaderBord"; screens open it with <see cref="Show"/>, which fetches the board at once.
/// </summary>
public sealed partial class LeaderBord : PageStructure
{
    public const string TemplateName = "LeaderBord";
    public const string url_LeaderBord = "games/leader-boards?game_id={0}&count={1}&order_by_key={2}&league={3}";
    public static string Unavailable => GameText.Get(OnlineText.Unavailable);
    public static string NoLeague => GameText.Get(OnlineText.No_League);

    public int countplayer = 10;
    public Leage? leage;
    public Leage[] leages = [];
    public DataLeaderBord? dataLeader;
    public int score;

    public GameObject? leaderBord_Panel;
    public GameObject? loading_Panel;
    public Text? leage_txt;
    public Image? leage_img;
    public Text? note_txt;
    public LeaderBordShower? userShower;
    public ButtonController? close_btn;

    /// <summary>The listed players' rows; never shrinks, rows beyond a reply's length are hidden.</summary>
    public readonly List<LeaderBordShower> poolShower = new();

    /// <summary>Makes row k when the pool has none free (set by the page's layout).</summary>
    public System.Func<int, LeaderBordShower>? makeRow;

    /// <summary>How many rows the panel has room for.</summary>
    public int rowsShown = 10;

    static LeaderBord? open;

    static LeaderBord() => RunStatics.OnReset(static () => open = null);

    /// <summary>The page of this scene, made from its template on first use.</summary>
    public static LeaderBord? Instance
    {
        get
        {
            if (Alive(open)) return open;
            open = Templates.Instantiate(TemplateName)?.GetComponent<LeaderBord>();
            return open;
        }
    }

    protected override void Start()
    {
        if (close_btn is not null) close_btn.onClick = Hide;
    }

    /// <summary>Opens the page and fetches the board of the player's best known score, in score_1.</summary>
    public override void Show()
    {
        base.Show();
        ShowLeaderBord(ScoreSender.bestScore, ScoreType.score_1);
    }

    public static void SendScore(int value, ScoreType type) => ScoreSender.Submit(value, type);

    public void ShowLeaderBord(int highScore, ScoreType type)
    {
        leage = FindLeage(highScore);
        score = highScore;
        StartCoroutine(leadeBord(type));
    }

    /// <summary>The league whose band holds <paramref name="_score"/>; the last one when bands overlap; null when none does.</summary>
    public Leage? FindLeage(int _score)
    {
        Leage? found = null;
        foreach (var l in leages)
            if (l.Contains(_score)) found = l;
        return found;
    }

    /// <summary>The league after the first one named like <paramref name="l"/>; null after the last or for an unknown name.</summary>
    public Leage? FindNextLeage(Leage l)
    {
        for (var k = 0; k < leages.Length; k++)
            if (leages[k].name == l.name) return k + 1 < leages.Length ? leages[k + 1] : null;
        return null;
    }

    public static void SendScoreTest() => SendScore(RandomNumbers.Range(0, 500), ScoreType.score_1);

    public void ShowLeaderBordTest()
    {
        leaderBord_Panel?.SetActive(true);
        ShowLeaderBord(500, ScoreType.score_1);
    }
}
