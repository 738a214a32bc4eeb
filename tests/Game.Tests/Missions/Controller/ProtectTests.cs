/*
 * Checks the Protect rule: the level counts the friends in its list as they die, and losing the
 * last one opens the extra-chance offer. Friends are added in setUp, before the mission starts,
 * and are killed through MissionWorld.Kill.
 */
using Skyguard.Engine;
using Xunit;
using TypeWin = LevelManager.TypeWin;

namespace Skyguard.Game.Tests.Missions.Controller;

/// <summary>The friends to protect: counted as they fall, and the last one lost loses the mission as the player's death would.</summary>
public sealed class ProtectTests
{
    /// <summary>
    /// Both blue trucks become friends, so the list starts with two entries.
    /// </summary>
    static MissionWorld Convoy(HeadlessHost host) =>
        MissionWorld.Load(host, TypeWin.None, blueUnits: 2, setUp: w =>
        {
            w.level.lose = LevelManager.TypeLose.Protect;
            w.level.friends.AddRange(w.blue);
        });

    [Fact]
    public void The_friends_alive_follow_the_deaths_and_the_last_one_offers_the_extra_chance()
    {
        using var host = new HeadlessHost();
        var world = Convoy(host);
        // The total comes first and the living second, so one death turns "2/2" into "2/1".
        Assert.Equal("2/2", world.level.countAliveFriendTxt);

        MissionWorld.Kill(world.blue[0]);
        host.Step(1);
        Assert.Equal("2/1", world.level.countAliveFriendTxt);
        Assert.False(GameManager.extraChance!.isShowing);

        MissionWorld.Kill(world.blue[1]);

        // Read without a host step in between: the last death must update the count and open the
        // offer at once.
        Assert.Equal("2/0", world.level.countAliveFriendTxt);
        Assert.True(GameManager.extraChance.isShowing);
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void A_friend_that_never_registered_is_still_counted_when_it_dies()
    {
        using var host = new HeadlessHost();
        var world = MissionWorld.Load(host, TypeWin.None, setUp: w =>
        {
            // A bare Hp without a unit controller, so no side manager knows of it.
            var friend = new GameObject("Friend").AddComponent<Hp>();
            friend.hp = 50;
            w.level.lose = LevelManager.TypeLose.Protect;
            w.level.friends.Add(friend);
        });
        var friend = world.level.friends[0];
        // Kill takes its damage from nowHp, so the health is set up first.
        friend.ResetHp();

        MissionWorld.Kill(friend);
        host.Step(2);

        // The death is noticed within two steps, though the friend was never registered.
        Assert.Equal("1/0", world.level.countAliveFriendTxt);
        Assert.True(GameManager.extraChance!.isShowing);
    }
}
