using System.Collections;

namespace Orvane.Tool;

/// <summary>A GET to the game-center server; the reply text is logged (shortened) and kept in <see cref="WebHelper.result"/>.</summary>
public sealed class Get : WebHelper
{
    /// <summary>How much of a reply goes into the log: enough to see what came back, never a whole page.</summary>
    public const int LoggedReplyLength = 300;

    public IEnumerator Send(string url, string authorization = "") =>
        Transfer(() => WebClient.Get(url, Headers(authorization)), logReply: true);

    public static string Shorten(string text) =>
        text.Length <= LoggedReplyLength ? text : text[..LoggedReplyLength] + "… (" + text.Length + " characters)";
}
