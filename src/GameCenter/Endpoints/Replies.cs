/*
 * Builds a JSON reply in memory and sends it in one write, so its length is known beforehand and a
 * data callback that throws leaves the body unsent. Failure sets the status code, while Success
 * keeps the one the response already has. The callback must write exactly one JSON value, since
 * the property name "data" is already written.
 */
using System.Buffers;
using System.Text.Json;

namespace Skyguard.GameCenter.Endpoints;

/// <summary>The JSON envelope of every reply: "status", "message" and, on success, "data".</summary>
internal static class Replies
{
    public const string Successful = "successful";
    public const string Failed = "failed";

    public static Task Failure(HttpContext context, int status, string message)
    {
        context.Response.StatusCode = status;
        return Write(context, Failed, message, null);
    }

    public static Task Success(HttpContext context, Action<Utf8JsonWriter> data) =>
        Write(context, Successful, "", data);

    /// <summary>
    /// UtcDateTime is of kind Utc, so the text ends in Z; 1500 stands for one and a half seconds
    /// after the Unix epoch.
    /// </summary>
    public static void WriteTime(Utf8JsonWriter writer, string name, long unixMilliseconds) =>
        writer.WriteString(name, DateTimeOffset.FromUnixTimeMilliseconds(unixMilliseconds).UtcDateTime);

    private static async Task Write(HttpContext context, string status, string message, Action<Utf8JsonWriter>? data)
    {
        var buffer = new ArrayBufferWriter<byte>(256);
        // Disposing the writer flushes it into the buffer, so WrittenCount is complete only after
        // this block.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("status", status);
            writer.WriteString("message", message);
            if (data is not null)
            {
                writer.WritePropertyName("data");
                data(writer);
            }
            writer.WriteEndObject();
        }
        context.Response.ContentType = "application/json; charset=utf-8";
        context.Response.ContentLength = buffer.WrittenCount;
        await context.Response.Body.WriteAsync(buffer.WrittenMemory, context.RequestAborted);
    }
}
