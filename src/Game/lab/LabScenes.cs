namespace Orvane.system;

/// <summary>The look-at scenes of the shop and of energy; registered after the game's own scenes.</summary>
public static class ShopTestScenes
{
    public static void RegisterAll()
    {
        ShopTestScene.Register();
        EnergyTestScene.Register();
    }
}
