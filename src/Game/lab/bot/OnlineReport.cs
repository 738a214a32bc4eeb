using System.Globalization;
using Orvane.Server;

/// <summary>
/// What the bot's line can say about the game center: whether the player is logged in and the rank its last
/// accepted score got (0 when none was). <see cref="Settled"/> tells when no login or score is still on its way.
/// </summary>
public static class OnlineReport
{
    public static bool LoggedIn => GameCenter.IsRegister;

    public static int Rank => ScoreSender.dataLeader?.userRank ?? 0;

    public static bool Settled => !ScoreSender.Sending && !(EngineObject.Alive(GameCenter.instance) && GameCenter.instance!.user.loggingIn);

    /// <summary>The two members for the bot's JSON line, without braces: "logged_in":true,"rank":3.</summary>
    public static string JsonMembers() =>
        "\"logged_in\":" + (LoggedIn ? "true" : "false") + ",\"rank\":" + Rank.ToString(CultureInfo.InvariantCulture);
}
