using System.Collections;

namespace Orvane.Tool;

/// <summary>A PUT of a JSON body (its UTF-8 bytes) to the game-center server.</summary>
public sealed class Put : WebHelper
{
    public IEnumerator Send(string url, string form, string authorization = "") =>
        Transfer(() => WebClient.Put(url, form ?? "", Headers(authorization)));
}
