/*
 * Logs a device in as a guest: reads the body, checks it, creates a token and gets the player for
 * this game and device from the store. The checks come before the store call, so a refused request
 * does not reach the store. The store is given just the hash of the token, while the reply carries
 * the token itself, so the client has to keep it.
 */
using System.Text.Json;
using Skyguard.GameCenter.Catalog;
using Skyguard.GameCenter.Hosting;
using Skyguard.GameCenter.Storage;

namespace Skyguard.GameCenter.Endpoints;

/// <summary>"auth/login/guest": the device's account in a game and a new access token.</summary>
internal static class LoginEndpoint
{
    public const int MaxDeviceIdLength = 128;

    public static async Task HandleAsync(HttpContext context)
    {
        GameCenterServices services = context.RequestServices.GetRequiredService<GameCenterServices>();
        RequestBody.Outcome body = await RequestBody.ReadObjectAsync(context, services.Options.MaxBodyBytes);
        // Without a document, Status and Problem describe the refusal and become the reply.
        if (body.Document is null)
        {
            await Replies.Failure(context, body.Status, body.Problem!);
            return;
        }
        using JsonDocument document = body.Document;
        string? problem = Read(document.RootElement, services.Catalog, out GameInfo? game, out string deviceId);
        if (problem is not null)
        {
            await Replies.Failure(context, StatusCodes.Status400BadRequest, problem);
            return;
        }
        string token = AccessTokens.Create();
        // Read once, so that the store and the reply use the same time.
        long now = services.Now;
        PlayerRecord player = await services.Store.LoginGuestAsync(game!.Id, deviceId, AccessTokens.Hash(token), now, context.RequestAborted);
        await Replies.Success(context, writer => LoginReply.Write(writer, token, game, player, now));
    }

    private static string? Read(JsonElement root, GameCatalog catalog, out GameInfo? game, out string deviceId)
    {
        game = null;
        deviceId = "";
        // Extra members are refused before the required ones are looked at, so a body with a
        // misspelt name is answered with that name.
        foreach (JsonProperty member in root.EnumerateObject())
        {
            if (member.Name is not ("device_id" or "game_id")) return "unknown member " + member.Name;
        }
        if (!root.TryGetProperty("device_id", out JsonElement device) || device.ValueKind != JsonValueKind.String)
            return "device_id must be a text";
        deviceId = device.GetString()!;
        // Length counts UTF-16 units, so a character outside the basic plane uses two of the 128.
        if (deviceId.Length is 0 or > MaxDeviceIdLength || deviceId.Any(char.IsControl))
            return "device_id must be 1 to " + MaxDeviceIdLength + " printable characters";
        // A number in quotes fails: 7 is accepted, "7" is not.
        if (!root.TryGetProperty("game_id", out JsonElement id) || !RequestBody.TryInt(id, out int gameId))
            return "game_id must be a whole number";
        game = catalog.Find(gameId);
        return game is null ? "unknown game_id" : null;
    }
}
