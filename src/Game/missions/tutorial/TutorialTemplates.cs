using System;

/// <summary>The stored templates of the tutorial and the guide, named after their classes; both live across scene loads.</summary>
public static class TutorialTemplates
{
    public static void RegisterAll()
    {
        Templates.Register(nameof(TutorialManager), BuildTutorial);
        Templates.Register(nameof(Guide), BuildGuide);
    }

    static GameObject BuildTutorial()
    {
        var go = new GameObject(nameof(TutorialManager));
        var tutorial = go.AddComponent<TutorialManager>();
        tutorial.dontDestory = true;
        // One entry per step, End included: End is the last step, so the tutorial runs to the end.
        var steps = Enum.GetNames<SpecialData.Tutorial>();
        tutorial.tutorials = new TutorialManager.Item[steps.Length];
        for (var i = 0; i < steps.Length; i++) tutorial.tutorials[i] = new TutorialManager.Item { name = steps[i] };
        return go;
    }

    /// <summary>An overlay canvas above the pages and the reward fly-in, with its pool of bubbles.</summary>
    static GameObject BuildGuide()
    {
        var canvas = UiFactory.Canvas(nameof(Guide), sortingOrder: 110);
        var guide = canvas.gameObject.AddComponent<Guide>();
        guide.dontDestory = true;
        guide.pool.parent = canvas.transform;
        guide.pool.build = GuideBubble.Build;
        guide.pool.lengthItems = 4;
        return canvas.gameObject;
    }
}
