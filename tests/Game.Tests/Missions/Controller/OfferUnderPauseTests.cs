/*
 * Checks that the extra-chance offer survives a pause and that a mission has a single ending.
 * DeadInMission04 plays a briefed mission for a second and kills the player, which leaves the
 * offer open and time at zero. The tests then lose focus, continue, decline, or call Win and Lose
 * out of turn, and read the flags and pages to see which ending holds.
 */
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Controller;

/// <summary>
/// The extra-chance offer holds the game: a pause over it returns to it with time stopped, and the
/// mission ends once, by the player's answer, never by its win rule running on under a dead player.
/// </summary>
public sealed class OfferUnderPauseTests
{
    /// <summary>
    /// The offer and stopped time are asserted here, so a test that uses it starts from a proven
    /// state.
    /// </summary>
    static (LevelManager level, ExtraChance offer, PausePage pause) DeadInMission04(HeadlessHost host)
    {
        BriefingWorld.Load(host, "Mission04");
        BriefingWorld.Play(host);
        host.StepSeconds(1);
        var level = LevelManager.instance!;
        MissionWorld.Kill(LevelManager.player!);
        host.Step();
        var offer = (ExtraChance)GameManager.extraChance!;
        Assert.True(offer.isShowing);
        Assert.Equal(0f, Time.timeScale);
        return (level, offer, BriefingWorld.Hud.pausePage!);
    }

    [Fact]
    public void A_focus_loss_and_continue_over_the_offer_return_to_it_with_time_stopped()
    {
        using var host = new HeadlessHost();
        var (level, offer, pause) = DeadInMission04(host);
        // Noted while the offer is up, to show later that the mission clock did not move.
        var timeLeft = level.nowTime;

        Application.NotifyFocus(false);
        host.Step();
        Assert.True(pause.root!.activeSelf);
        // Regaining focus does not count as continuing; the pause page is left by its button.
        Application.NotifyFocus(true);
        Buttons.Press(host, pause.continue_btn!);
        // Steps for the mission's whole timeAlive, long enough for a clock wrongly left running to
        // show.
        host.StepSeconds(level.timeAlive);

        Assert.False(pause.root.activeSelf);
        Assert.True(offer.isShowing);
        Assert.True(offer.root!.activeSelf);
        // Continue must give back the stopped time of the offer, not normal speed.
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(timeLeft, level.nowTime);
        Assert.False(level.isWin);
    }

    [Fact]
    public void Declining_after_a_pause_loses_the_mission_once_and_a_later_win_is_ignored()
    {
        using var host = new HeadlessHost();
        var (level, offer, pause) = DeadInMission04(host);
        Application.NotifyFocus(false);
        host.Step();
        Buttons.Press(host, pause.continue_btn!);
        host.StepSeconds(5);

        // Declining is the ending that counts. The Win and Lose calls after it arrive too late and
        // must change neither the flags nor the pages.
        Buttons.Press(host, offer.no_btn!);
        level.Win();
        level.Lose();
        host.Step();

        var gameOver = (GameOver)GameManager.gameOver!;
        var win = (Win)GameManager.win!;
        Assert.True(level.isLose);
        Assert.False(level.isWin);
        Assert.True(gameOver.root!.activeSelf);
        Assert.False(win.root!.activeSelf);
        Assert.False(offer.isShowing);
        // Time stays stopped under the game-over page.
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void A_won_mission_ignores_a_later_death_and_loss()
    {
        using var host = new HeadlessHost();
        BriefingWorld.Load(host, "Mission04");
        BriefingWorld.Play(host);
        host.StepSeconds(1);
        var level = LevelManager.instance!;

        // The reverse order: once won, neither a death, which would open the offer, nor a loss may
        // take the win away.
        level.Win();
        level.LoseByHp();
        level.Lose();
        host.Step();

        Assert.True(level.isWin);
        Assert.False(level.isLose);
        Assert.False(GameManager.extraChance!.isShowing);
        Assert.False(((GameOver)GameManager.gameOver!).root!.activeSelf);
        // The win page must still be up after the late calls, not just the flag.
        Assert.True(((Win)GameManager.win!).root!.activeSelf);
    }
}
