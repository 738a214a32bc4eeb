/*
 * Plays gun sounds in a test sound world and inspects the voices left playing. The `loop` flag
 * decides the path: a looping gun keeps one voice and remembers in `start` that it is running,
 * while a plain shot adds a voice per call. Play and Stop take the gun's position, so the tests
 * check where a voice is as well as which one it is.
 */
using System.Numerics;
using Orvane.Client.Sound;
using Xunit;
using Category = Orvane.SpecialData.Sound.Category;
using Sfx = Orvane.SpecialData.Sound.Sfx;

namespace Skyguard.Game.Tests.Sound;

/// <summary>A gun's held loop starts once, follows the gun, and ends with its after-sound; a plain shot plays every time.</summary>
public class GunSoundTests
{
    static SoundController.SoundSfx<Sfx> ChainGun() => new() { sound = Sfx.Shoot_Gun01_Apachi, afterSound = Sfx.After_Shoot_MachineGun, loop = true };

    [Fact]
    public void The_first_play_starts_the_loop_and_later_plays_only_move_it()
    {
        using var world = new SoundWorld();
        var gun = ChainGun();

        gun.Play(new Vector3(1, 0, 0));
        gun.Play(new Vector3(2, 0, 0));
        gun.Play(new Vector3(3, 0, 0));

        // Single proves that the second and third calls added no voice; the position shows that
        // the existing one was moved to the last point.
        var voice = Assert.Single(world.Playing(Category.Sfx));
        Assert.Equal(("Shoot_Gun01_Apachi", true), (voice.name, voice.loop));
        Assert.Equal(new Vector3(3, 0, 0), voice.transform.position);
        Assert.True(gun.start);
    }

    [Fact]
    public void Stop_ends_the_loop_and_plays_the_after_sound_once_where_the_gun_is()
    {
        using var world = new SoundWorld();
        var gun = ChainGun();
        gun.Play(Vector3.Zero);
        var end = new Vector3(7, 8, 9);

        gun.Stop(end);
        // The first call has cleared `start`, so this one must not play the after-sound again. One
        // voice left means that the loop is gone too.
        gun.Stop(end);

        var voice = Assert.Single(world.Playing(Category.Sfx));
        Assert.Equal("After_Shoot_MachineGun", voice.name);
        Assert.Equal(end, voice.transform.position);
        Assert.False(gun.start);
    }

    [Fact]
    public void Stop_before_any_play_does_nothing()
    {
        using var world = new SoundWorld();

        ChainGun().Stop(Vector3.One);

        Assert.Empty(world.Playing(Category.Sfx));
    }

    [Fact]
    public void A_plain_shot_plays_on_every_call_and_ignores_stop()
    {
        using var world = new SoundWorld();
        // An after-sound is set although `loop` is not, so the check below shows that Stop plays
        // it for looping guns only.
        var gun = new SoundController.SoundSfx<Sfx> { sound = Sfx.Shoot_Gun01, afterSound = Sfx.After_Shoot_MachineGun };

        gun.Play(Vector3.Zero);
        gun.Play(Vector3.UnitX);
        gun.Stop(Vector3.UnitY);

        var voices = world.Playing(Category.Sfx);
        Assert.Equal(2, voices.Count);
        Assert.All(voices, voice => Assert.Equal("Shoot_Gun01", voice.name));
    }

    [Fact]
    public void A_sound_event_plays_its_effect()
    {
        using var world = new SoundWorld();
        var trigger = new Skyguard.Engine.GameObject("Trigger").AddComponent<SoundEvent>();
        trigger.sfx = Sfx.Star;

        trigger.PlaySound();

        Assert.Equal("Star", Assert.Single(world.Playing(Category.Sfx)).name);
    }
}
