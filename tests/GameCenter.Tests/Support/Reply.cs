using System.Net;
using System.Text.Json;

namespace Skyguard.GameCenter.Tests;

/// <summary>A reply as the client sees it: status code, text, and the parsed JSON.</summary>
public sealed record Reply(HttpStatusCode Status, string Text, string? ContentType)
{
    public JsonElement Json => JsonDocument.Parse(Text).RootElement;

    public JsonElement Data => Json.GetProperty("data");

    public string Message => Json.GetProperty("message").GetString()!;

    public bool IsSuccessful => Json.GetProperty("status").GetString() == "successful";

    /// <summary>The user ids of the "league" rows, in reply order.</summary>
    public int[] Ids => [.. Data.GetProperty("league").EnumerateArray().Select(e => e.GetProperty("user").GetProperty("id").GetInt32())];

    public int UserRank => Data.GetProperty("userRank").GetInt32();
}
