using Orvane.Server;

// After a win the player's progress goes to the game center: all stars in score_1, missions won in score_2.
public partial class LevelManager
{
    static void SendProgress()
    {
        var stars = 0;
        var won = 0;
        foreach (var level in MissionCatalogue.Shared.levels)
        {
            if (level is null) continue;
            stars += level.stars;
            if (level.index > 0) won++;
        }
        ScoreSender.Submit(stars, won);
    }
}
