/*
 * Answers isWin from a settable flag and counts LoseByHp calls.
 */
namespace Skyguard.Game.Tests.Combat;

internal sealed class FakeMission : ICombatMission
{
    public bool won;
    public int losses;

    public bool isWin => won;

    public void LoseByHp() => losses++;
}
