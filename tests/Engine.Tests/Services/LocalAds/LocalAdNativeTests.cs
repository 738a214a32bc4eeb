using System;
using System.Collections.Generic;
using Xunit;

namespace Skyguard.Engine.Tests;

/// <summary>A native ad fills the game's seven layout slots; its call to action reports clicks until the ad is destroyed.</summary>
public sealed class LocalAdNativeTests
{
    sealed class RecordingView : INativeAdView
    {
        public readonly List<string> slots = new();
        public Action? callToAction;

        public void SetAdvertiser(string text) => slots.Add("advertiser " + text);
        public void SetBanner(byte[] image) => slots.Add("banner " + Picture(image));
        public void SetDescription(string text) => slots.Add("description " + text);
        public void SetIcon(byte[] image) => slots.Add("icon " + Picture(image));
        public void SetTitle(string text) => slots.Add("title " + text);
        public void SetAdChoices(byte[] image) => slots.Add("adChoices " + Picture(image));

        public void SetCallToAction(string text, Action onClick)
        {
            slots.Add("cta " + text);
            callToAction = onClick;
        }

        static string Picture(byte[] image) => image.Length > 8 && image[1] == 'P' && image[2] == 'N' && image[3] == 'G' ? "png" : "not a png";
    }

    static string Native(LocalAdRun run) => run.Filled((zone, ok, fail) => run.network.RequestNative(zone, ok, fail));

    [Fact]
    public void Every_slot_is_filled_with_the_ad_and_the_impression_is_reported()
    {
        using var run = new LocalAdRun();
        var view = new RecordingView();
        var ad = LocalAdRun.Samples[0];

        run.network.ShowNative(Native(run), view, run.Callbacks());
        run.host.Step();

        Assert.Equal(new[]
        {
            "advertiser " + ad.advertiser, "banner png", "description " + ad.description, "icon png",
            "title " + ad.title, "adChoices png", "cta " + ad.callToAction,
        }, view.slots);
        Assert.Equal(new[] { "impression" }, run.heard);
    }

    [Fact]
    public void The_call_to_action_reports_a_click_until_the_ad_is_destroyed()
    {
        using var run = new LocalAdRun();
        var view = new RecordingView();
        var id = Native(run);
        run.network.ShowNative(id, view, run.Callbacks());

        view.callToAction!();
        run.host.Step();
        run.network.DestroyNative(id);
        view.callToAction();
        run.host.Step();

        Assert.Equal(new[] { "impression", "click" }, run.heard);
    }

    [Fact]
    public void Without_a_view_the_show_fails()
    {
        using var run = new LocalAdRun();

        run.network.ShowNative(Native(run), null!, run.Callbacks());
        run.host.Step();

        Assert.StartsWith("failed ", Assert.Single(run.heard));
    }
}
