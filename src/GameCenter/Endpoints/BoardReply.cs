using System.Text.Json;
using Skyguard.GameCenter.Storage;

namespace Skyguard.GameCenter.Endpoints;

/// <summary>
/// The "data" of both leaderboard replies: the league's rows in rank order, the time and the caller's rank.
/// Each row carries all five columns, so "score_1" is always the player's real score_1.
/// </summary>
internal static class BoardReply
{
    public static void Write(Utf8JsonWriter writer, List<BoardEntry> entries, int userRank, long now)
    {
        writer.WriteStartObject();
        writer.WriteStartArray("league");
        foreach (BoardEntry entry in entries)
        {
            writer.WriteStartObject();
            writer.WriteStartObject("user");
            writer.WriteNumber("id", entry.PlayerId);
            writer.WriteString("username", entry.Username);
            writer.WriteString("data", "");
            writer.WriteEndObject();
            for (int i = 0; i < ScoreColumns.Count; i++) writer.WriteNumber(ScoreColumns.Names[i], entry.Scores[i] ?? 0);
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
        Replies.WriteTime(writer, "updated_at", now);
        writer.WriteNumber("userRank", userRank);
        writer.WriteEndObject();
    }
}
