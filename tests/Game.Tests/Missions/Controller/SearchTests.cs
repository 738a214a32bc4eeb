/*
 * Places the player and one blue unit at set distances from a point and checks which of them a
 * search from there returns. Results are compared by reference, and FindNearBlue must agree with
 * FindBlue on the same input.
 */
using System.Numerics;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Controller;

/// <summary>What red guns aim at: the player in range, unless the blue unit found first is strictly nearer.</summary>
public sealed class SearchTests
{
    /// <summary>
    /// With range 100, distances 80 and 50 give the nearer blue unit, while the tie at 60 and 60
    /// goes to the player.
    /// </summary>
    [Theory]
    [InlineData(50f, 80f, 100f, "player")]
    [InlineData(80f, 50f, 100f, "blue")]
    [InlineData(150f, 50f, 100f, "blue")]
    [InlineData(150f, 150f, 100f, "none")]
    [InlineData(60f, 60f, 100f, "player")]
    public void FindBlue_prefers_the_player_in_range(float playerAway, float blueAway, float range, string expected)
    {
        using var host = new Skyguard.Engine.HeadlessHost();
        var world = MissionWorld.Load(host, LevelManager.TypeWin.None, blueUnits: 1);
        var player = LevelManager.player!;
        var from = new Vector3(0f, 0f, 200f);
        player.transform.position = from + new Vector3(playerAway, 0f, 0f);
        // The offsets lie along different axes from the same point, so the distances equal the
        // row's values exactly.
        world.blue[0].transform.position = from + new Vector3(0f, 0f, blueAway);

        var found = world.level.FindBlue(from, range);

        Assert.Same(expected switch { "player" => player, "blue" => world.blue[0], _ => null }, found);
        Assert.Same(world.level.FindBlue(from, range), world.level.FindNearBlue(from, range));
    }
}
