using System;
using Step = Orvane.SpecialData.Tutorial;

/// <summary>
/// The tutorial's elements in a mission scene: the guide's hint for each step, and the two marked places
/// ahead of the start (one to the right, then one to the left, so the first turns are both ways). Each
/// element follows the current step; once the tutorial has ended none of them shows.
/// </summary>
public static class MissionTutorial
{
    /// <summary>Where the marks stand from the start: metres ahead and to the right along the start heading.</summary>
    static readonly Vector2 FirstMarkAt = new(80f, 40f), SecondMarkAt = new(150f, -30f);

    const float MarkRadius = 15f;

    static readonly Material Glow = new("TutorialMark", new Color(1f, 0.8f, 0.2f, 0.45f), ShaderKind.Additive);

    public static GameObject Build(Transform start, Func<Vector3, Vector3> onGround)
    {
        var root = new GameObject("Tutorial");
        var briefing = EngineObject.FindObjectOfType<MainMenu>(includeInactive: true);
        if (briefing is not null) StartHint(root.transform, briefing);
        Hint(root.transform, Step.RotateZ, static () => Tilting ? TutorialTexts.TiltSideways : TutorialTexts.StickForward);
        Hint(root.transform, Step.RotateX, static () => Tilting ? TutorialTexts.TiltForward : TutorialTexts.StickRight);
        // The rig flies along its back: the start's heading is its yaw turned half round.
        var heading = (start.eulerAngles.Y + 180f) * MathF.PI / 180f;
        var ahead = new Vector3(MathF.Sin(heading), 0f, MathF.Cos(heading));
        var right = new Vector3(ahead.Z, 0f, -ahead.X);
        var from = start.position;
        Mark(root.transform, Step.GoTarget_01, onGround(from + ahead * FirstMarkAt.X + right * FirstMarkAt.Y), TutorialTexts.FirstMark);
        Mark(root.transform, Step.GoTarget_02, onGround(from + ahead * SecondMarkAt.X + right * SecondMarkAt.Y), TutorialTexts.SecondMark);
        Hint(root.transform, Step.Destory_01, static () => TutorialTexts.DestroyOne);
        Hint(root.transform, Step.Destory_02, static () => TutorialTexts.WinMission);
        return root;
    }

    static bool Tilting => HelicopterController.typeControllerAndroid == HelicopterController.TypeMove.Sensor;

    static bool InFlight() =>
        GameManager.state == GameManager.State.GamePlay && Time.timeScale > 0f && LevelManager.instance is { Ended: false } level && EngineObject.Alive(level);

    // A new player's first look at the briefing: the start button, pointed at as long as the page is up.
    static void StartHint(Transform root, MainMenu briefing)
    {
        var go = Inactive("Start hint", root);
        var hint = go.AddComponent<TutorialHint>();
        hint.text = static () => TutorialTexts.Start;
        hint.when = () => briefing.root is { activeSelf: true } && briefing.play_btn is not null;
        hint.at = () => (Vector3)ButtonPoint(briefing.play_btn!);
        hint.burst = int.MaxValue;
        Follow(go, Step.RotateZ, hint.Enable);
    }

    // Towards the button's outer end and a little into it: the bubble then leaves its label and the lines above readable.
    static Vector3 ButtonPoint(Component button)
    {
        var rect = button.GetComponent<RectTransform>();
        if (rect is null) return Vector3.Zero;
        var size = rect.rect;
        return new Vector3(rect.LocalToScreenPoint(new Vector2(size.width * 0.45f, -size.height * 0.15f)), 0f);
    }

    static void Hint(Transform root, Step step, Func<string> text)
    {
        var go = Inactive(step + " hint", root);
        var hint = go.AddComponent<TutorialHint>();
        hint.text = text;
        hint.when = InFlight;
        hint.burst = 3;
        Follow(go, step, hint.Enable);
    }

    static void Mark(Transform root, Step step, Vector3 at, string text)
    {
        var go = Inactive(step + " mark", root);
        go.transform.position = at;
        var look = new GameObject("Look", go.transform);
        var ring = new GameObject("Ring", look.transform).AddComponent<MeshRenderer>();
        ring.mesh = Primitives.Torus(MarkRadius, 1.2f, 32, 8);
        ring.sharedMaterial = Glow;
        var column = new GameObject("Column", look.transform);
        column.transform.localPosition = new Vector3(0f, 30f, 0f);
        var beam = column.AddComponent<MeshRenderer>();
        beam.mesh = Primitives.Cylinder(MarkRadius * 0.35f, 60f, 16);
        beam.sharedMaterial = Glow;
        CombatLayers.SetLayer(go, CombatLayers.Landmarks);
        var mark = go.AddComponent<TutorialMark>();
        mark.radius = MarkRadius;
        mark.look = look;
        var hint = go.AddComponent<TutorialHint>();
        hint.text = () => text;
        hint.when = InFlight;
        hint.burst = 3;
        mark.step = Follow(go, step, shown =>
        {
            mark.Show(shown);
            hint.enabled = shown;
        });
    }

    /// <summary>The step's element on <paramref name="go"/>: <paramref name="current"/> hears true when the step becomes current, false otherwise; then the object wakes.</summary>
    static TutorialController Follow(GameObject go, Step step, Action<bool> current)
    {
        var element = go.AddComponent<TutorialController>();
        element.state = step;
        element.inState.Add(() => current(true));
        element.notState.Add(() => current(false));
        // Without a tutorial manager nothing is ever told the step: the element stays quiet.
        current(false);
        go.SetActive(true);
        return element;
    }

    static GameObject Inactive(string name, Transform root)
    {
        var go = new GameObject(name, root);
        go.SetActive(false);
        return go;
    }
}
