/*
 * Holds a table of faulty server replies, each with the number of requests the client should make
 * when it keeps getting that reply. Theories take the names from Names, then look up the reply and
 * its expected count by name.
 */
using System.Collections.Generic;

namespace Skyguard.Game.Tests.Online;

/// <summary>Replies a broken or hostile server may give, by name, with how many tries the client should make at each.</summary>
internal static class BadAnswers
{
    /// <summary>
    /// Expected where the reply is cut short, too large, too late or a 5xx status. A complete 200
    /// reply with unusable content is expected to be asked for once only.
    /// </summary>
    public const int Tries = 3;

    /// <summary>
    /// "truncated json" is a complete reply whose text breaks off, so one try. "body cut short"
    /// claims 500 bytes and delivers fewer, so it counts as a failed transfer and is retried.
    /// </summary>
    static readonly Dictionary<string, (StandInAnswer answer, int tries)> All = new()
    {
        ["truncated json"] = (StandInAnswer.Ok("{\"status\":\"successful\",\"data\":{\"access_tok"), 1),
        ["body cut short"] = (new StandInAnswer(200, "{\"status\":\"succ", claimedLength: 500), Tries),
        ["html error page"] = (new StandInAnswer(502, "<html><body><h1>502 Bad Gateway</h1></body></html>", "text/html"), Tries),
        ["huge body"] = (StandInAnswer.Ok("{\"status\":\"successful\",\"message\":\"\",\"data\":{\"access_token\":\"" + new string('a', 4 * OnlineRig.ReplyCap) + "\"}}"), Tries),
        ["500 with json"] = (new StandInAnswer(500, "{\"status\":\"failed\",\"message\":\"internal error\",\"data\":null}"), Tries),
        ["wrong types"] = (StandInAnswer.Ok("{\"status\":\"successful\",\"message\":7,\"data\":{\"access_token\":12345,\"league\":\"x\",\"userRank\":\"first\"}}"), 1),
        ["nulls"] = (StandInAnswer.Ok("{\"status\":null,\"message\":null,\"data\":null}"), 1),
        ["status in other case"] = (StandInAnswer.Ok("{\"status\":\"Successful\",\"message\":\"\",\"data\":{\"access_token\":\"abc\",\"league\":[],\"userRank\":1}}"), 1),
        ["a json array"] = (StandInAnswer.Ok("[1,2,3]"), 1),
        ["empty 200"] = (StandInAnswer.Ok(""), 1),
        ["too slow"] = (new StandInAnswer(200, "{\"status\":\"successful\"}", delayMs: 2500), Tries),
    };

    /// <summary>
    /// Theories receive the name rather than the reply, so each case is a plain string in the test
    /// list.
    /// </summary>
    public static IEnumerable<object[]> Names()
    {
        foreach (var name in All.Keys) yield return [name];
    }

    /// <summary>
    /// An unknown name throws KeyNotFoundException, so a mistyped case fails its test.
    /// </summary>
    public static StandInAnswer Answer(string name) => All[name].answer;

    public static int TriesAt(string name) => All[name].tries;
}
