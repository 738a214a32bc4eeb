/// <summary>
/// Builds one guide bubble: a rounded body holding the text and a small tail pointing at the point.
/// "Show" sets the body above the point, "ShowDown" below it, slid sideways by the bubble's slide while the
/// tail stays on the point; both pop in, stay a moment and hide
/// the text object again, which hands the bubble back to its pool. They run in real time, so a
/// bubble shown on a paused screen still goes away.
/// </summary>
public static class GuideBubble
{
    /// <summary>How long one showing lasts, pop-in to hidden.</summary>
    public const float ShowSeconds = 1.8f;
    /// <summary>How far the body's centre stands above (or below) the point the tail touches, in canvas units.</summary>
    public const float BodyLift = 46f;
    const float TailOffset = 28f;
    /// <summary>How close to the body's end the tail may sit when the body slides sideways.</summary>
    public const float TailInset = 30f;
    /// <summary>The body's size in canvas units: the guide's texts are a few words, and a bubble must not bury the HUD's buttons.</summary>
    public static readonly Vector2 BodySize = new(220, 56);

    public static GameObject Build()
    {
        var root = RectTransform.Create("GuideBubble");
        root.sizeDelta = Vector2.One;

        var body = UiFactory.Panel("Text", root.transform, new Vector2(0.5f), new Vector2(0, BodyLift), BodySize, Color.FromHex("#F4F1E8"), Sprite.RoundedRect(22, 96, 96, "GuideFace"));
        body.raycastTarget = false;
        var text = body.gameObject.AddComponent<Text>();
        text.fontSize = 24;
        text.bestFit = true;
        text.minSize = 16;
        text.maxSize = 24;
        text.color = Color.FromHex("#1B2631");
        text.raycastTarget = false;

        var tail = UiFactory.Panel("Tail", body.transform, new Vector2(0.5f), new Vector2(0, -TailOffset), new Vector2(26, 18), body.color, Sprite.Shape(SpriteShape.Triangle, 64, 64, "GuideTail"));
        tail.raycastTarget = false;

        var bubble = root.gameObject.AddComponent<GuideController>();
        var ani = root.gameObject.AddComponent<Animator>();
        ani.updateMode = AnimatorUpdateMode.UnscaledTime;
        ani.AddState("Hidden").Active(body.gameObject, false);
        Pop(ani.AddState(GuideController.ShowState, ShowSeconds), body, tail.rectTransform, bubble, below: false);
        Pop(ani.AddState(GuideController.ShowDownState, ShowSeconds), body, tail.rectTransform, bubble, below: true);

        bubble.ani = ani;
        bubble.txt = text;
        return root.gameObject;
    }

    // The body slides sideways by the bubble's slide while the tail stays on the point.
    static void Pop(AnimatorState state, Image body, RectTransform tail, GuideController bubble, bool below)
    {
        var side = below ? -1f : 1f;
        var bodyRect = body.rectTransform;
        var scale = new AnimationCurve(new Keyframe(0f, 0.2f), new Keyframe(0.12f, 1.08f), new Keyframe(0.2f, 1f), new Keyframe(ShowSeconds - 0.2f, 1f), new Keyframe(ShowSeconds, 0.5f));
        var turn = below ? 0f : 180f;
        state.Active(body.gameObject, true)
            .Active(body.gameObject, false, ShowSeconds)
            .LocalScale(body.transform, scale)
            .Float(y => bodyRect.anchoredPosition = new Vector2(bubble.slide, y), side * BodyLift, side * BodyLift)
            .Float(y => tail.anchoredPosition = new Vector2(-bubble.slide, y), -side * TailOffset, -side * TailOffset)
            .LocalRotation(tail.transform, new Vector3(0, 0, turn), new Vector3(0, 0, turn));
    }
}
