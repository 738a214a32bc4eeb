/*
 * Reads a request body into a JSON document under a byte limit. A refused body is reported through
 * Outcome, with a null Document and a Status and Problem ready for Replies.Failure. On success the
 * caller owns the document and must dispose of it.
 */
using System.Text.Json;

namespace Skyguard.GameCenter.Endpoints;

/// <summary>Reads a JSON object body of at most the configured size; anything else is refused with a reason.</summary>
internal static class RequestBody
{
    /// <summary>
    /// Nesting deeper than four levels makes Parse throw, so it is answered as invalid JSON.
    /// </summary>
    private static readonly JsonDocumentOptions Strict = new() { MaxDepth = 4 };

    public readonly record struct Outcome(JsonDocument? Document, int Status, string? Problem);

    public static async Task<Outcome> ReadObjectAsync(HttpContext context, int maxBytes)
    {
        long? declared = context.Request.ContentLength;
        // A body without a declared length gives null, and null > maxBytes is false, so the loop
        // below has to measure it.
        if (declared > maxBytes) return new Outcome(null, StatusCodes.Status413PayloadTooLarge, "the body is too large");
        // The extra byte tells a full body from one too long: with a limit of 256, a 257th byte is
        // read and refused. It also keeps the read target from being empty, so a read of 0 means
        // the end.
        byte[] buffer = new byte[maxBytes + 1];
        int length = 0;
        while (true)
        {
            int read = await context.Request.Body.ReadAsync(buffer.AsMemory(length), context.RequestAborted);
            if (read == 0) break;
            length += read;
            if (length > maxBytes) return new Outcome(null, StatusCodes.Status413PayloadTooLarge, "the body is too large");
        }
        JsonDocument document;
        try
        {
            // The document refers to this memory without copying it, so the buffer must stay
            // untouched while the document is in use.
            document = JsonDocument.Parse(buffer.AsMemory(0, length), Strict);
        }
        catch (JsonException)
        {
            return new Outcome(null, StatusCodes.Status400BadRequest, "the body is not valid JSON");
        }
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            document.Dispose();
            return new Outcome(null, StatusCodes.Status400BadRequest, "the body is not a JSON object");
        }
        return new Outcome(document, StatusCodes.Status200OK, null);
    }

    /// <summary>A JSON whole number that fits an int; false for text, fractions, booleans and out-of-range numbers.</summary>
    public static bool TryInt(JsonElement value, out int number)
    {
        number = 0;
        // The kind is tested first because TryGetInt32 throws on a value that is not a number.
        return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out number);
    }
}
