public partial class GameManager
{
    /// <summary>The scene's global track, registered when it is enabled.</summary>
    public static GlobalMission? globalMission;
}
