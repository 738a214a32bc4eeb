/*
 * Holds the JSON shapes of the guest login: ConfigUSer is the body sent, and Root is the reply,
 * whose Data nests the token, game, user and profile. Field names double as JSON keys, so renaming
 * one breaks the match with the server.
 */
using System;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane.Server;

// The guest login's body and reply, keys exactly as the server spells them.

public sealed class ConfigUSer
{
    public string device_id = "";
    public int game_id;
}

public sealed class Root
{
    public string status = "";
    public string message = "";
    public Data? data;
}

public sealed class Data
{
    public string access_token = "";
    public Game? game;
    public User? user;
    public UserGameProfile? user_game_profile;
}

public sealed class Game
{
    public int id;
    public string name = "";
    public int player_count;
    public bool score_1, score_2, score_3, score_4, score_5;
    public string mandatory_update = "";
    public string current_version = "";
    public DateTime created_at, updated_at;
}

public sealed class User
{
    public int id;
    public string username = "";
    public string device_id = "";
    /// <summary>
    /// A JsonElement takes whatever JSON kind arrives, be it a string, number, object or null, so a
    /// different shape here does not stop the reply from parsing.
    /// </summary>
    [JsonPropertyName("unique_id")] public JsonElement unique_id;
    [JsonPropertyName("data")] public JsonElement data;
    public string role = "";
    public DateTime created_at, updated_at;
}

public sealed class UserGameProfile
{
    [JsonPropertyName("data")] public JsonElement data;
    public DateTime created_at, updated_at;
}
