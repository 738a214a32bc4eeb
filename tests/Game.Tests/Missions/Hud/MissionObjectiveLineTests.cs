/*
 * Runs whole missions through MissionWorld.Load and compares the HUD's win and lose titles with
 * the state of the level. Each test registers the HUD templates in the setUp callback, steps the
 * host, and reads the text, most of them again after a kill. The HUD is reached through
 * LevelManager.hud, so it can be read only once a mission has loaded.
 */
using Skyguard.Engine;
using Skyguard.Game.Tests.Missions.Controller;
using Xunit;
using TypeWin = LevelManager.TypeWin;

namespace Skyguard.Game.Tests.Missions.Hud;

/// <summary>The objective lines of a running mission read the controller's own counts through the HUD.</summary>
public sealed class MissionObjectiveLineTests
{
    static HUD Hud => Assert.IsType<HUD>(LevelManager.hud);

    [Fact]
    public void ClearAll_reads_the_targets_destroyed_out_of_those_at_the_start()
    {
        using var host = new HeadlessHost();
        var world = MissionWorld.Load(host, TypeWin.ClearAll, redUnits: 3, setUp: _ => HudTemplates.RegisterAll());

        for (var killed = 0; killed < 2; killed++)
        {
            host.Step(2);
            // The count at the start stands first and the kills second: 3/0, then 3/1, and 3/2
            // after the loop.
            Assert.Equal("همه اهداف را از بین ببر : 3/" + killed, Hud.win_Title!.text);
            MissionWorld.Kill(world.red[killed]);
        }
        host.Step(2);
        Assert.Equal("همه اهداف را از بین ببر : 3/2", Hud.win_Title!.text);
        Assert.Equal("", Hud.lose_Title!.text);
        // Alone, the rule's line fills the box instead of leaving its lower half empty.
        Assert.Equal(0f, Hud.win_Title.rectTransform.anchorMin.Y);
    }

    [Theory]
    [InlineData(TypeWin.ClearAll)]
    [InlineData(TypeWin.TimeAlive)]
    public void Reading_the_counts_every_step_makes_no_new_text_while_they_stand_still(TypeWin rule)
    {
        using var host = new HeadlessHost();
        var world = MissionWorld.Load(host, rule, redUnits: 2, blueUnits: 1, setUp: w =>
        {
            HudTemplates.RegisterAll();
            w.level.timeAlive = 1000f;
            w.level.lose = LevelManager.TypeLose.Protect;
            w.level.friends.AddRange(w.blue);
        });
        host.Step(2);
        // This call builds the current text before measuring starts, so its allocation stays
        // outside the thousand calls below.
        Hud.UpdateMission();
        var line = Hud.win_Title!.text;

        // The counter covers this thread only. No host step runs before the second reading, so the
        // counts stand still and one new string would already make the difference non-zero.
        var before = System.GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++) Hud.UpdateMission();
        Assert.Equal(0, System.GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(line, Hud.win_Title.text);

        // Moves the value this rule's line shows, which proves the text is not simply frozen. A
        // whole second off the clock also changes the whole seconds shown.
        if (rule == TypeWin.ClearAll) MissionWorld.Kill(world.red[0]);
        else world.level.nowTime -= 1f;
        Hud.UpdateMission();
        Assert.NotEqual(line, Hud.win_Title.text);
    }

    [Fact]
    public void Protect_reads_the_friends_at_the_start_and_those_alive()
    {
        using var host = new HeadlessHost();
        var world = MissionWorld.Load(host, TypeWin.Gotarget, blueUnits: 2, setUp: w =>
        {
            HudTemplates.RegisterAll();
            w.level.lose = LevelManager.TypeLose.Protect;
            w.level.friends.AddRange(w.blue);
        });
        host.Step(2);
        Assert.Equal("برو به مقصد", Hud.win_Title!.text);
        Assert.Equal("محافظ کن از دوستانت : 2/2", Hud.lose_Title!.text);

        MissionWorld.Kill(world.blue[1]);
        host.Step(2);

        Assert.Equal("محافظ کن از دوستانت : " + world.level.countAliveFriendTxt, Hud.lose_Title.text);
        Assert.Equal("محافظ کن از دوستانت : 2/1", Hud.lose_Title.text);
        // With a second line showing, the win line keeps to the upper half of the box.
        Assert.Equal(0.5f, Hud.win_Title.rectTransform.anchorMin.Y);
    }

    [Fact]
    public void TimeAlive_reads_the_whole_seconds_left()
    {
        using var host = new HeadlessHost();
        var world = MissionWorld.Load(host, TypeWin.TimeAlive, setUp: w =>
        {
            HudTemplates.RegisterAll();
            w.level.timeAlive = 10f;
        });

        // Just under 9.7 the cut to whole seconds gives 9 where rounding would give 10, so the
        // expected text tells the two apart.
        host.StepUntil(() => world.level.nowTime < 9.7f, 600);
        host.Step(1);

        Assert.Equal("در این مدت از خودت دفاع کن : " + (int)world.level.nowTime, Hud.win_Title!.text);
        Assert.Equal("در این مدت از خودت دفاع کن : 9", Hud.win_Title.text);
    }
}
