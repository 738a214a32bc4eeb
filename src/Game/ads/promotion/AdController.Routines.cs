/*
 * Brings a promoted app from the server to the screen. ShowAds starts FetchAds, which waits for
 * the server's address and hands the reply to TakeList; a good list goes on to ADShowing, which
 * picks an ad and calls DownloadSprite. Download saves the picture, puts it on the card and then
 * runs its callback, which opens the panel and starts Countdown to unlock the close button. The
 * steps share nowAds and SavePathPhoto, and the waiting ones are coroutines, so frames go on
 * meanwhile.
 */
using System;
using System.Collections;
using System.IO;
using Orvane.Server;

// Fetching the list, the picture and the close button's countdown.
public sealed partial class AdController
{
    public const string url_Promotions = "games/promotions?game_id=";

    /// <summary>The reply of the promotion list.</summary>
    public sealed class PromotionReply
    {
        public string status = "";
        public Ad[]? data;
    }

    public void ShowAds()
    {
        if (!Device.IsReachable)
        {
            Log.Info("No Intenet");
            return;
        }
        StartCoroutine(FetchAds());
    }

    IEnumerator FetchAds()
    {
        GameCenter.Ensure();
        yield return GameCenterAddress.WaitForServer();
        if (GameCenterAddress.Current.Length == 0) yield break;
        var get = new Get();
        yield return get.Send(GameCenter.url_Main + url_Promotions + Orvane.SpecialData.GameID);
        if (!TakeList(get.result)) Log.Info("game center: no cross-promotion list (" + (get.error ?? "an unreadable reply") + ")");
        else ADShowing();
    }

    /// <summary>Takes the ads of a successful list reply; false (and nothing changed) for any other text.</summary>
    public bool TakeList(string reply)
    {
        // These tests come before the clearing, so a bad reply leaves the ads of an earlier list
        // in place.
        if (!Json.TryDeserialize<PromotionReply>(reply, out var list, out _) || list?.status != "successful" || list.data is null) return false;
        nowAds.Clear();
        foreach (var ad in list.data)
            if (ad is not null && ad.Name.Length > 0) nowAds.Add(ad);
        return true;
    }

    public void DownloadSprite(string url, Action done)
    {
        // Filled only when empty, so a folder set beforehand is kept.
        if (SavePathPhoto.Length == 0) SavePathPhoto = Path.Combine(DataFolder.Path, "promotions");
        if (!Device.IsReachable)
        {
            Log.Info("No Intenet");
            return;
        }
        StartCoroutine(Download(url ?? "", done));
    }

    IEnumerator Download(string url, Action done)
    {
        // Counted in real time, so the wait ends even while game time is stopped.
        yield return new WaitForSecondsRealtime(1);
        var file = PictureFileName(url);
        if (file.Length > 0)
        {
            var request = WebClient.GetBytes(url);
            while (!request.isDone) yield return null;
            // Tested left to right: bytes reach the disk only when the request succeeded and they
            // begin like a PNG.
            if (request.error is null && IsPng(request.bytes) && Save(file, request.bytes) is { } path)
            {
                if (baner_img is not null)
                {
                    baner_img.source = Sprite.FromDownload(file, path);
                    // The layout tints the empty card dark blue; white lets the picture show its
                    // own colours.
                    baner_img.color = Color.white;
                }
            }
            else Log.Info("game center: the promotion picture could not be had (" + (request.error ?? "not a PNG picture") + ")");
        }
        // Without its picture the panel still shows the app's name on its card.
        done();
    }

    /// <summary>The picture's file name: the address's tail after its last '/' or '"', kept to safe characters; empty when none is left.</summary>
    public static string PictureFileName(string url)
    {
        // For "pics/cat.png?v=2" the cut is 4, the tail "cat.png?v=2", and dropping the query
        // leaves "cat.png". With neither mark both searches give -1 and the whole text is the
        // tail.
        var cut = Math.Max(url.LastIndexOf('/'), url.LastIndexOf('"'));
        var tail = cut < 0 ? url : url[(cut + 1)..];
        var q = tail.IndexOfAny(['?', '#']);
        if (q >= 0) tail = tail[..q];
        foreach (var c in tail)
            if (!(char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.')) return "";
        // A name of dots alone, such as "..", would point at a folder instead of a file.
        return tail.Trim('.').Length == 0 || tail.Length > 100 ? "" : tail;
    }

    static bool IsPng(byte[] bytes) => bytes.Length > 8 && bytes[0] == 0x89 && bytes[1] == (byte)'P' && bytes[2] == (byte)'N' && bytes[3] == (byte)'G';

    /// <summary>
    /// Overwrites a file of the same name. A disk or permission error becomes null, so Download
    /// carries on to its callback without a picture.
    /// </summary>
    string? Save(string file, byte[] bytes)
    {
        try
        {
            Directory.CreateDirectory(SavePathPhoto);
            var path = Path.Combine(SavePathPhoto, file);
            File.WriteAllBytes(path, bytes);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info("game center: the promotion picture could not be kept (" + e.Message + ")");
            return null;
        }
    }

    IEnumerator Countdown()
    {
        var start = Time.unscaledTime;
        while (true)
        {
            var elapsed = Time.unscaledTime - start;
            // With a delayClose of 2, half a second fills the ring to 0.25. At zero or less the
            // loop ends on its first pass.
            if (elapsed >= delayClose) break;
            if (loading_img is not null) loading_img.fillAmount = delayClose > 0 ? elapsed / delayClose : 1;
            yield return null;
        }
        if (loading_img is not null) loading_img.fillAmount = 1;
        if (quit_btn?.btn is not null) quit_btn.btn.interactable = true;
    }
}
