/*
 * Plays sounds with and without a position and inspects the voices that carry them: where they
 * stand, how spatial they are and how loud they come out. The later tests go on to Stop and
 * UpdatePlay, which find voices by the name of the sound they carry, so one call can reach several
 * voices. A different sound, Star, runs alongside as the control that must stay untouched.
 */
using System.Numerics;
using Orvane;
using Xunit;
using Category = Orvane.SpecialData.Sound.Category;

namespace Skyguard.Game.Tests.Sound;

/// <summary>Sounds played at a point fade with distance; sounds without a place are heard at full level; both are found again by name.</summary>
public class PlacedSoundTests
{
    [Fact]
    public void A_sound_at_a_point_is_placed_there_and_fully_spatial()
    {
        using var world = new SoundWorld();
        var at = new Vector3(400, 20, -30);

        world.controller.Play(SpecialData.Sound.Sfx.Explotion_Notmal, at, 0.8f);

        var voice = Assert.Single(world.Playing(Category.Sfx));
        Assert.Equal(at, voice.transform.position);
        Assert.Equal((1f, 0.8f), (voice.spatialBlend, voice.pitch));
        // Full level holds out to 150 units and nothing is left at 300, the same two distances
        // that each voice is created with.
        Assert.Equal(1f, voice.Attenuation(150));
        Assert.Equal(0f, voice.Attenuation(300));
    }

    [Fact]
    public void An_interface_sound_after_a_far_explosion_on_the_same_voice_is_heard_at_full_level()
    {
        // With a single effects voice, the click has to reuse the one that carried the explosion,
        // so any leftover spatial setting would show.
        using var world = new SoundWorld(maxPlay: 1);
        world.controller.Play(SpecialData.Sound.Sfx.Explotion_Smal, new Vector3(1000, 0, 0));
        // Effects in the fixture last one second, so after 1.2 seconds the voice is idle again;
        // without this wait the click would be dropped.
        world.host.StepSeconds(1.2f);

        world.controller.Play(SpecialData.Sound.Sfx.Click);

        var voice = Assert.Single(world.Playing(Category.Sfx));
        Assert.Equal(0f, voice.spatialBlend);
        // Thousands of units away the gain still equals the voice's own volume, so distance plays
        // no part once the blend is 0.
        Assert.Equal(voice.volume, voice.ComputeGain(new Vector3(-5000, 0, 0)), 4);
    }

    [Fact]
    public void Stop_ends_every_running_copy_of_the_sound_and_only_those()
    {
        using var world = new SoundWorld();
        world.controller.Play(SpecialData.Sound.Sfx.Shoot_Gun01);
        world.controller.Play(SpecialData.Sound.Sfx.Star);
        // One copy has a position and the other has none; Stop must end both, as it goes by the
        // sound alone.
        world.controller.Play(SpecialData.Sound.Sfx.Shoot_Gun01, new Vector3(3, 0, 0));

        world.controller.Stop(SpecialData.Sound.Sfx.Shoot_Gun01);

        var left = Assert.Single(world.Playing(Category.Sfx));
        Assert.Equal("Star", left.name);
    }

    [Fact]
    public void UpdatePlay_moves_every_voice_carrying_the_sound()
    {
        using var world = new SoundWorld();
        world.controller.Play(SpecialData.Sound.Sfx.Shoot_Gun01_Apachi, new Vector3(1, 0, 0));
        world.controller.Play(SpecialData.Sound.Sfx.Shoot_Gun01_Apachi, new Vector3(2, 0, 0));
        world.controller.Play(SpecialData.Sound.Sfx.Star, new Vector3(9, 9, 9));
        var to = new Vector3(50, 60, 70);

        world.controller.UpdatePlay(SpecialData.Sound.Sfx.Shoot_Gun01_Apachi, to);

        foreach (var voice in world.Playing(Category.Sfx))
            Assert.Equal(voice.name == "Star" ? new Vector3(9, 9, 9) : to, voice.transform.position);
    }

    [Fact]
    public void Stopping_a_sound_no_voice_carries_changes_nothing()
    {
        using var world = new SoundWorld();
        world.controller.Play(SpecialData.Sound.Sfx.Star);

        world.controller.Stop(SpecialData.Sound.Sfx.Win);
        world.controller.UpdatePlay(SpecialData.Sound.Sfx.Win, Vector3.One);

        var voice = Assert.Single(world.Playing(Category.Sfx));
        // Star was played without a place and sits at the origin; a move applied to the wrong
        // voice would have put it at (1, 1, 1).
        Assert.Equal(Vector3.Zero, voice.transform.position);
    }
}
