/*
 * Tests the music and effects volumes from stored value to mixer level. Setting.Decibels does the
 * conversion and is tested alone first; the other tests go through MenuWorld, whose own mixer is
 * read with Level. Init loads both values, puts them in range, writes them back and sets sliders
 * and mixer, all without opening the panel. Moving a slider later stores and applies only its own
 * channel.
 */
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.Settings;

/// <summary>The volume sliders: the stored 0..1 value, the mixer's decibels (×100 − 80, truncated).</summary>
public sealed class VolumeTests
{
    /// <summary>
    /// Input is first limited to 0..1, so 3 counts as 1 and gives 20, and NaN ends at −80 like 0.
    /// Truncation moves negative results up: 0.005 gives −79.5 and so −79.
    /// </summary>
    [Theory]
    [InlineData(0f, -80)]
    [InlineData(0.5f, -30)]
    [InlineData(0.8f, 0)]
    [InlineData(1f, 20)]
    [InlineData(0.25f, -55)]
    [InlineData(0.333f, -46)]   // −46.7 truncates toward zero
    [InlineData(0.999f, 19)]    // 19.9 is not rounded up
    [InlineData(0.005f, -79)]
    [InlineData(-0.5f, -80)]    // a damaged store: out of range counts as the nearest end
    [InlineData(3f, 20)]
    [InlineData(float.NaN, -80)]
    public void A_volume_maps_to_decibels(float volume, int decibels) => Assert.Equal(decibels, Setting.Decibels(volume));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Moving_a_slider_stores_it_and_sets_the_mixer(bool music)
    {
        using var world = new MenuWorld();
        world.setting.Show();
        var slider = music ? world.setting.musicSlider! : world.setting.sfxSlider!;

        slider.value = 0.8f;

        var key = music ? Setting.MusicKey : Setting.SfxKey;
        var other = music ? Setting.SfxKey : Setting.MusicKey;
        Assert.Equal(0.8f, StoredSettings.GetFloat(key, -1f), 4);
        // 0.8 × 100 − 80 = 0, the level at which the mixer leaves the sound unchanged.
        Assert.Equal(0f, world.Level(key));
        // Guards against the two sliders sharing a handler or a key.
        Assert.False(StoredSettings.HasKey(other));
    }

    [Fact]
    public void Init_applies_the_stored_volumes_before_the_panel_opens()
    {
        using var world = new MenuWorld(() =>
        {
            StoredSettings.SetFloat(Setting.MusicKey, 0.2f);
            StoredSettings.SetFloat(Setting.SfxKey, 1f);
        });

        world.setting.Init();

        // 0.2 gives 20 − 80 = −60, and 1 gives 100 − 80 = 20.
        Assert.Equal(-60f, world.Level(Setting.MusicKey));
        Assert.Equal(20f, world.Level(Setting.SfxKey));
        Assert.Equal(0.2f, world.setting.musicSlider!.value, 4);
        Assert.False(world.setting.panel!.activeSelf);
    }

    [Fact]
    public void A_new_player_hears_both_at_half_volume()
    {
        using var world = new MenuWorld();

        world.setting.Init();

        Assert.Equal(-30f, world.Level(Setting.MusicKey));
        Assert.Equal(-30f, world.Level(Setting.SfxKey));
        // The default is also written to the store, not just applied; the fallback of −1 would
        // show a missing key.
        Assert.Equal(0.5f, StoredSettings.GetFloat(Setting.MusicKey, -1f));
    }

    [Fact]
    public void A_damaged_stored_volume_is_put_back_in_range()
    {
        using var world = new MenuWorld(() => StoredSettings.SetFloat(Setting.MusicKey, 7f));

        world.setting.Init();

        // 7 is cut to 1 and the corrected value is saved, so the store itself is repaired as well
        // as the level.
        Assert.Equal(1f, StoredSettings.GetFloat(Setting.MusicKey, -1f));
        Assert.Equal(20f, world.Level(Setting.MusicKey));
    }
}
