using System;
using System.Collections;
using System.Globalization;

namespace Orvane.Server;

// Fetching the board and filling the panel. Any failure leaves the rows as they were, says so quietly and hides the loading panel.
public sealed partial class LeaderBord
{
    static readonly System.Text.CompositeFormat QueryFormat = System.Text.CompositeFormat.Parse(url_LeaderBord);

    /// <summary>The query for the current league; every value is URL-escaped, so no league name can change the query.</summary>
    public string Query(ScoreType type) => string.Format(CultureInfo.InvariantCulture, QueryFormat,
        Uri.EscapeDataString(SpecialData.GameID.ToString(CultureInfo.InvariantCulture)),
        Uri.EscapeDataString(countplayer.ToString(CultureInfo.InvariantCulture)),
        Uri.EscapeDataString(type.ToString()),
        Uri.EscapeDataString(leage?.name ?? ""));

    IEnumerator leadeBord(ScoreType type)
    {
        loading_Panel?.SetActive(true);
        Note("");
        ShowLeague();
        if (leage is null)
        {
            Note(NoLeague);
            ShowOwnRow();
            loading_Panel?.SetActive(false);
            yield break;
        }
        GameCenter.Ensure();
        yield return GameCenterAddress.WaitForServer();
        if (GameCenterAddress.Current.Length == 0)
        {
            Note(Unavailable);
            ShowOwnRow();
            loading_Panel?.SetActive(false);
            yield break;
        }
        var get = new Get();
        yield return get.Send(GameCenter.url_Main + Query(type), GameCenter.key);
        if (!ShowReply(get.result))
        {
            Log.Info("game center: the leaderboard could not be fetched (" + (get.error ?? "an unreadable reply") + ")");
            Note(Unavailable);
        }
        loading_Panel?.SetActive(false);
    }

    /// <summary>Opens the page on a reply already in hand (a look at the page with a fixed answer).</summary>
    public bool Present(int highScore, string reply)
    {
        root?.SetActive(true);
        leage = FindLeage(highScore);
        score = highScore;
        ShowLeague();
        return ShowReply(reply);
    }

    /// <summary>Shows a reply of the server; false (and nothing changed) when it is not a successful one.</summary>
    public bool ShowReply(string text)
    {
        if (!Json.TryDeserialize<RootLeaderBord>(text, out var root, out _) || root is null) return false;
        if (root.status != "successful" || root.data is null) return false;
        dataLeader = root.data;
        ScoreSender.dataLeader = root.data;
        ShowData();
        return true;
    }

    public void ShowData()
    {
        foreach (var row in poolShower) row.gameObject.SetActive(false);
        var entries = dataLeader?.league ?? [];
        var shown = Math.Min(entries.Length, Math.Min(countplayer, rowsShown));
        for (var r = 0; r < shown; r++)
        {
            var entry = entries[r];
            var row = Row(r);
            if (row is null) break;
            row.Show(entry?.user?.username ?? "", entry?.score_1 ?? 0, (r + 1).ToString(CultureInfo.InvariantCulture));
        }
        ShowOwnRow();
    }

    void ShowOwnRow()
    {
        var rank = dataLeader?.userRank ?? 0;
        userShower?.Show("ME", score, rank > 0 ? rank.ToString(CultureInfo.InvariantCulture) : "-");
    }

    LeaderBordShower? Row(int k)
    {
        while (poolShower.Count <= k && makeRow is not null) poolShower.Add(makeRow(poolShower.Count));
        return k < poolShower.Count ? poolShower[k] : null;
    }

    void ShowLeague()
    {
        if (leage_txt is not null) leage_txt.text = leage?.title ?? "";
        if (leage_img is null) return;
        leage_img.enabled = leage is not null;
        leage?.icon.ApplyTo(leage_img);
    }

    void Note(string text)
    {
        if (note_txt is null) return;
        note_txt.text = text;
        note_txt.gameObject.SetActive(text.Length > 0);
    }
}
