using System;
using Orvane.Helper.Singleton;

namespace Orvane.Money.ADS;

/// <summary>
/// The first ad set-up of the game, kept for scenes that still hold it: it reads the placement list
/// <see cref="SpecialData.ads"/> into <see cref="ads"/> and logs. It shows no ads; rewarded videos go
/// through <see cref="Orvane.system.AdsController"/>.
/// </summary>
public sealed class AdsController : Singleton<AdsController>
{
    public List<ADS> ads = new();

    protected override void Awake()
    {
        base.Awake();
        ads = Parse(SpecialData.ads);
    }

    protected override void Start() => Log.Info("--------------Show Ads");

    /// <summary>Only logs "PlayAds"; <paramref name="reward"/> is not run, as no ad is shown.</summary>
    public void Show(SpecialData.Ads type, Action? reward = null) => Log.Info("PlayAds");

    /// <summary>The placements of a list written with "|" for each double quote; none when it does not read.</summary>
    public static List<ADS> Parse(string text) => Json.Deserialize<List<ADS>>((text ?? "").Replace('|', '"')) ?? new();
}

/// <summary>One ad placement: the name of a <see cref="SpecialData.Ads"/> value and the network's placement key.</summary>
public sealed class ADS
{
    public string name = "";
    public string key = "";
}
