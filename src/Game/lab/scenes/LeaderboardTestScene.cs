using Orvane.Server;
using Skyguard.Engine;

/// <summary>A look at the leaderboard page, filled from a fixed answer of the server: ten players of the bronze league and the player's row.</summary>
public static class LeaderboardTestScene
{
    public const string Name = "LeaderboardTest";
    public const int OwnScore = 9;

    public const string FixedReply = """
        {"status":"successful","message":"","data":{"league":[
        {"user":{"id":11,"username":"آرش","data":""},"score_1":15},
        {"user":{"id":12,"username":"نیلوفر","data":""},"score_1":14},
        {"user":{"id":13,"username":"guest-7f3a","data":""},"score_1":13},
        {"user":{"id":14,"username":"سپهر","data":""},"score_1":12},
        {"user":{"id":15,"username":"مهسا","data":""},"score_1":12},
        {"user":{"id":16,"username":"کیان","data":""},"score_1":11},
        {"user":{"id":17,"username":"پریسا","data":""},"score_1":10},
        {"user":{"id":18,"username":"guest-29c1","data":""},"score_1":10},
        {"user":{"id":19,"username":"رضا","data":""},"score_1":9},
        {"user":{"id":20,"username":"شیما","data":""},"score_1":9}],
        "updated_at":"2026-12-25T12:00:00Z","userRank":10}}
        """;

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
