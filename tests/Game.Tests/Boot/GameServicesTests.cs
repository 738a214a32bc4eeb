/*
 * Starts the game's services in a new world and reads menu text back to see which language
 * answers. Each test makes its world first and then calls GameServices.Start, after which
 * LanguageController.Instance and GameText can be used.
 */
using Orvane.system;
using Skyguard.Engine;
using Xunit;
using MenuText = Orvane.SpecialData.Language.Menu;

namespace Skyguard.Game.Tests.Boot;

/// <summary>The language controller is made when the game starts and serves every scene of the run.</summary>
public class GameServicesTests
{
    [Fact]
    public void The_language_controller_made_at_start_outlives_scene_loads_and_answers_the_screens()
    {
        using var world = GameWorld.New();
        GameServices.Start();
        var controller = LanguageController.Instance;
        Assert.NotNull(controller);

        world.Load(GameScenes.First);
        world.Load(MainMenuScene.Name);

        Assert.Same(controller, LanguageController.Instance);
        Assert.Same(controller!.data, GameText.Tables);
        Assert.Equal(0, controller.data.index.GetInt);
        Assert.Equal("شروع", GameText.Get(MenuText.Start));
    }

    [Fact]
    public void A_stored_language_number_that_has_no_tables_falls_back_to_the_first_language()
    {
        using var world = GameWorld.New();
        // Stored before Start so that the controller picks it up. The index stays 4 afterwards;
        // only the text lookup falls back.
        StoredSettings.SetFloat("Language_Value", 4f);
        GameServices.Start();

        Assert.Equal(4, LanguageController.Instance!.data.index.GetInt);
        Assert.Equal("شروع", GameText.Get(MenuText.Start));
    }
}
