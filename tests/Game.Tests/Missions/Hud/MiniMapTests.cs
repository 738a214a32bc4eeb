/*
 * Checks the map marker that MiniMap.Build makes for a transform: it sits at the unit's position
 * plus its own pivot, goes once the unit is inactive, and shows one of two looks.
 */
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Hud;

public sealed class MiniMapTests
{
    [Fact]
    public void Marker_follows_its_unit_and_goes_with_it()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var unit = new GameObject("Unit");
        unit.transform.position = new Vector3(5f, 0f, 7f);
        // True gives the red marker checked below; false, in the other test, gives a blue one.
        var marker = MiniMap.Build(unit.transform, true);
        host.Step(2);
        Assert.Equal(unit.transform.position + marker.pivot, marker.transform.position);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), marker.main!.color);

        // Only the unit is switched off. The marker has to notice that by itself within the next
        // three steps.
        unit.SetActive(false);
        host.Step(3);
        Assert.False(EngineObject.Alive(marker));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Main_look_or_ordinary(bool main)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var marker = MiniMap.Build(new GameObject("Unit").transform, false);
        marker.ShowMain(main);
        Assert.Equal(main, marker.main!.gameObject.activeSelf);
        Assert.Equal(!main, marker.defaultObj!.gameObject.activeSelf);
        Assert.Equal(new Color(0f, 0f, 1f, 1f), marker.defaultObj.color);
    }
}
