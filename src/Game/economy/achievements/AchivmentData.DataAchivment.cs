using System.Text.Json;

namespace Orvane.system;

public sealed partial class AchivmentData
{
    /// <summary>The stored record: written as {"now":3,"level":1,"finish":false,"readyReward":true}.</summary>
    public sealed record DataAchivment(int now, int level, bool finish, bool readyReward)
    {
        public static readonly DataAchivment Fresh = new(0, 0, false, false);

        /// <summary>The record in <paramref name="_text"/>; an empty or unreadable one is a fresh record.</summary>
        public static DataAchivment Parse(string _text, string _name)
        {
            if (string.IsNullOrEmpty(_text)) return Fresh;
            try { return JsonSerializer.Deserialize<DataAchivment>(_text) ?? Fresh; }
            catch (JsonException)
            {
                Log.Error("achievement " + _name + ": stored record \"" + _text + "\" is unreadable; starting afresh");
                return Fresh;
            }
        }
    }

    /// <summary>A threshold of the running count and what reaching it pays.</summary>
    public sealed class Level
    {
        public int value;
        public CurrencyManager.CurrencyNeeded reward = new();
    }
}
