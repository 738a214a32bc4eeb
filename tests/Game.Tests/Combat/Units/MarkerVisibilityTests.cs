using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Units;

/// <summary>The units' mini-map marks are seen by the mini-map's camera alone, also in a scene that has none.</summary>
public sealed class MarkerVisibilityTests
{
    [Theory]
    [InlineData("UnitsTest")]
    [InlineData("Mission01")]
    public void Only_the_mini_map_camera_sees_the_marks(string scene)
    {
        using var world = GameWorld.StartLookAt(scene, frames: 5);

        Assert.NotEmpty(EngineObject.FindObjectsOfType<MiniMap>());
        var cameras = EngineObject.FindObjectsOfType<Camera>();
        Assert.NotEmpty(cameras);
        foreach (var camera in cameras)
            Assert.Equal(camera.GetComponent<MiniMapCamera>() is not null, camera.Sees(MiniMap.Layer));
    }
}
