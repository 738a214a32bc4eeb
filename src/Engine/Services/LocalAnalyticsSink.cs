using System;
using System.Buffers;
using System.IO;
using System.Text.Json;

namespace Skyguard.Engine;

/// <summary>
/// Analytics kept on this machine: one JSON object per line, appended to a file and flushed
/// at once, each with its UTC time and kind ("initialize", "progression", "design", "ad", "business").
/// The file is opened on the first event; if it cannot be written, events are dropped with one log line.
/// It is owner-only and rotated at a size cap, the two before it kept as "NAME.1" and "NAME.2".
/// </summary>
public sealed class LocalAnalyticsSink : IAnalytics, IDisposable
{
    /// <summary>The size at which the file is rotated.</summary>
    public const long DefaultSizeCap = 2 * 1024 * 1024;

    readonly object gate = new();
    readonly ArrayBufferWriter<byte> buffer = new(256);
    readonly Utf8JsonWriter writer;
    readonly long sizeCap;
    RotatingFile? file;
    bool failed;

    public LocalAnalyticsSink(string path) : this(path, DefaultSizeCap) { }

    internal LocalAnalyticsSink(string path, long sizeCap)
    {
        this.path = path;
        this.sizeCap = sizeCap;
        writer = new Utf8JsonWriter(buffer);
    }

    public string path { get; }

    public void Initialize() => Write("initialize", w => { });

    public void ProgressionEvent(ProgressionStatus status, string p1, string? p2 = null, string? p3 = null, int? score = null) =>
        Write("progression", w =>
        {
            w.WriteString("status", status.ToString());
            w.WriteString("p1", p1);
            w.WriteString("p2", p2);
            w.WriteString("p3", p3);
            if (score is int s) w.WriteNumber("score", s);
            else w.WriteNull("score");
        });

    public void DesignEvent(string eventId, float? value = null) =>
        Write("design", w =>
        {
            w.WriteString("eventId", eventId);
            if (value is float v && float.IsFinite(v)) w.WriteNumber("value", v);
            else w.WriteNull("value");
        });

    public void AdEvent(AdAction action, AdType type, string sdkName, string placement) =>
        Write("ad", w =>
        {
            w.WriteString("action", action.ToString());
            w.WriteString("type", type.ToString());
            w.WriteString("sdkName", sdkName);
            w.WriteString("placement", placement);
        });

    public void BusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) =>
        Write("business", w =>
        {
            w.WriteString("currency", currency);
            w.WriteNumber("amount", amount);
            w.WriteString("itemType", itemType);
            w.WriteString("itemId", itemId);
            w.WriteString("cartType", cartType);
        });

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
            writer.Dispose();
        }
    }

    void Write(string kind, Action<Utf8JsonWriter> fields)
    {
        lock (gate)
        {
            if (failed) return;
            buffer.ResetWrittenCount();
            writer.Reset();
            writer.WriteStartObject();
            writer.WriteString("time", Clock.UtcNow.ToString("yyyy'-'MM'-'dd'T'HH':'mm':'ss'.'fff'Z'", System.Globalization.CultureInfo.InvariantCulture));
            writer.WriteString("event", kind);
            fields(writer);
            writer.WriteEndObject();
            writer.Flush();
            // The line ends in the same write, so a rotation never splits an event.
            buffer.GetSpan(1)[0] = (byte)'\n';
            buffer.Advance(1);
            try
            {
                file ??= Open();
                file.Append(buffer.WrittenSpan);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                failed = true;
                Log.Error("analytics: cannot write " + path + " (" + e.Message + "); later events are dropped");
            }
        }
    }

    RotatingFile Open()
    {
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        return new RotatingFile(path, sizeCap);
    }
}
