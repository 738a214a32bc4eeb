using System;
using System.Text.Json.Serialization;

namespace Orvane.Server;

// The score body and the reply of both leaderboard requests, keys exactly as the server spells them.

/// <summary>The five score columns; the value names are what the server is sent.</summary>
public enum ScoreType { score_1 = 0, score_2 = 1, score_3 = 2, score_4 = 3, score_5 = 4 }

/// <summary>A score submission: the game and all five columns, 0 meaning "not sent".</summary>
public sealed class Score
{
    public int game_id;
    public int score_1, score_2, score_3, score_4, score_5;

    public int this[ScoreType type]
    {
        get => type switch { ScoreType.score_1 => score_1, ScoreType.score_2 => score_2, ScoreType.score_3 => score_3, ScoreType.score_4 => score_4, _ => score_5 };
        set
        {
            switch (type)
            {
                case ScoreType.score_1: score_1 = value; break;
                case ScoreType.score_2: score_2 = value; break;
                case ScoreType.score_3: score_3 = value; break;
                case ScoreType.score_4: score_4 = value; break;
                default: score_5 = value; break;
            }
        }
    }

    [JsonIgnore]
    public bool IsEmpty => score_1 == 0 && score_2 == 0 && score_3 == 0 && score_4 == 0 && score_5 == 0;
}

public sealed class RootLeaderBord
{
    public string status = "";
    public string message = "";
    public DataLeaderBord? data;
}

public sealed class DataLeaderBord
{
    public LeagueLeaderBord[]? league;
    public DateTime updated_at;
    public int userRank;
}

public sealed class LeagueLeaderBord
{
    public UserLeaderBord? user;
    public int score_1;
}

public sealed class UserLeaderBord
{
    public int id;
    public string username = "";
    public string? data;
}
