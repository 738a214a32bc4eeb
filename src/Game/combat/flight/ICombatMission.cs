/// <summary>What the player's helicopter asks of the mission controller.</summary>
public interface ICombatMission
{
    /// <summary>True once the mission is won; the flight stops reading input.</summary>
    bool isWin { get; }

    /// <summary>The player's helicopter is destroyed: stop time and offer the extra chance.</summary>
    void LoseByHp();
}
