/*
 * Writes the value of "data" for a login as one complete object, into the writer that
 * Replies.Success passes to its callback. The token comes first, followed by three nested records.
 * Members with a constant null or empty value are still written, so the client finds them present.
 */
using System.Text.Json;
using Skyguard.GameCenter.Catalog;
using Skyguard.GameCenter.Storage;

namespace Skyguard.GameCenter.Endpoints;

/// <summary>The "data" of a successful login: the token and the game, user and profile records the client parses.</summary>
internal static class LoginReply
{
    public static void Write(Utf8JsonWriter writer, string token, GameInfo game, PlayerRecord player, long now)
    {
        writer.WriteStartObject();
        writer.WriteString("access_token", token);

        writer.WriteStartObject("game");
        writer.WriteNumber("id", game.Id);
        writer.WriteString("name", game.Name);
        // UsesColumn is indexed like ScoreColumns.Names and needs an entry for each of them; a
        // game that uses only index 0 sends true once and false for the others.
        for (int i = 0; i < ScoreColumns.Count; i++) writer.WriteBoolean(ScoreColumns.Names[i], game.UsesColumn[i]);
        writer.WriteString("mandatory_update", game.MandatoryUpdate);
        writer.WriteString("current_version", game.CurrentVersion);
        // A GameInfo holds no times, so both members carry the time of this login.
        Replies.WriteTime(writer, "created_at", now);
        Replies.WriteTime(writer, "updated_at", now);
        writer.WriteEndObject();

        writer.WriteStartObject("user");
        writer.WriteNumber("id", player.Id);
        writer.WriteString("username", player.Username);
        writer.WriteString("device_id", player.DeviceId);
        writer.WriteNull("unique_id");
        writer.WriteString("data", "");
        writer.WriteString("role", "guest");
        Replies.WriteTime(writer, "created_at", player.CreatedAt);
        Replies.WriteTime(writer, "updated_at", player.UpdatedAt);
        writer.WriteEndObject();

        writer.WriteStartObject("user_game_profile");
        writer.WriteNull("data");
        // The profile has no times of its own and repeats those of the player.
        Replies.WriteTime(writer, "updated_at", player.UpdatedAt);
        Replies.WriteTime(writer, "created_at", player.CreatedAt);
        writer.WriteEndObject();

        writer.WriteEndObject();
    }
}
