/*
 * Checks how volume calls on the sound controller arrive in the mixer, both as parameter values in
 * decibels and as the gain a group ends up with. Each test builds its own SoundWorld, calls the
 * controller, then reads the result back through world.Level or EffectiveGain. Parameters start at
 * 0 dB, which several assertions rely on to show that a level was left alone.
 */
using Orvane;
using Skyguard.Engine;
using Xunit;
using Category = Orvane.SpecialData.Sound.Category;

namespace Skyguard.Game.Tests.Sound;

/// <summary>The master level reaches the mixer as volume × 80 − 80 dB; a category's level goes to its own parameter.</summary>
public class MixerLevelTests
{
    [Theory]
    [InlineData(0.5f, -40f)]
    [InlineData(0f, -80f)]
    [InlineData(1f, 0f)]
    [InlineData(0.75f, -20f)]
    public void SetVolumeMaster_sets_Master_in_decibels_and_logs_it(float volume, float decibels)
    {
        using var world = new SoundWorld();

        world.controller.SetVolumeMaster(volume);

        Assert.Equal(decibels, world.Level("Master"), 3);
        // Contains on a list compares whole entries, so a volume of 0.5 must log exactly "Set
        // Volume_-40", with nothing before or after it.
        Assert.Contains("Set Volume_" + decibels.ToString(System.Globalization.CultureInfo.InvariantCulture), world.log);
    }

    [Fact]
    public void Mute_and_unmute_switch_the_master_between_silence_and_full()
    {
        using var world = new SoundWorld();

        world.controller.MuteMasterMixer();
        Assert.Equal(-80f, world.Level("Master"));
        // The comparison is exact, so -80 dB has to count as true silence; the plain conversion
        // 10^(-80/20) would give 0.0001 and fail here.
        Assert.Equal(0f, world.mixer.EffectiveGain(world.mixer.FindGroup("Sfx")));

        world.controller.UnMuteMasterMixer();
        Assert.Equal(0f, world.Level("Master"));
        Assert.Equal(1f, world.mixer.EffectiveGain(world.mixer.FindGroup("Sfx")));
    }

    [Theory]
    [InlineData(Category.Music, "Music", -12)]
    [InlineData(Category.Sfx, "Sfx", -30)]
    [InlineData(Category.Dialog, "Dialog", 6)]
    public void A_categorys_level_goes_to_the_parameter_named_after_it(Category category, string parameter, int decibels)
    {
        using var world = new SoundWorld();

        world.controller.SetVolumeCategoryMixer(category, decibels);

        Assert.Equal(decibels, world.Level(parameter));
        // The remaining parameters must keep their starting 0 dB, which catches a level written to
        // the wrong name as well as one written twice.
        foreach (var other in new[] { "Master", "Music", "Sfx", "Dialog" })
            if (other != parameter) Assert.Equal(0f, world.Level(other));
    }

    [Fact]
    public void Dialogue_follows_the_effects_volume()
    {
        using var world = new SoundWorld();

        world.controller.SetVolumeCategoryMixer(Category.Sfx, -80);

        // Only the Sfx level was lowered, yet Dialog falls silent with it: its gain includes that
        // of the effects group, while Music stands apart.
        Assert.Equal(0f, world.mixer.EffectiveGain(world.mixer.FindGroup("Dialog")));
        Assert.Equal(1f, world.mixer.EffectiveGain(world.mixer.FindGroup("Music")));
    }

    [Fact]
    public void SetMixer_reroutes_every_voice_of_the_category()
    {
        using var world = new SoundWorld();
        var group = world.mixer.AddGroup("Radio", world.mixer.master, "Radio");

        world.controller.SetMixer(Category.Dialog, group);
        world.controller.Play(SpecialData.Sound.Dialog.RadioOff, System.Numerics.Vector3.Zero);
        // Rerouting changes where the voices go, not which parameter the category drives: the
        // level still lands on "Dialog", although the voices now feed the Radio group.
        world.controller.SetVolumeCategoryMixer(Category.Dialog, -6);

        Assert.All(world.Player(Category.Dialog).audioSources, voice => Assert.Same(group, voice.outputAudioMixerGroup));
        Assert.Same(group, Assert.Single(world.Playing(Category.Dialog)).outputAudioMixerGroup);
        Assert.Equal(-6f, world.Level("Dialog"));
    }

    [Fact]
    public void The_development_keys_change_the_master_only_when_switched_on()
    {
        using var world = new SoundWorld();
        world.host.Step();

        // The key is held for a single frame and then released, so the later press with
        // developmentKeys on is a new one.
        Input.SetKey(KeyCode.A, true);
        world.host.Step();
        Input.SetKey(KeyCode.A, false);
        Assert.Equal(0f, world.Level("Master"));

        world.controller.developmentKeys = true;
        Input.SetKey(KeyCode.A, true);
        world.host.Step();
        Input.SetKey(KeyCode.A, false);
        Assert.Equal(-80f, world.Level("Master"));
        Input.SetKey(KeyCode.D, true);
        world.host.Step();
        Input.SetKey(KeyCode.D, false);
        // D reaches 20 dB, beyond what a volume from 0 to 1 can give, since 1 × 80 − 80 = 0.
        Assert.Equal(20f, world.Level("Master"));
    }
}
