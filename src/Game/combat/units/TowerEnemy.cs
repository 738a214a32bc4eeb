/// <summary>Marks an enemy tower in a scene; it does nothing itself.</summary>
public class TowerEnemy : Component
{
}
