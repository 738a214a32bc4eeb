/*
 * Tests how the frame rate gets from the store to Application.targetFrameRate and when a new
 * choice is kept. Init applies the stored rate, or 60 when there is none; the 30 and 60 buttons
 * only change the pending choice and its mark. The submit button stores and applies that choice,
 * while the close button drops it. Tests of the buttons therefore call Init and Show before
 * pressing anything.
 */
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.Settings;

/// <summary>The 30/60 choice: applied at start from the store, kept only when confirmed.</summary>
public sealed class FrameRateTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(45)]   // another stored rate is applied unchanged
    public void The_stored_frame_rate_applies_at_start(int stored)
    {
        using var world = new MenuWorld(() => StoredSettings.SetInt(Setting.FpsKey, stored));
        // Clears whatever rate building the world may have set, so the value asserted must come
        // from Init.
        Application.targetFrameRate = -1;

        world.setting.Init();

        Assert.Equal(stored, Application.targetFrameRate);
    }

    [Fact]
    public void With_nothing_stored_the_game_runs_at_60()
    {
        using var world = new MenuWorld();

        world.setting.Init();

        Assert.Equal(60, Application.targetFrameRate);
    }

    [Fact]
    public void Choosing_30_and_closing_stores_nothing()
    {
        using var world = new MenuWorld();
        world.setting.Init();
        world.setting.Show();

        world.Press(world.setting.fps30!);
        world.Press(world.setting.close_btn!);

        // Checks the key itself, since a fallback value could hide a rate stored by mistake.
        Assert.False(StoredSettings.HasKey(Setting.FpsKey));
        // This is the rate Init applied with an empty store; pressing 30 did not touch it.
        Assert.Equal(60, Application.targetFrameRate);
        Assert.False(world.setting.panel!.activeSelf);
    }

    [Fact]
    public void Confirming_stores_and_applies_the_choice()
    {
        using var world = new MenuWorld();
        world.setting.Init();
        world.setting.Show();

        world.Press(world.setting.fps30!);
        world.Press(world.setting.submit_btn!);

        Assert.Equal(30, StoredSettings.GetInt(Setting.FpsKey, 0));
        // Init had set 60, so 30 here proves that submit applies the rate at once and not only at
        // the next start.
        Assert.Equal(30, Application.targetFrameRate);
        Assert.False(world.setting.panel!.activeSelf);
    }

    [Theory]
    [InlineData(30, true, false)]
    [InlineData(60, false, true)]
    public void The_mark_follows_the_choice(int choice, bool thirty, bool sixty)
    {
        using var world = new MenuWorld();
        world.setting.Show();

        world.setting.ChangeFps(choice);

        Assert.Equal((thirty, sixty), (world.setting.fps30_img!.activeSelf, world.setting.fps60_img!.activeSelf));
    }

    [Fact]
    public void Another_rate_leaves_the_marks_as_they_were()
    {
        using var world = new MenuWorld();
        world.setting.Show();
        world.setting.ChangeFps(30);

        // 45 has no button: it becomes the pending rate, but neither mark is switched, so the one
        // for 30 stays lit.
        world.setting.ChangeFps(45);

        Assert.Equal(45, world.setting.cashFps);
        Assert.True(world.setting.fps30_img!.activeSelf);
        Assert.False(world.setting.fps60_img!.activeSelf);
    }
}
