/*
 * Wins a mission with a set number of earlier wins and checks that the lit stars and the page's
 * earned count agree.
 */
using System.Linq;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.EndPages;

/// <summary>The win page lights the stars the mission has once the win counts, not always three.</summary>
public sealed class WinStarsTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(4, 3)]
    public void Winning_a_mission_lights_the_stars_it_has_after_the_win(int winsBefore, int lit)
    {
        using var world = GameWorld.New();
        // The index is set before the scene loads. The win adds one, capped at three stars: 0
        // gives 1, while 4 still gives 3.
        MissionCatalogue.Shared.Find("Mission03")!.index = winsBefore;
        world.Load("Mission03");

        LevelManager.instance!.Win();
        world.Step();

        var page = EngineObject.FindObjectOfType<Win>()!;
        Assert.True(page.root!.activeInHierarchy);
        Assert.Equal(3, page.stars.Length);
        Assert.Equal(lit, page.stars.Count(s => s.color == Win.Lit));
        Assert.Equal(lit, page.earned);
    }
}
