/*
 * Checks how a mission's win counter turns into stars, completion and the opening of the missions
 * that follow it. Each test starts a fresh run, parses a small catalogue from Missions and sets
 * index, which stands for recorded wins. Stars, isCompleted and isOpen are then read back from the
 * same mission objects, so they have to follow the counter without a new parse.
 */
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Catalogue;

/// <summary>Stars from the win counter, and missions opening by the one they follow.</summary>
public sealed class StarsAndUnlockTests
{
    /// <summary>
    /// Nine wins still give three stars, so the cap is on the stars and not on the counter.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 1, false)]
    [InlineData(2, 2, false)]
    [InlineData(3, 3, true)]
    [InlineData(9, 3, true)]
    public void Stars_count_the_wins_up_to_three(int wins, int stars, bool completed)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var mission = Missions.Chain(("A", null)).Find("A")!;
        mission.index = wins;

        Assert.Equal(stars, mission.stars);
        Assert.Equal(completed, mission.isCompleted);
    }

    [Fact]
    public void A_mission_opens_once_the_one_it_follows_has_been_won()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var catalogue = Missions.Chain(("A", null), ("B", "A"), ("C", "B"));
        var (a, b, c) = (catalogue.Find("A")!, catalogue.Find("B")!, catalogue.Find("C")!);
        // The name in the JSON must resolve to the very object Find returns, or a win set on A
        // would not reach B.
        Assert.Same(a, b.previusData);
        Assert.True(a.isOpen);
        Assert.False(b.isOpen);
        Assert.False(c.isOpen);

        // One win is enough, not three stars; C stays closed because B, its own predecessor, is
        // still at zero.
        a.index = 1;
        Assert.True(b.isOpen);
        Assert.False(c.isOpen);
    }

    [Fact]
    public void Opening_follows_the_link_not_the_place_in_the_list()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        // Listed A, C, B, with C following B: B's win opens C although A, listed before it, is still unwon.
        var catalogue = Missions.Chain(("A", "B"), ("C", "B"), ("B", null));
        catalogue.Find("B")!.index = 1;

        Assert.True(catalogue.Find("C")!.isOpen);
        Assert.True(catalogue.Find("A")!.isOpen);
        // Taking the win back closes C again, so isOpen is computed from the counter and not
        // latched.
        catalogue.Find("B")!.index = 0;
        Assert.False(catalogue.Find("C")!.isOpen);
    }

    [Fact]
    public void The_authored_open_flag_is_not_consulted()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        // The flag is parsed, as the first assertion shows, yet B stays closed while A has no win.
        var catalogue = MissionCatalogue.Parse(Missions.File(Missions.Mission("A", null), Missions.Mission("B", "A", "\"openDeafult\": true")));

        Assert.True(catalogue.Find("B")!.openDeafult);
        Assert.False(catalogue.Find("B")!.isOpen);
    }
}
