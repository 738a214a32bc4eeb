/*
 * Tests that the sound switch, the stored choice and the master mixer level agree. Creating a
 * SettingsWorld starts the page, which reads the store; pressing the toggle then writes the store
 * and the mixer together. The stored value is 1 for on and 0 for off, and a missing one counts as
 * on.
 */
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.Settings;

/// <summary>The sound switch: stored under "Sound" and applied to the master mixer at start and on every flip.</summary>
public sealed class SoundSwitchTests
{
    /// <summary>
    /// Mixer levels in decibels: −80 is the level used for silence, and 0 leaves the sound
    /// unchanged.
    /// </summary>
    const float Muted = -80f;
    const float Full = 0f;

    [Theory]
    [InlineData(null, true, Full)]
    [InlineData(1, true, Full)]
    [InlineData(0, false, Muted)]
    public void The_stored_choice_sets_the_switch_and_the_mixer_when_the_page_starts(int? stored, bool on, float level)
    {
        using var world = new SettingsWorld(() =>
        {
            // For null nothing is written, so that row tests a store without the key.
            if (stored is { } value) StoredSettings.SetInt(SettingPage.SoundKey, value);
        });

        Assert.Equal(on, world.setting.sound_toggle!.isOn);
        Assert.Equal(level, world.Master);
        Assert.Equal(on ? "روشن" : "خاموش", world.setting.sound_txt!.text);
    }

    [Fact]
    public void Flipping_the_switch_stores_the_choice_and_mutes_or_unmutes_at_once()
    {
        using var world = new SettingsWorld();
        GameManager.SetState(GameManager.State.Setting);
        var toggle = world.setting.sound_toggle!;

        Assert.True(toggle.Press());
        // The fallback of −1 keeps a missing key from passing as the stored 0.
        Assert.Equal(0, StoredSettings.GetInt(SettingPage.SoundKey, -1));
        Assert.Equal(Muted, world.Master);

        Assert.True(toggle.Press());
        Assert.Equal(1, StoredSettings.GetInt(SettingPage.SoundKey, -1));
        Assert.Equal(Full, world.Master);
    }

    [Fact]
    public void A_muted_choice_holds_for_the_next_mission()
    {
        // The block disposes the first world before the second is built, because both set the same
        // static launcher and hub.
        using (var first = new SettingsWorld())
        {
            GameManager.SetState(GameManager.State.Setting);
            Assert.True(first.setting.sound_toggle!.Press());
        }
        // The next world begins with a fresh run, so the value is carried over by hand and written
        // back before its pages are made.
        var stored = StoredSettings.GetInt(SettingPage.SoundKey, -1);

        using var next = new SettingsWorld(() => StoredSettings.SetInt(SettingPage.SoundKey, stored));
        Assert.False(next.setting.sound_toggle!.isOn);
        Assert.Equal(Muted, next.Master);
    }
}
