/*
 * Serves the promotion list and the pictures it points to, both without a token. ListAsync checks
 * game_id and builds absolute picture addresses from the request, so they lead back to the scheme
 * and host the client used. PictureAsync looks the route's file name up in services.Pictures, so
 * the names written into the list must be names that lookup knows. A found picture goes out as
 * bare PNG bytes, all other replies in the JSON envelope.
 */
using System.Text.Json;
using Skyguard.GameCenter.Catalog;
using Skyguard.GameCenter.Hosting;
using Skyguard.GameCenter.Pictures;

namespace Skyguard.GameCenter.Endpoints;

/// <summary>
/// "games/promotions?game_id=…": the cross-promotion list as the client's ad records (every app but the asking
/// game itself), and "games/promotions/images/NAME.png": their pictures.
/// </summary>
internal static class PromotionEndpoints
{
    /// <summary>
    /// Has no leading slash, because ListAsync adds one, and ends in a slash, because the file name
    /// is appended directly.
    /// </summary>
    public const string ImagePath = "games/promotions/images/";

    public static async Task ListAsync(HttpContext context)
    {
        GameCenterServices services = context.RequestServices.GetRequiredService<GameCenterServices>();
        var query = context.Request.Query["game_id"];
        // A missing game_id has a count of 0 and a repeated one 2 or more; both get the same
        // answer as a text that is no number.
        if (query.Count != 1 || !int.TryParse(query[0], out int gameId))
        {
            await Replies.Failure(context, StatusCodes.Status400BadRequest, "game_id must be a whole number");
            return;
        }
        if (services.Catalog.Find(gameId) is null)
        {
            await Replies.Failure(context, StatusCodes.Status400BadRequest, "unknown game_id");
            return;
        }
        HttpRequest request = context.Request;
        // The path base keeps the links right when the server is mounted below a prefix: with /gc
        // the result ends in /gc/games/promotions/images/.
        string images = request.Scheme + "://" + request.Host.ToUriComponent() + request.PathBase.ToUriComponent() + "/" + ImagePath;
        await Replies.Success(context, writer => Write(writer, services.Catalog.Promotions, gameId, images));
    }

    public static async Task PictureAsync(HttpContext context)
    {
        GameCenterServices services = context.RequestServices.GetRequiredService<GameCenterServices>();
        string name = context.Request.RouteValues["file"] as string ?? "";
        byte[]? picture = services.Pictures.Find(name);
        if (picture is null)
        {
            await Replies.Failure(context, StatusCodes.Status404NotFound, "no such picture");
            return;
        }
        context.Response.ContentType = "image/png";
        // Headers have to be set before the first write to the body, which sends them.
        context.Response.ContentLength = picture.Length;
        // Shared caches may keep the picture too, for 86400 seconds, so a picture changed under
        // the same name can show up a day late.
        context.Response.Headers.CacheControl = "public, max-age=86400";
        await context.Response.Body.WriteAsync(picture, context.RequestAborted);
    }

    private static void Write(Utf8JsonWriter writer, IReadOnlyList<Promotion> promotions, int gameId, string images)
    {
        writer.WriteStartArray();
        foreach (Promotion promotion in promotions)
        {
            // An app that is no game of this server has a null GameId, which equals no int, so it
            // is listed for every asking game.
            if (promotion.GameId == gameId) continue;
            writer.WriteStartObject();
            writer.WriteString("Name", promotion.Name);
            writer.WriteString("Package", promotion.Package);
            writer.WriteString("LinkDownload", promotion.LinkDownload);
            writer.WriteString("LinkPhoto", images + PromotionPictures.LandscapeName(promotion));
            writer.WriteString("LinkPhotoPortrait", images + PromotionPictures.PortraitName(promotion));
            writer.WriteString("Category", promotion.Category);
            writer.WriteNumber("View", 0);
            writer.WriteNumber("Click", 0);
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
    }
}
