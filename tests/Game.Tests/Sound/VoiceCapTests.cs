/*
 * Covers the fixed pool of voices behind each category: how it is built, what happens when it is
 * full and which voice a request gets. Fixture effects last one second and time moves only when
 * the host is stepped, so a test decides exactly when a voice falls idle. Smaller pools, set
 * through maxPlay, keep the later cases easy to follow.
 */
using Orvane;
using Skyguard.Engine;
using Xunit;
using Category = Orvane.SpecialData.Sound.Category;

namespace Skyguard.Game.Tests.Sound;

/// <summary>Each category owns maxPlay voices, made once; a request finding all of them busy is dropped.</summary>
public class VoiceCapTests
{
    [Fact]
    public void Every_category_gets_its_voices_under_a_holder_named_after_it()
    {
        using var world = new SoundWorld();

        Assert.Equal(3, world.controller.length);
        foreach (var category in new[] { "Music", "Sfx", "Dialog" })
        {
            var holder = world.controller.transform.Find(category)!;
            Assert.Equal(20, holder.childCount);
            // Names count from 1 while children count from 0, so child 0 is "_1" and child 19 is
            // "_20".
            Assert.Equal(category + "_1", holder.GetChild(0).gameObject.name);
            Assert.Equal(category + "_20", holder.GetChild(19).gameObject.name);
            // A voice from the middle of the pool stands for the rest when the shared settings are
            // checked.
            var voice = holder.GetChild(4).gameObject.GetComponent<AudioSource>()!;
            Assert.False(voice.playOnAwake);
            Assert.Equal((150f, 300f), (voice.minDistance, voice.maxDistance));
            Assert.Equal(world.mixer.FindGroup(category), voice.outputAudioMixerGroup);
        }
    }

    [Fact]
    public void With_every_effect_voice_busy_the_next_effect_is_dropped_while_music_and_dialogue_play()
    {
        using var world = new SoundWorld();
        // Fills the pool of 20 exactly; the host is not stepped afterwards, so none of these
        // voices can finish before the assertions.
        for (var i = 0; i < 20; i++) world.controller.Play(SpecialData.Sound.Sfx.Explotion_Big);

        world.controller.Play(SpecialData.Sound.Sfx.Click);
        world.controller.Play(SpecialData.Sound.Sfx.HitPlayer, new System.Numerics.Vector3(5, 0, 0));
        world.controller.Play(SpecialData.Sound.Music.Matn);
        world.controller.Play(SpecialData.Sound.Dialog.RadioOn);

        var effects = world.Playing(Category.Sfx);
        Assert.Equal(20, effects.Count);
        // All voices still carry the explosion, so the click and the hit were dropped and did not
        // cut off a running sound.
        Assert.All(effects, voice => Assert.Equal("Explotion_Big", voice.name));
        Assert.Single(world.Playing(Category.Music));
        Assert.Single(world.Playing(Category.Dialog));
    }

    [Fact]
    public void A_voice_freed_by_its_clip_ending_serves_the_next_request()
    {
        using var world = new SoundWorld(maxPlay: 2);
        world.controller.Play(SpecialData.Sound.Sfx.Click);
        world.host.StepSeconds(0.5f);
        world.controller.Play(SpecialData.Sound.Sfx.Star);
        world.controller.Play(SpecialData.Sound.Sfx.Win);
        // Half a second in, Click is still running on the first voice and Star has just taken the
        // second, so Win finds no room and is not queued for later.
        Assert.DoesNotContain(world.Playing(Category.Sfx), voice => voice.name == "Win");

        // This brings the clock to 1.1 seconds: Click ended at 1.0 and frees its voice, while
        // Star, started at 0.5, runs until 1.5.
        world.host.StepSeconds(0.6f);
        world.controller.Play(SpecialData.Sound.Sfx.Win);

        var names = world.Playing(Category.Sfx).ConvertAll(voice => voice.name);
        // The order is that of the voices, not of the requests: Win stands first because it took
        // over Click's voice.
        Assert.Equal(new[] { "Win", "Star" }, names);
    }

    [Fact]
    public void A_request_takes_the_first_idle_voice_in_creation_order()
    {
        using var world = new SoundWorld(maxPlay: 3);
        var voices = world.Player(Category.Sfx).audioSources;
        world.controller.Play(SpecialData.Sound.Sfx.Click);
        world.controller.Play(SpecialData.Sound.Sfx.Star);
        world.controller.Play(SpecialData.Sound.Sfx.Lose);
        // Frees the middle voice only, so a search that began at the end or simply moved on from
        // the last voice used would not be told apart by luck.
        voices[1].Stop();

        world.controller.Play(SpecialData.Sound.Sfx.Win);

        Assert.Equal("Win", voices[1].name);
        // The player's audioSource points to the voice that served the latest request.
        Assert.Same(voices[1], world.Player(Category.Sfx).audioSource);
    }
}
