/*
 * Stops game time with Time.timeScale while StoryWorld keeps stepping frames, then lets it run
 * again. Each test checks that heard gains nothing during the pause and that the briefing goes on
 * from where it stood.
 */
using Skyguard.Engine;
using Xunit;
using Dialog = Orvane.SpecialData.Sound.Dialog;

namespace Skyguard.Game.Tests.Missions.Story;

/// <summary>The briefing waits in game time: a pause holds it on the line showing, while the voice already started plays on.</summary>
public sealed class BriefingPauseTests
{
    [Fact]
    public void A_pause_after_the_first_line_holds_the_briefing_until_time_runs_again()
    {
        using var world = new StoryWorld();
        world.Show(StoryWorld.Line("L0", Dialog.StarterDialog), StoryWorld.Line("L1", StoryWorld.Line4));
        world.Run(0.6f);
        Assert.Equal("StarterDialog + L0", world.heard[^1]);

        Time.timeScale = 0;
        // StarterDialog began at 0.5 s and lasts 2 s, so one paused second leaves it sounding; the
        // nine after that let it end.
        world.Run(1);
        Assert.Contains("StarterDialog", world.Sounding());
        world.Run(9);

        Assert.Equal(["RadioOn", "StarterDialog + L0"], world.heard);
        Assert.Empty(world.Sounding());
        Assert.True(world.showing);
        Assert.Equal(0, world.panel.index);

        Time.timeScale = 1;
        // About 1.9 s of the first wait remain, then 0.25 s and 1 s, so the panel closes after
        // some 3.15 s.
        world.Run(4);
        Assert.Equal(["RadioOn", "StarterDialog + L0", "RadioOff", "Line4 + L1", "RadioOff + closed"], world.heard);
    }

    [Fact]
    public void A_pause_during_the_opening_radio_sound_keeps_the_panel_closed()
    {
        using var world = new StoryWorld();
        world.Show(StoryWorld.Line("L0", StoryWorld.Line4));

        Time.timeScale = 0;
        world.Run(5);
        Assert.Equal(["RadioOn"], world.heard);
        Assert.False(world.showing);

        Time.timeScale = 1;
        // The pause used up none of the 0.5 s radio wait, so 0.6 s is needed to reach the line.
        world.Run(0.6f);
        Assert.Equal(["RadioOn", "Line4 + L0"], world.heard);
    }
}
