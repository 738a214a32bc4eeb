namespace Orvane.Server;

/// <summary>How a request to the game center ended, for deciding whether trying again can help.</summary>
public enum ReplyKind
{
    /// <summary>A reply with status "successful" that holds what was asked for.</summary>
    Success,

    /// <summary>No answer, a timeout, a server error or too many requests: worth another try later.</summary>
    Unreachable,

    /// <summary>The access token was refused (401): log in again.</summary>
    Unauthorized,

    /// <summary>The server answered and said no, or answered something unreadable: trying the same again will not help.</summary>
    Refused,
}

public static class ReplyKinds
{
    public static ReplyKind Of(WebHelper helper, bool understood)
    {
        if (helper.responseCode == 0 || helper.responseCode >= 500 || helper.responseCode == 429 || helper.responseCode == 408)
            return ReplyKind.Unreachable;
        if (helper.responseCode == 401) return ReplyKind.Unauthorized;
        return understood && helper.error is null ? ReplyKind.Success : ReplyKind.Refused;
    }
}
