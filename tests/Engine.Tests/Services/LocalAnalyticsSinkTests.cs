/*
 * Checks the JSON lines that the analytics sink writes for each kind of event, and how it behaves
 * when a value or the file itself cannot be written. Each test sends events through a sink on a
 * path in a temporary folder and reads the file back after disposal, which closes it. The
 * blocked-path test reads the log instead, since no file can exist there. WithoutTime removes the
 * one field that changes between runs, so whole lines can be compared as text.
 */
using System;
using System.Globalization;
using System.IO;
using System.Text.Json;
using Xunit;

namespace Skyguard.Engine.Tests;

public sealed class LocalAnalyticsSinkTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The nested folder is not made by these tests, so the sink has to create it before its first
    /// write.
    /// </summary>
    string FilePath => folder.File("nested/analytics.jsonl");

    [Fact]
    public void Each_event_is_one_json_line_with_its_kind_utc_time_and_fields()
    {
        // A second of slack on each side allows for times written with less precision than the
        // clock gives.
        var before = DateTime.UtcNow.AddSeconds(-1);
        using (var sink = new LocalAnalyticsSink(FilePath))
        {
            sink.Initialize();
            sink.ProgressionEvent(ProgressionStatus.Complete, "Mission_03", null, null, 1200);
            sink.ProgressionEvent(ProgressionStatus.Fail, "Mission_04", "tier2", "\"quoted\"");
            sink.DesignEvent("Tutorial:4_Destory_01");
            sink.DesignEvent("Video:AdButton", 2.5f);
            sink.AdEvent(AdAction.RewardReceived, AdType.RewardedVideo, "Tapsell", "zone-1");
            sink.BusinessEvent("USD", 199, "Coin Pack", "pack_small", "Game Play");
        }
        var after = DateTime.UtcNow.AddSeconds(1);

        var lines = File.ReadAllLines(FilePath);
        // Initialize writes a line of its own, so six events make seven lines and events[0] is the
        // start.
        Assert.Equal(7, lines.Length);
        var events = Array.ConvertAll(lines, line => JsonDocument.Parse(line).RootElement);
        foreach (var e in events)
        {
            var time = e.GetProperty("time").GetString()!;
            Assert.EndsWith("Z", time);
            // RoundtripKind keeps the parsed time in UTC. Without it, Parse would turn it into
            // local time and the range check would be off by the zone's offset.
            Assert.InRange(DateTime.Parse(time, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind), before, after);
        }

        Assert.Equal("initialize", events[0].GetProperty("event").GetString());
        Assert.Equal("{\"event\":\"progression\",\"status\":\"Complete\",\"p1\":\"Mission_03\",\"p2\":null,\"p3\":null,\"score\":1200}", WithoutTime(events[1]));
        // The score was left out of this call and must appear as a JSON null, not as zero or a
        // missing field; the quotes in p3 must survive escaping.
        Assert.Equal(("Fail", "tier2", "\"quoted\"", JsonValueKind.Null),
            (events[2].GetProperty("status").GetString(), events[2].GetProperty("p2").GetString(),
             events[2].GetProperty("p3").GetString(), events[2].GetProperty("score").ValueKind));
        Assert.Equal("{\"event\":\"design\",\"eventId\":\"Tutorial:4_Destory_01\",\"value\":null}", WithoutTime(events[3]));
        Assert.Equal(2.5, events[4].GetProperty("value").GetDouble());
        Assert.Equal("{\"event\":\"ad\",\"action\":\"RewardReceived\",\"type\":\"RewardedVideo\",\"sdkName\":\"Tapsell\",\"placement\":\"zone-1\"}", WithoutTime(events[5]));
        Assert.Equal("{\"event\":\"business\",\"currency\":\"USD\",\"amount\":199,\"itemType\":\"Coin Pack\",\"itemId\":\"pack_small\",\"cartType\":\"Game Play\"}", WithoutTime(events[6]));
    }

    [Fact]
    public void A_later_run_appends_to_the_same_file()
    {
        using (var first = new LocalAnalyticsSink(FilePath)) first.DesignEvent("Scene:Hanger");
        using (var second = new LocalAnalyticsSink(FilePath)) second.DesignEvent("Scene:Mission_01");

        var lines = File.ReadAllLines(FilePath);
        Assert.Equal(2, lines.Length);
        Assert.Contains("Scene:Mission_01", lines[1]);
    }

    [Fact]
    public void A_value_json_cannot_hold_is_written_as_null()
    {
        // JSON has no NaN, and Utf8JsonWriter throws when asked to write one, so the sink must
        // replace it while keeping the event.
        using (var sink = new LocalAnalyticsSink(FilePath)) sink.DesignEvent("odd", float.NaN);
        Assert.Equal(JsonValueKind.Null, JsonDocument.Parse(File.ReadAllText(FilePath)).RootElement.GetProperty("value").ValueKind);
    }

    [Fact]
    public void An_unwritable_file_logs_one_error_and_drops_events_without_throwing()
    {
        // An ordinary file stands where the parent folder should be, so neither the folder nor the
        // log file can be created, whatever the user's permissions.
        var blocked = folder.File("blocked");
        File.WriteAllText(blocked, "a file where a folder should be");
        var path = Path.Combine(blocked, "analytics.jsonl");
        using var log = new LogLines(path);

        using var sink = new LocalAnalyticsSink(path);
        // Both calls meet the same blocked path, yet one error is expected: the failure is
        // reported once, not per event.
        sink.Initialize();
        sink.DesignEvent("Scene:Hanger");

        Assert.StartsWith("error: ", Assert.Single(log.All));
    }

    /// <summary>
    /// Copies every property but the time into a new object, in their original order, so the
    /// comparisons also fix the field order.
    /// </summary>
    static string WithoutTime(JsonElement e)
    {
        using var stream = new MemoryStream();
        // The writer buffers its output, so it must be disposed before the stream's bytes are
        // read.
        using (var writer = new Utf8JsonWriter(stream))
        {
            writer.WriteStartObject();
            foreach (var property in e.EnumerateObject())
                if (property.Name != "time") property.WriteTo(writer);
            writer.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(stream.ToArray());
    }
}
