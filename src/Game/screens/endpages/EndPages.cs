/// <summary>
/// The four pages that close or interrupt a mission, on one canvas above the flight's interface. A mission
/// scene makes them from the template "EndPages"; each page registers itself with the hub as it wakes.
/// </summary>
public sealed class EndPages : Component
{
    public const string Template = "EndPages";
    public const int SortingOrder = 50;

    public Win? win;
    public GameOver? gameOver;
    public ExtraChance? extraChance;
    public PausePage? pause;

    public static GameObject Build() => UiFactory.PageSet<EndPages>(Template, SortingOrder, static (pages, at) =>
    {
        var videos = EndPageVideos.Current;
        pages.win = EndOfMissionView.BuildWin(at, videos.win);
        pages.gameOver = EndOfMissionView.BuildGameOver(at, videos.gameOver);
        pages.extraChance = InterruptionView.BuildExtraChance(at);
        pages.pause = InterruptionView.BuildPause(at);
    });
}
