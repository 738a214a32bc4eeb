using System;
using System.Collections.Generic;
using System.Text.RegularExpressions;
using Xunit;

namespace Skyguard.Engine.Tests;

public sealed class JsonTests
{
    public enum Side { Red, Blue }

    public sealed class Reward
    {
        public string currency = "";
        public int amount;
    }

    public sealed class Record
    {
        public string name = "";
        public int level;
        public float speed;
        public bool locked;
        public Side side;
        public DateTime lastPlayed;
        public DateTime? nextGift;
        public List<Reward> rewards = new();
        public int[] scores = Array.Empty<int>();
        public string Title { get; set; } = "";
    }

    static readonly Regex IsoWithOffset = new(@"^""\d{4}-\d{2}-\d{2}T\d{2}:\d{2}:\d{2}\.\d{3}[+-]\d{2}:\d{2}""$");

    [Fact]
    public void A_record_with_public_fields_round_trips()
    {
        var record = new Record
        {
            name = "Apache", level = 3, speed = 12.5f, locked = true, side = Side.Blue,
            lastPlayed = new DateTime(2026, 12, 23, 10, 15, 30, 123, DateTimeKind.Local),
            rewards = { new Reward { currency = "Coin", amount = 100 } },
            scores = new[] { 1, 2, 3 },
            Title = "ace",
        };

        var text = Json.Serialize(record);
        var back = Json.Deserialize<Record>(text)!;

        Assert.Contains("\"name\":\"Apache\"", text);
        Assert.Equal(("Apache", 3, 12.5f, true, Side.Blue), (back.name, back.level, back.speed, back.locked, back.side));
        Assert.Equal(record.lastPlayed, back.lastPlayed);
        Assert.Null(back.nextGift);
        Assert.Equal(("Coin", 100), (back.rewards[0].currency, back.rewards[0].amount));
        Assert.Equal(new[] { 1, 2, 3 }, back.scores);
        Assert.Equal("ace", back.Title);
    }

    [Theory]
    [InlineData(DateTimeKind.Local)]
    [InlineData(DateTimeKind.Unspecified)]
    [InlineData(DateTimeKind.Utc)]
    public void Times_are_written_as_local_time_with_the_local_offset(DateTimeKind kind)
    {
        var time = new DateTime(2026, 12, 23, 10, 15, 30, 123, kind);
        var local = kind == DateTimeKind.Utc ? time.ToLocalTime() : time;
        var offset = TimeZoneInfo.Local.GetUtcOffset(local);
        var expected = "\"" + local.ToString("yyyy-MM-ddTHH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture)
            + (offset < TimeSpan.Zero ? "-" : "+") + offset.ToString(@"hh\:mm", System.Globalization.CultureInfo.InvariantCulture) + "\"";

        var text = Json.SerializeDateTime(time);

        Assert.Matches(IsoWithOffset, text);
        Assert.Equal(expected, text);
        Assert.Equal(local, Json.DeserializeDateTime(text));
        Assert.Equal(DateTimeKind.Local, Json.DeserializeDateTime(text).Kind);
    }

    [Theory]
    [InlineData("\"2026-12-23T10:15:30.123+03:30\"", "2026-12-23T06:45:30.123Z")]
    [InlineData("2026-12-23T10:15:30.123+03:30", "2026-12-23T06:45:30.123Z")]
    [InlineData("\"2026-12-23T06:45:30.123Z\"", "2026-12-23T06:45:30.123Z")]
    [InlineData("\"2026-12-23T01:00:00.000-05:45\"", "2026-12-23T06:45:00.000Z")]
    public void Times_written_elsewhere_are_read_as_the_same_instant(string text, string utc)
    {
        var time = Json.DeserializeDateTime(text);
        Assert.Equal(DateTime.Parse(utc, null, System.Globalization.DateTimeStyles.RoundtripKind), time.ToUniversalTime());
    }

    [Fact]
    public void The_earliest_time_survives_in_any_zone()
    {
        var text = Json.SerializeDateTime(default);
        Assert.Matches(IsoWithOffset, text);
        Assert.Equal(default(DateTime).Ticks, Json.DeserializeDateTime(text).Ticks);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("{")]
    [InlineData("{\"level\": \"three\"}")]
    [InlineData("[1, 2]")]
    [InlineData("{\"lastPlayed\": \"yesterday\"}")]
    [InlineData("<html>502 Bad Gateway</html>")]
    public void Malformed_text_gives_false_a_reason_and_no_exception(string text)
    {
        Assert.False(Json.TryDeserialize<Record>(text, out var value, out var error));
        Assert.Null(value);
        Assert.NotEmpty(error);
        Assert.Null(Json.Deserialize<Record>(text));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\"not a time\"")]
    [InlineData("\"2026-13-45T99:00:00\"")]
    [InlineData("12")]
    public void Malformed_times_read_as_the_default(string text)
    {
        Assert.False(Json.TryDeserializeDateTime(text, out _));
        Assert.Equal(default, Json.DeserializeDateTime(text));
    }

    [Fact]
    public void Values_json_cannot_hold_are_written_as_named_literals_or_null()
    {
        Assert.Equal("\"NaN\"", Json.Serialize(float.NaN));
        Assert.Equal(float.PositiveInfinity, Json.Deserialize<float>("\"Infinity\""));
        Assert.Equal("null", Json.Serialize<Action>(() => { }));
    }
}
