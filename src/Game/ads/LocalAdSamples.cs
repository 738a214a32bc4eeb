using AdsText = Orvane.SpecialData.Language.Ads;

namespace Orvane.system;

/// <summary>What the local ad network shows, in the game's language: made-up apps, and the captions of its screens.</summary>
public static class LocalAdSamples
{
    public static LocalAdCreative[] Creatives() =>
    [
        new(GameText.Get(AdsText.Sample_1_Title), GameText.Get(AdsText.Sample_1_Advertiser), GameText.Get(AdsText.Sample_1_Description), GameText.Get(AdsText.Sample_1_Action), Color.FromHex("#1E6FB8")),
        new(GameText.Get(AdsText.Sample_2_Title), GameText.Get(AdsText.Sample_2_Advertiser), GameText.Get(AdsText.Sample_2_Description), GameText.Get(AdsText.Sample_2_Action), Color.FromHex("#3C9A4E")),
        new(GameText.Get(AdsText.Sample_3_Title), GameText.Get(AdsText.Sample_3_Advertiser), GameText.Get(AdsText.Sample_3_Description), GameText.Get(AdsText.Sample_3_Action), Color.FromHex("#C0582C")),
    ];

    public static LocalAdTexts Texts() => new(GameText.Get(AdsText.Badge), GameText.Get(AdsText.Reward_In), GameText.Get(AdsText.Close_In),
        GameText.Get(AdsText.Reward_Earned), GameText.Get(AdsText.Closable), GameText.Get(AdsText.Close));

    /// <summary>The network the game uses when the host brought none.</summary>
    public static LocalAdNetwork Network() => new(Creatives(), Texts());
}
