/*
 * Plays briefings in a StoryWorld and compares its record with the expected order and times. Each
 * test calls Show, which records the opening moment itself, then Run to pass game time, then reads
 * heard and when. A sound and a text change seen in the same frame share one entry, joined by " +
 * ". The run times are chosen from the clip lengths set in StoryWorld.
 */
using Skyguard.Engine;
using Xunit;
using Dialog = Orvane.SpecialData.Sound.Dialog;

namespace Skyguard.Game.Tests.Missions.Story;

/// <summary>A briefing opens with the radio, plays each line with its voice, sounds the radio between lines and after the last, then closes.</summary>
public sealed class BriefingOrderTests
{
    [Fact]
    public void Three_lines_play_radio_line_radio_line_radio_line_radio()
    {
        using var world = new StoryWorld();

        world.Show(StoryWorld.Line("L0", Dialog.StarterDialog), StoryWorld.Line("L1", StoryWorld.Line4), StoryWorld.Line("L2", StoryWorld.Line5));
        // The sounds add up to 0.5 + 2 + 0.25 + 1 + 0.25 + 1.5 + 0.25 = 5.75 s, so 8 s is enough
        // to finish. The panel closes as the last radio sound starts, at about 5.5 s, not when it
        // ends.
        world.Run(8);

        Assert.Equal(
            ["RadioOn", "StarterDialog + L0", "RadioOff", "Line4 + L1", "RadioOff", "Line5 + L2", "RadioOff + closed"],
            world.heard);
        Assert.False(world.panel.isPlaying);
    }

    [Fact]
    public void One_line_plays_between_the_two_radio_sounds()
    {
        using var world = new StoryWorld();

        world.Show(StoryWorld.Line("L0", StoryWorld.Line4));
        world.Run(5);

        Assert.Equal(["RadioOn", "Line4 + L0", "RadioOff + closed"], world.heard);
    }

    [Fact]
    public void Each_wait_lasts_as_long_as_its_sound()
    {
        using var world = new StoryWorld();

        world.Show(StoryWorld.Line("L0", Dialog.StarterDialog), StoryWorld.Line("L1", StoryWorld.Line4));
        world.Run(6);

        // RadioOn 0.5 s, StarterDialog 2 s, RadioOff 0.25 s, Line4 1 s; each resumes within a frame of its end.
        float[] starts = [0f, 0.5f, 2.5f, 2.75f, 3.75f];
        // Checked before the loop, so that a missing or extra entry fails here and the indexing
        // stays in range.
        Assert.Equal(starts.Length, world.when.Count);
        // Nothing may start early, and lateness may not pile up over the waits: Line4, due at 2.75
        // s, must be seen by 2.825 s.
        for (var i = 0; i < starts.Length; i++) Assert.InRange(world.when[i], starts[i], starts[i] + StoryWorld.Frame * 1.5f);
    }

    [Fact]
    public void The_panel_shows_the_speakers_portrait_and_keeps_the_last_line_up_during_the_next_radio_sound()
    {
        using var world = new StoryWorld();
        var line = new StoryLine(new Orvane.Picture("Star", "#E8B04A"), "دشمن پشت تپه‌ها", StoryWorld.Line4);

        world.Show(line, StoryWorld.Line("L1", StoryWorld.Line5));
        // At 0.6 s the 0.5 s radio sound is over and the first line is up.
        world.Run(0.6f);
        Assert.Equal(Color.FromHex("#E8B04A"), world.panel.icon_img!.color);
        Assert.Equal(SpriteShape.Star, world.panel.icon_img.source!.shape);
        Assert.Same(line, world.panel.now);
        // Now at 1.7 s: Line4 ran from 0.5 to 1.5 s, and RadioOff lasts until 1.75 s, so this
        // falls inside it.
        world.Run(1.1f);

        Assert.Equal("RadioOff", world.heard[^1]);
        Assert.True(world.showing);
        Assert.Equal("دشمن پشت تپه‌ها", world.panel.txt!.text);
    }

    [Fact]
    public void No_lines_show_nothing_and_play_nothing()
    {
        using var world = new StoryWorld();

        // An empty array first, then a null one.
        world.Show();
        world.Show(null);
        world.Run(3);

        Assert.Empty(world.heard);
        Assert.False(world.showing);
        Assert.False(world.panel.isPlaying);
    }

    [Fact]
    public void A_new_briefing_replaces_the_one_playing()
    {
        using var world = new StoryWorld();
        world.Show(StoryWorld.Line("L0", Dialog.StarterDialog), StoryWorld.Line("L1", StoryWorld.Line4));
        // One second falls inside StarterDialog, so L1 is still waiting when the new briefing
        // replaces it.
        world.Run(1);

        world.Show(StoryWorld.Line("N0", StoryWorld.Line5));
        world.Run(6);

        // The second RadioOn stands without "closed", so the panel stays open with L0 on it until
        // N0 appears.
        Assert.Equal(["RadioOn", "StarterDialog + L0", "RadioOn", "Line5 + N0", "RadioOff + closed"], world.heard);
    }

    [Fact]
    public void Showing_no_lines_leaves_a_running_briefing_alone()
    {
        using var world = new StoryWorld();
        world.Show(StoryWorld.Line("L0", StoryWorld.Line4));
        world.Run(0.6f);

        world.Show();
        world.Run(3);

        Assert.Equal(["RadioOn", "Line4 + L0", "RadioOff + closed"], world.heard);
    }

    [Fact]
    public void A_line_without_a_voice_stays_up_long_enough_to_read()
    {
        using var world = new StoryWorld();

        // 1.5 s plus 0.05 s for each of its 10 letters.
        world.Show(StoryWorld.Line("خلبان، بیا", Dialog.none));
        world.Run(4);

        Assert.Equal(["RadioOn", "خلبان، بیا", "RadioOff + closed"], world.heard);
        // The 10 characters include the comma and the space: 1.5 + 10 × 0.05 = 2 s.
        Assert.InRange(world.when[2] - world.when[1], 2f, 2f + StoryWorld.Frame * 1.5f);
    }
}
