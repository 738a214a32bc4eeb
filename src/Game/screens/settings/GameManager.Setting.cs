public partial class GameManager
{
    /// <summary>The in-mission settings page; the briefing page's settings button opens it.</summary>
    public static PageStructure? setting;
}
