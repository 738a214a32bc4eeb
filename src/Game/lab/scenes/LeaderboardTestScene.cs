using Orvane.Server;
using LabText = Orvane.SpecialData.Language.Lab;

/// <summary>A look at the leaderboard page, filled from a fixed answer of the server: ten players of the bronze league and the player's row.</summary>
public static class LeaderboardTestScene
{
    public const string Name = "LeaderboardTest";
    public const int OwnScore = 9;

    // The players' names come from the tables, in place of @1 to @8.
    const string ReplyWithoutNames = """
        {"status":"successful","message":"","data":{"league":[
        {"user":{"id":11,"username":"@1","data":""},"score_1":15},
        {"user":{"id":12,"username":"@2","data":""},"score_1":14},
        {"user":{"id":13,"username":"guest-7f3a","data":""},"score_1":13},
        {"user":{"id":14,"username":"@3","data":""},"score_1":12},
        {"user":{"id":15,"username":"@4","data":""},"score_1":12},
        {"user":{"id":16,"username":"@5","data":""},"score_1":11},
        {"user":{"id":17,"username":"@6","data":""},"score_1":10},
        {"user":{"id":18,"username":"guest-29c1","data":""},"score_1":10},
        {"user":{"id":19,"username":"@7","data":""},"score_1":9},
        {"user":{"id":20,"username":"@8","data":""},"score_1":9}],
        "updated_at":"2026-12-25T12:00:00Z","userRank":10}}
        """;

    /// <summary>The server's answer the page is filled from.</summary>
    public static string FixedReply
    {
        get
        {
            var reply = ReplyWithoutNames;
            for (var k = 0; k < Players.Length; k++) reply = reply.Replace("@" + (k + 1), GameText.Get(Players[k]), System.StringComparison.Ordinal);
            return reply;
        }
    }

    static readonly LabText[] Players = [LabText.Player_1, LabText.Player_2, LabText.Player_3, LabText.Player_4, LabText.Player_5, LabText.Player_6, LabText.Player_7, LabText.Player_8];

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        LabStage.Pages("#15202B");
        new GameObject("OpenAtStart").AddComponent<OpenBoardAtStart>();
    }

    sealed class OpenBoardAtStart : Component
    {
        protected override void Start()
        {
            if (LeaderBord.Instance?.Present(OwnScore, FixedReply) != true) Log.Error("leaderboard test: the fixed answer was not shown");
        }
    }
}
