using System;
using System.Collections;

namespace Orvane.Tool;

/// <summary>
/// What the three request helpers share: the reply text of the last send, and how the transfer ended,
/// so a caller can tell "no answer" (worth trying again later) from an answer it did not like.
/// </summary>
public abstract class WebHelper
{
    /// <summary>The reply text of the last send; empty from the start of a send until the reply arrives.</summary>
    public string result = "";

    /// <summary>The HTTP status of the last reply; 0 when none came (refused, timed out, too large).</summary>
    public int responseCode;

    /// <summary>Null when the last send got a 2xx reply; otherwise why not.</summary>
    public string? error;

    protected static Dictionary<string, string> Headers(string authorization)
    {
        var headers = new Dictionary<string, string> { ["Content-Type"] = "application/json" };
        // An empty authorization leaves the header out rather than sending an empty one.
        if (!string.IsNullOrEmpty(authorization)) headers["Authorization"] = authorization;
        return headers;
    }

    /// <summary>Clears the last reply, starts the request and waits for it; <paramref name="logReply"/> logs the reply text (shortened).</summary>
    protected IEnumerator Transfer(Func<WebRequest> start, bool logReply = false)
    {
        result = "";
        responseCode = 0;
        error = null;
        var request = start();
        while (!request.isDone) yield return null;
        if (logReply) Log.Info(Get.Shorten(request.text));
        result = request.text;
        responseCode = request.responseCode;
        error = request.error;
    }
}
