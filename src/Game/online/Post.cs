using System.Collections;

namespace Orvane.Tool;

/// <summary>A POST of a JSON body (its UTF-8 bytes) to the game-center server; the reply is not logged (a login's carries the token).</summary>
public sealed class Post : WebHelper
{
    public IEnumerator Send(string url, string form, string authorization = "") =>
        Transfer(() => WebClient.Post(url, form ?? "", Headers(authorization)));
}
