using System.Collections;

namespace Orvane.Server;

/// <summary>
/// Sends the queued scores: after the login, and again whenever a new score is queued. An unreachable server is
/// tried a few times with growing waits, then at the next start; a refused token logs in again once.
/// </summary>
public static class ScoreSender
{
    public const string url_SendScore = "games/score";

    static bool sending;

    /// <summary>The last successful reply of either leaderboard request.</summary>
    public static DataLeaderBord? dataLeader;

    /// <summary>The best score_1 the player has had accepted or queued in this run (the leaderboard's default high score).</summary>
    public static int bestScore;

    static ScoreSender() => RunStatics.OnReset(static () =>
    {
        sending = false;
        dataLeader = null;
        bestScore = 0;
    });

    public static bool Sending => sending;

    /// <summary>Starts sending what waits from an earlier run, if anything does.</summary>
    public static void Begin(Component host)
    {
        var pending = UnsentScores.Pending;
        if (pending.score_1 > bestScore) bestScore = pending.score_1;
        if (!pending.IsEmpty) host.StartCoroutine(Flush());
    }

    /// <summary>Queues a score and sends it if nothing is being sent.</summary>
    public static void Submit(int value, ScoreType type)
    {
        Log.Info("Score : " + value);
        UnsentScores.Add(value, type);
        if (type == ScoreType.score_1 && value > bestScore) bestScore = value;
        GameCenter.Ensure().StartCoroutine(Flush());
    }

    /// <summary>Queues several columns at once (the player's progress after a win) and sends them in one request.</summary>
    public static void Submit(int score1, int score2)
    {
        Log.Info("Score : " + score1);
        UnsentScores.Add(score1, ScoreType.score_1);
        UnsentScores.Add(score2, ScoreType.score_2);
        if (score1 > bestScore) bestScore = score1;
        GameCenter.Ensure().StartCoroutine(Flush());
    }

    public static IEnumerator Flush()
    {
        if (sending) yield break;
        sending = true;
        var center = GameCenter.Ensure();
        yield return GameCenterAddress.WaitForServer();
        var problem = "no game-center server is set";
        var relogged = false;
        for (var attempt = 0; GameCenterAddress.Current.Length > 0 && attempt < Backoff.Tries; attempt++)
        {
            while (center.user.loggingIn) yield return null;
            if (!GameCenter.IsRegister) yield return center.user.Guest();
            if (!GameCenter.IsRegister)
            {
                problem = "not logged in";
                break;
            }
            var sent = UnsentScores.Pending;
            if (sent.IsEmpty)
            {
                sending = false;
                yield break;
            }
            var put = new Put();
            yield return put.Send(GameCenter.url_Main + url_SendScore, Json.Serialize(sent), GameCenter.key);
            var understood = Json.TryDeserialize<RootLeaderBord>(put.result, out var root, out var why) && root is not null;
            var ok = understood && root!.status == "successful" && root.data is not null;
            var kind = ReplyKinds.Of(put, ok);
            if (kind == ReplyKind.Success)
            {
                Log.Info(Get.Shorten(put.result));
                dataLeader = root!.data;
                UnsentScores.Accepted(sent);
                attempt = -1;
                continue;
            }
            problem = (put.error ?? "status \"" + root?.status + "\"") + (understood ? ": " + Get.Shorten(root!.message ?? "") : ", an unreadable reply (" + why + ")");
            if (kind == ReplyKind.Unauthorized && !relogged)
            {
                // The server no longer knows the token (its store was reset): a fresh guest login, then again.
                relogged = true;
                GameCenter.ForgetToken();
                attempt--;
                continue;
            }
            if (kind == ReplyKind.Refused && put.responseCode is 400 or 403 or 413)
            {
                // Values the server will never take would block every later score.
                Log.Warning("game center: the server refused the scores (" + problem + "); they are dropped");
                UnsentScores.Clear();
                sending = false;
                yield break;
            }
            if (kind != ReplyKind.Unreachable) break;
            if (attempt + 1 < Backoff.Tries) yield return new WaitForSecondsRealtime(Backoff.Delay(attempt));
        }
        Log.Info("game center: scores not sent (" + problem + "); they are kept and sent at the next start");
        sending = false;
    }
}
