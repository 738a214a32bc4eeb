/*
 * Follows a sound identifier from the Play call to the voice that ends up sounding. The controller
 * splits the number into category and item, looks up the sound and hands its clip and settings to
 * a free voice of that category. The tests read the outcome from the voices and from the
 * controller's value, indexCategory and indexItem fields. Clip lengths, pitches and loops come
 * from the generated fixture data, not from the authored sounds.
 */
using System;
using System.Collections.Generic;
using Orvane;
using Xunit;
using Category = Orvane.SpecialData.Sound.Category;

namespace Skyguard.Game.Tests.Sound;

/// <summary>An identifier's thousands pick the category and the rest the sound, whose clip a free voice plays.</summary>
public class PlayByIdentifierTests
{
    /// <summary>
    /// Each row holds the identifier, its category and its item number. Shoot_Gun01_Apachi is 1014,
    /// for example: 1014 / 1000 gives category 1, the effects, and 1014 % 1000 gives item 14.
    /// </summary>
    public static IEnumerable<object[]> Identifiers =>
    [
        [SpecialData.Sound.Sfx.Click, Category.Sfx, 1],
        [SpecialData.Sound.Music.Matn, Category.Music, 1],
        [SpecialData.Sound.Dialog.RadioOn, Category.Dialog, 2],
        [SpecialData.Sound.Sfx.Shoot_Gun01_Apachi, Category.Sfx, 14],
        [SpecialData.Sound.Dialog.StarterDialog, Category.Dialog, 1],
    ];

    [Theory]
    [MemberData(nameof(Identifiers))]
    public void The_identifier_plays_its_own_sound_in_its_own_category(Enum id, Category category, int item)
    {
        using var world = new SoundWorld();

        world.controller.Play(id);

        var voice = Assert.Single(world.Playing(category));
        Assert.Equal(id.ToString(), voice.name);
        Assert.StartsWith(id + "_", voice.clip!.name, StringComparison.Ordinal);
        Assert.Equal((Convert.ToInt32(id), (int)category, item), (world.controller.value, world.controller.indexCategory, world.controller.indexItem));
        foreach (var other in Enum.GetValues<Category>())
            if (other != category) Assert.Empty(world.Playing(other));
    }

    [Fact]
    public void A_voice_takes_the_sounds_volume_pitch_and_loop()
    {
        using var world = new SoundWorld();

        world.controller.Play(SpecialData.Sound.Music.Matn);
        world.controller.Play(SpecialData.Sound.Sfx.Click);
        // This overload takes the plain number and a pitch; the 0.5 is used for this play, while
        // the volume of 0.4 still comes from the sound's data.
        world.controller.Play((int)SpecialData.Sound.Sfx.Explotion_Big, 0.5f);

        var music = Assert.Single(world.Playing(Category.Music));
        Assert.True(music.loop);
        Assert.Equal(world.mixer.FindGroup("Music"), music.outputAudioMixerGroup);
        var effects = world.Playing(Category.Sfx);
        // Playing lists voices in creation order, so the click on the first voice is effects[0]
        // and the explosion on the second is effects[1].
        Assert.Equal((1.5f, false, 1f), (effects[0].pitch, effects[0].loop, effects[0].volume));
        Assert.Equal((0.5f, 0.4f), (effects[1].pitch, effects[1].volume));
        Assert.All(effects, voice => Assert.Equal(world.mixer.FindGroup("Sfx"), voice.outputAudioMixerGroup));
    }

    [Fact]
    public void Each_play_picks_one_of_the_sounds_alternatives()
    {
        using var world = new SoundWorld();
        var heard = new HashSet<string>();

        // SoundWorld seeds the random numbers, so runs are repeatable, and with three even
        // alternatives the chance that 60 picks miss one is below one in a billion.
        for (var i = 0; i < 60; i++)
        {
            world.controller.Play(SpecialData.Sound.Sfx.Shoot_Gun01);
            heard.Add(world.Player(Category.Sfx).audioSource!.clip!.name);
            // No time passes in this loop, so clips never end by themselves; without the Stop, all
            // 20 voices would be busy after 20 rounds and later picks would be dropped.
            world.controller.Stop(SpecialData.Sound.Sfx.Shoot_Gun01);
        }

        Assert.Equal(new HashSet<string> { "Shoot_Gun01_a", "Shoot_Gun01_b", "Shoot_Gun01_c" }, heard);
    }

    /// <summary>
    /// The first three are the silent entry 0 of each category. 1099 and 2999 name a real category
    /// but an item past its end, 3001 a category that does not exist, and -1001 divides to a
    /// negative category.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1000)]
    [InlineData(2000)]
    [InlineData(1099)]
    [InlineData(2999)]
    [InlineData(3001)]
    [InlineData(-1001)]
    public void Silence_and_identifiers_outside_the_data_play_nothing(int id)
    {
        using var world = new SoundWorld();

        world.controller.Play(id);
        world.controller.Play(id, new System.Numerics.Vector3(1, 2, 3));
        // Stop and UpdatePlay take the same bad numbers and must pass over them without throwing.
        world.controller.Stop(id);
        world.controller.UpdatePlay(id, System.Numerics.Vector3.Zero);

        foreach (var category in Enum.GetValues<Category>()) Assert.Empty(world.Playing(category));
        Assert.Equal(0f, world.controller.GetTime(id));
    }

    [Theory]
    [InlineData(SpecialData.Sound.Sfx.Click, 1f)]
    [InlineData(SpecialData.Sound.Dialog.StarterDialog, 3f)]
    [InlineData(SpecialData.Sound.Music.Matn, 10f)]
    public void GetTime_is_the_length_of_the_sounds_clip(object id, float seconds)
    {
        using var world = new SoundWorld();

        Assert.Equal(seconds, world.controller.GetTime((Enum)id), 3);
    }

    [Fact]
    public void A_finished_sound_frees_its_voice()
    {
        using var world = new SoundWorld();
        world.controller.Play(SpecialData.Sound.Sfx.Click);

        world.host.StepSeconds(1.2f);

        Assert.Empty(world.Playing(Category.Sfx));
    }
}
