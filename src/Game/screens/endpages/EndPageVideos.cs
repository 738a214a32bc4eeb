/// <summary>
/// Which rewarded-video button each end-of-mission page offers and what it does, authored in
/// data/end-pages.json; the buttons' caps and bonus amounts are in data/ads.json.
/// </summary>
public sealed class EndPageVideos : IValidated
{
    public const string FileName = "end-pages.json";

    public EndPageVideo win = new() { video = "WinVideo", x2Reward = true };

    public EndPageVideo gameOver = new() { video = "GameOverVideo", x2Reward = false };

    static EndPageVideos? loaded;

    static EndPageVideos() => RunStatics.OnReset(static () => loaded = null);

    /// <summary>The authored settings, loaded on first use; on a data error it is logged and neither page offers a video.</summary>
    public static EndPageVideos Current => loaded ??= Load();

    public static EndPageVideos Load()
    {
        return GameData.OrLogged(static () => LoadChecked(), static () => new EndPageVideos { win = new EndPageVideo(), gameOver = new EndPageVideo() });
    }

    /// <summary>The file checked against the buttons of data/ads.json; a problem is thrown as a <see cref="DataError"/>.</summary>
    public static EndPageVideos LoadChecked()
    {
        var videos = GameData.Load<EndPageVideos>(FileName);
        var check = new DataCheck(FileName);
        var ads = GameData.Load<AdsData>(AdsData.FileName);
        videos.CheckButton(videos.win, "win", ads, check);
        videos.CheckButton(videos.gameOver, "gameOver", ads, check);
        check.ThrowIfFailed();
        return videos;
    }

    public void Validate(DataCheck check)
    {
        check.Require(win is not null, "win", "must not be null");
        check.Require(gameOver is not null, "gameOver", "must not be null");
    }

    void CheckButton(EndPageVideo? page, string field, AdsData ads, DataCheck check)
    {
        if (page is null || string.IsNullOrEmpty(page.video)) return;
        if (ads.Find(page.video) is null)
            check.Fail(field + ".video", "\"" + page.video + "\" is not a button of " + AdsData.FileName);
    }
}

/// <summary>One page's video: the button's name in data/ads.json (empty: none) and whether it doubles.</summary>
public sealed class EndPageVideo
{
    public string video = "";
    public bool x2Reward = true;

    public bool offered => !string.IsNullOrEmpty(video);
}
