using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Lab.Scenes;

/// <summary>The look-at scene of energy opens the refill page with something to offer.</summary>
public sealed class EnergyTestSceneTests
{
    [Fact]
    public void It_opens_the_refill_page_at_two_units()
    {
        using var world = GameWorld.StartLookAt(EnergyTestScene.Name);

        var energy = EngineObject.FindObjectOfType<EnergySystem>()!;
        Assert.Same(energy, GameManager.energySystem);
        Assert.Equal(2, energy.nowHp);
        Assert.True(energy.panel!.root!.activeSelf);
        Assert.True(energy.panel.show);
        Assert.Equal("00:19", GameObject.Find("Timer")!.GetComponent<Text>()!.text);
    }
}
