using System;
using System.Collections.Generic;

namespace Skyguard.Engine;

/// <summary>
/// The local network's hand on the main loop: it delivers each answer once its simulated delay has
/// passed in real time (so ads work while the game is paused at time scale 0) and holds the ads on
/// screen. It lives on a scene object kept across scene loads; a new world gets a new one.
/// </summary>
internal sealed class LocalAdPresenter : Component
{
    readonly List<(double due, Action answer)> pending = new();
    readonly Dictionary<string, GameObject> banners = new();

    public LocalAdVideo? fullScreen;

    World? world;

    /// <summary>The presenter of the current world, made on first use.</summary>
    public static LocalAdPresenter For(ref LocalAdPresenter? kept)
    {
        if (kept is not null && !kept.IsDestroyed && kept.world == World.Current) return kept;
        var go = new GameObject("LocalAdNetwork");
        DontDestroyOnLoad(go);
        kept = go.AddComponent<LocalAdPresenter>();
        kept.world = World.Current;
        return kept;
    }

    /// <summary>Runs <paramref name="answer"/> on the main loop once <paramref name="delaySeconds"/> real seconds have passed.</summary>
    public void Answer(float delaySeconds, Action answer)
    {
        if (delaySeconds <= 0f) MainThread.Post(answer);
        else pending.Add((Time.realtimeAsDouble + delaySeconds, answer));
    }

    public int pendingCount => pending.Count;

    public bool isFullScreenBusy => fullScreen is not null && !fullScreen.IsDestroyed && !fullScreen.isClosed;

    public bool HasBanner(string adId) => banners.TryGetValue(adId, out var banner) && !banner.IsDestroyed;

    public int bannerCount
    {
        get
        {
            var count = 0;
            foreach (var banner in banners.Values) if (!banner.IsDestroyed) count++;
            return count;
        }
    }

    public void AddBanner(string adId, GameObject banner) => banners[adId] = banner;

    public bool RemoveBanner(string adId)
    {
        if (!banners.Remove(adId, out var banner)) return false;
        Destroy(banner);
        return true;
    }

    protected override void Update()
    {
        var now = Time.realtimeAsDouble;
        for (var i = 0; i < pending.Count; i++)
        {
            if (pending[i].due > now) continue;
            MainThread.Post(pending[i].answer);
            pending.RemoveAt(i--);
        }
    }
}
