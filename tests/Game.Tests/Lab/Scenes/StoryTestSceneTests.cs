using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Lab.Scenes;

/// <summary>The StoryTest scene, made from the game's own registrations: the sample briefing plays and guide bubbles appear.</summary>
public sealed class StoryTestSceneTests
{
    [Fact]
    public void The_scene_plays_the_sample_story_with_guide_bubbles_from_the_registered_templates()
    {
        using var world = GameWorld.New(lookAtScenes: true);
        Assert.True(Templates.Contains(nameof(TutorialManager)));
        Assert.True(Templates.Contains(nameof(Guide)));

        world.Load(StoryTestScene.Name, frames: 0);
        world.StepSeconds(1);

        var panel = EngineObject.FindObjectOfType<ShowStoryPanel>()!;
        Assert.True(panel.root!.activeSelf);
        Assert.Equal(global::Story.Load("sample").lines[0].title, panel.txt!.text);
        Assert.Contains(EngineObject.FindObjectsOfType<GuideController>(), b => b.GetState());
    }
}
