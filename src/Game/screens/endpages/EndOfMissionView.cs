using EndPagesText = Orvane.SpecialData.Language.EndPages;

/// <summary>Builds the win and game-over pages in code: heading, message, the reward row, a slot for the video button, the leave button.</summary>
public static class EndOfMissionView
{
    static readonly Vector2 BoxSize = new(780, 560);

    /// <summary>The win page; with <paramref name="video"/> it offers that rewarded video.</summary>
    public static Win BuildWin(Transform canvas, EndPageVideo? video = null)
    {
        var frame = EndPageFrame.Build("Win", canvas, BoxSize, GameText.Get(EndPagesText.Win), Color.FromHex("#FFD66B"));
        var stars = Stars(frame.box);
        var lines = Body(frame, GameText.Get(EndPagesText.Win_Text), GameText.Get(EndPagesText.Your_Reward));
        var page = frame.page.AddComponent<Win>();
        page.stars = stars;
        page.ShowStars(1);
        page.rewards = lines;
        Finish(frame, page, video, GameText.Get(EndPagesText.Collect_Reward), EndPageFrame.Green);
        return page;
    }

    /// <summary>The game-over page; with <paramref name="video"/> it offers that rewarded video.</summary>
    public static GameOver BuildGameOver(Transform canvas, EndPageVideo? video = null)
    {
        var frame = EndPageFrame.Build("GameOver", canvas, BoxSize, GameText.Get(EndPagesText.Game_Over), Color.FromHex("#FF6B6B"));
        var lines = Body(frame, GameText.Get(EndPagesText.Game_Over_Text), GameText.Get(EndPagesText.Effort_Reward));
        var page = frame.page.AddComponent<GameOver>();
        page.reward = lines;
        Finish(frame, page, video, GameText.Get(EndPagesText.Back), EndPageFrame.Blue);
        return page;
    }

    static CurrencyGroupShower_Item[] Body(EndPageFrame frame, string message, string caption)
    {
        EndPageFrame.Label("Message", frame.box, message, 34, Color.white, new Vector2(0, -160), new Vector2(BoxSize.X - 80, 56));
        EndPageFrame.Label("Caption", frame.box, caption, 28, EndPageFrame.Soft, new Vector2(0, -226), new Vector2(BoxSize.X - 80, 44));
        var row = UiFactory.Rect("Rewards", frame.box, new Vector2(0.5f), new Vector2(0, -26), new Vector2(BoxSize.X - 40, CurrencyLineView.Size.Y));
        var lines = new CurrencyGroupShower_Item[LevelData.LevelState.MaxRewards];
        for (var i = 0; i < lines.Length; i++)
            lines[i] = CurrencyLineView.Build("Line" + (i + 1), row.transform, new Vector2(0.5f), Vector2.Zero);
        return lines;
    }

    // What both pages end with: the optional video, the leave button under it, and the page opened.
    static void Finish(EndPageFrame frame, EndOfMissionPage page, EndPageVideo? video, string leave, Color color)
    {
        page.root = frame.root;
        GiveVideo(frame.box, video, out page.ad, ref page.x2Reward);
        page.mainMenu_btn = EndPageFrame.Button("MainMenu", frame.box, leave, color, new Vector2(0, 64), new Vector2(320, 84));
        frame.Open();
    }

    // The rewarded-video button sits between the reward row and the leave button.
    static void GiveVideo(Transform box, EndPageVideo? video, out IRewardedVideo? ad, ref bool x2Reward)
    {
        ad = null;
        if (video is null || !video.offered) return;
        ad = AdsUnitButton.Build(video.video, box, new Vector2(0.5f, 0), new Vector2(0, 168), new Vector2(280, 76));
        x2Reward = video.x2Reward;
    }

    // Earned right to left: the right star first, then the centre, then the left.
    static Image[] Stars(Transform box)
    {
        var stars = new Image[3];
        for (var i = 0; i < stars.Length; i++)
        {
            var place = 1 - i;
            var size = place == 0 ? 64 : 48;
            var star = UiFactory.Panel("Star" + (i + 1), box, new Vector2(0.5f, 1), new Vector2(place * 70, place == 0 ? 34 : 22), new Vector2(size, size), Win.Lit, Sprite.Shape(SpriteShape.Star, 64, 64, "Star"));
            star.raycastTarget = false;
            stars[i] = star;
        }
        return stars;
    }
}
