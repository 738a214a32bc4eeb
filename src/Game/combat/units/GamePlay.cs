/// <summary>Marks a scene object that belongs to the play area; it does nothing itself.</summary>
public class GamePlay : Component
{
}
