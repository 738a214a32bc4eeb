/*
 * Checks the lifetime and set-up of the ad controller that GameManager shares, and of a second,
 * separate AdsController in another namespace. AdsRun brings the shared one up; the tests then
 * load scenes, repeat the registration or add the other controller, and check what stayed the
 * same.
 */
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Ads;

/// <summary>The ad front is made once from its template, registers with the hub and outlives scene loads.</summary>
public sealed class AdsFrontTests
{
    [Fact]
    public void Made_from_its_template_it_is_the_hub_ads_and_survives_scene_loads()
    {
        using var run = new AdsRun();
        SceneManager.Register("One", () => new GameObject("one"));
        SceneManager.Register("Two", () => new GameObject("two"));
        var ads = AdsController.Instance!;
        Assert.Same(ads, GameManager.ads);

        SceneManager.LoadScene("One");
        // The extra frames let the scene change finish before the next load and the final check.
        run.host.Step(2);
        SceneManager.LoadScene("Two");
        run.host.Step(2);

        Assert.True(EngineObject.Alive(ads));
        Assert.Same(ads, AdsController.Instance);
        Assert.Equal(AdZones.Banner, ads.bannerPlacement);
    }

    [Fact]
    public void The_local_network_is_set_only_when_the_host_brought_none()
    {
        using var run = new AdsRun();
        var own = new ScriptedAdNetwork();
        Skyguard.Engine.Ads.Network = own;

        // Registering again after a network was chosen must leave that choice in place.
        AdTemplates.RegisterAll();

        Assert.Same(own, Skyguard.Engine.Ads.Network);
    }

    [Fact]
    public void The_first_ad_set_up_reads_its_placement_list_and_shows_nothing()
    {
        using var run = new AdsRun();
        var old = new GameObject("OldAds").AddComponent<Orvane.Money.ADS.AdsController>();
        var rewarded = 0;

        // The step lets the new component read its placements before Show is called.
        run.host.Step();
        old.Show(Orvane.SpecialData.Ads.Main, () => rewarded++);

        var placement = Assert.Single(old.ads);
        Assert.Equal("Main", placement.name);
        Assert.Matches("^[0-9a-f]{24}$", placement.key);
        Assert.Equal(0, rewarded);
        // The whole log is compared, so any further line from an attempt to show an ad would fail
        // the test.
        Assert.Equal(new[] { "--------------Show Ads", "PlayAds" }, run.log.All);
    }
}
