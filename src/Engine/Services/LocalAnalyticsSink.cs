using System;
using System.Buffers;
using System.IO;
using System.Text.Json;

namespace Skyguard.Engine;

/// <summary>
/// Analytics kept on this machine: one JSON object per line, appended to a file and flushed
/// at once, each with its UTC time and kind ("initialize", "progression", "design", "ad", "business").
/// The file is opened on the first event; if it cannot be written, events are dropped with one log line.
/// </summary>
public sealed class LocalAnalyticsSink : IAnalytics, IDisposable
{
    static readonly byte[] NewLine = { (byte)'\n' };

    readonly object gate = new();
    readonly ArrayBufferWriter<byte> buffer = new(256);
    readonly Utf8JsonWriter writer;
    FileStream? file;
    bool failed;

    public LocalAnalyticsSink(string path)
    {
        this.path = path;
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
            try
            {
                file ??= Open();
                file.Write(buffer.WrittenSpan);
                file.Write(NewLine);
                file.Flush();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                failed = true;
                Log.Error("analytics: cannot write " + path + " (" + e.Message + "); later events are dropped");
            }
        }
    }

    FileStream Open()
    {
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
    }
}
