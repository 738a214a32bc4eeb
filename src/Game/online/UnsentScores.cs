namespace Orvane.Server;

/// <summary>
/// Scores not yet accepted by the server, kept in the stored settings so a run without a server loses none.
/// The server keeps each column's best, so the queue keeps one record: the best value per column.
/// </summary>
public static class UnsentScores
{
    public const string Key = "UnsentScores";

    /// <summary>The queued record; an empty one when nothing waits (or the stored text is unreadable, which is logged once).</summary>
    public static Score Pending
    {
        get
        {
            var text = StoredSettings.GetString(Key, "");
            if (text.Length == 0) return Fresh();
            if (Json.TryDeserialize<Score>(text, out var score, out var why) && score is not null && Valid(score))
            {
                score.game_id = SpecialData.GameID;
                return score;
            }
            Log.Warning("game center: the queued scores could not be read (" + (why.Length > 0 ? why : "values out of range") + "); they are dropped");
            StoredSettings.DeleteKey(Key);
            return Fresh();
        }
    }

    public static bool IsEmpty => Pending.IsEmpty;

    /// <summary>Adds a value to its column, keeping the better of it and what already waits there.</summary>
    public static void Add(int value, ScoreType type)
    {
        if (value <= 0) return;
        var pending = Pending;
        if (value <= pending[type]) return;
        pending[type] = value;
        Store(pending);
    }

    /// <summary>Removes what the server has accepted; a better value queued meanwhile stays.</summary>
    public static void Accepted(Score sent)
    {
        var pending = Pending;
        for (var t = ScoreType.score_1; t <= ScoreType.score_5; t++)
            if (pending[t] <= sent[t]) pending[t] = 0;
        Store(pending);
    }

    public static void Clear() => StoredSettings.DeleteKey(Key);

    static void Store(Score pending)
    {
        if (pending.IsEmpty) StoredSettings.DeleteKey(Key);
        else StoredSettings.SetString(Key, Json.Serialize(pending));
    }

    static Score Fresh() => new() { game_id = SpecialData.GameID };

    static bool Valid(Score s) => s.score_1 >= 0 && s.score_2 >= 0 && s.score_3 >= 0 && s.score_4 >= 0 && s.score_5 >= 0;
}
