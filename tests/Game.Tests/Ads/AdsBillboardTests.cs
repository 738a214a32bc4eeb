/*
 * Checks the native ad billboard: a scene object that requests an ad when enabled, writes it into
 * named layout objects and keeps that layout over its own point in the world. Billboard builds the
 * camera, the layout and a disabled holder; a test then activates the holder and steps the host
 * until the ad arrives. Layout objects are looked up by name, both to fill them and to read them
 * back. Disabling the holder must end the ad, whether it is already shown or still on its way.
 */
using System.Linq;
using System.Numerics;
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Ads;

/// <summary>The native billboard fills its seven layout objects, follows its point of the scene on screen and releases its ad when disabled.</summary>
public sealed class AdsBillboardTests
{
    static readonly string[] Slots =
    [
        AdsBanner.AdvertiserName, AdsBanner.BannerName, AdsBanner.DescriptionName, AdsBanner.IconName,
        AdsBanner.TitleName, AdsBanner.AdChoicesName, AdsBanner.CtaName,
    ];

    /// <summary>A camera at the origin looking along z and a billboard 10 units ahead, built disabled.</summary>
    static AdsBanner Billboard(AdsRun run)
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.tag = "MainCamera";
        var bilbord = UiFactory.Rect("Bilbord", run.canvas, new Vector2(0.5f), Vector2.Zero, new Vector2(300, 200));
        foreach (var name in Slots)
        {
            var slot = RectTransform.Create(name, bilbord.transform);
            // The call to action needs an Image and a Button to be pressed. The picture slots
            // start with their Image disabled, so finding one enabled later shows that the ad
            // filled it.
            if (name == AdsBanner.CtaName) slot.gameObject.AddComponent<Image>().gameObject.AddComponent<Button>();
            else if (name is AdsBanner.BannerName or AdsBanner.IconName or AdsBanner.AdChoicesName) slot.gameObject.AddComponent<Image>().enabled = false;
            // The dash marks text that no ad has touched; the late-arrival test relies on finding
            // it unchanged.
            if (name is AdsBanner.AdvertiserName or AdsBanner.DescriptionName or AdsBanner.TitleName or AdsBanner.CtaName)
                UiFactory.Label("Text", slot.transform, "-", 20, Color.white);
        }
        var holder = new GameObject("Billboard");
        // The holder is made inactive before the component is added, so that bilbord is already
        // assigned when a test activates it and the ad request starts.
        holder.SetActive(false);
        holder.transform.position = new Vector3(0, 0, 10);
        var billboard = holder.AddComponent<AdsBanner>();
        billboard.bilbord = bilbord;
        return billboard;
    }

    /// <summary>
    /// Reads the first Text at or below the named object; a missing slot or label ends the test
    /// with a null reference.
    /// </summary>
    static string TextOf(string slot) => GameObject.Find(slot)!.GetComponentInChildren<Text>()!.text;

    [Fact]
    public void Enabled_it_fills_the_layout_with_the_ad_and_logs_each_step()
    {
        using var run = new AdsRun();
        var billboard = Billboard(run);

        billboard.gameObject.SetActive(true);
        run.host.Step(10);

        // A fresh run is expected to serve the first sample creative, so the texts can be compared
        // with it directly.
        var ad = LocalAdSamples.Creatives()[0];
        Assert.Equal(ad.title, TextOf(AdsBanner.TitleName));
        Assert.Equal(ad.advertiser, TextOf(AdsBanner.AdvertiserName));
        Assert.Equal(ad.description, TextOf(AdsBanner.DescriptionName));
        Assert.Equal(ad.callToAction, TextOf(AdsBanner.CtaName));
        Assert.True(GameObject.Find(AdsBanner.BannerName)!.GetComponent<Image>()!.enabled);
        Assert.NotNull(billboard.view!.iconPicture);
        // The nine numbered steps must follow the success line directly and in order. If that line
        // is missing the index is -1, and the comparison starts at the top of the log instead.
        var start = run.log.All.ToList().IndexOf("onNativeAd Request Success");
        Assert.Equal(new[] { "1", "2", "3", "4", "5", "6", "7", "8", "9" }, run.log.All.Skip(start + 1).Take(9));
        Assert.Contains("onNativeAd impression", run.log.All);
    }

    [Fact]
    public void The_billboard_stays_on_its_point_of_the_scene_and_hides_behind_the_camera()
    {
        using var run = new AdsRun();
        var billboard = Billboard(run);
        billboard.gameObject.SetActive(true);
        run.host.Step();

        billboard.transform.position = new Vector3(3, 1, 10);
        run.host.Step();
        // The expected place comes from the camera's own projection after the step, and is
        // compared to two decimals.
        var expected = Camera.main!.WorldToScreenPoint(billboard.transform.position);
        Assert.Equal(expected.X, billboard.bilbord!.screenPosition.X, 2);
        Assert.Equal(expected.Y, billboard.bilbord.screenPosition.Y, 2);

        billboard.transform.position = new Vector3(0, 0, -10);
        run.host.Step();
        // Only the layout object is switched off; the holder stays active, so it can go on
        // tracking its point.
        Assert.False(billboard.bilbord.gameObject.activeSelf);
    }

    [Fact]
    public void Disabling_releases_the_ad_so_its_call_to_action_reports_no_more_clicks()
    {
        using var run = new AdsRun();
        var billboard = Billboard(run);
        billboard.gameObject.SetActive(true);
        run.host.Step(10);
        // The button is kept in a variable, so it can be pressed again once the billboard is off.
        var cta = GameObject.Find(AdsBanner.CtaName)!.GetComponent<Button>()!;

        cta.Press();
        run.host.Step();
        billboard.gameObject.SetActive(false);
        // This press must add no log line: the released ad no longer listens, and the count stays
        // at the one click made before.
        cta.Press();
        run.host.Step();

        Assert.Equal(1, run.log.Count("onNativeAd click"));
        Assert.Equal("", billboard._adId);
    }

    [Fact]
    public void An_ad_that_arrives_after_the_billboard_was_disabled_is_not_shown()
    {
        using var run = new AdsRun();
        var billboard = Billboard(run);

        // Both calls happen within one frame, so the request has no answer yet when the billboard
        // is disabled.
        billboard.gameObject.SetActive(true);
        billboard.gameObject.SetActive(false);
        run.host.Step(10);

        Assert.DoesNotContain("onNativeAd Request Success", run.log.All);
        Assert.Equal("-", TextOf(AdsBanner.TitleName));
    }
}
