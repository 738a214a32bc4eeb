using MissionText = Orvane.SpecialData.Language.Mission;

/// <summary>
/// The stop button over a replay being watched. The recorded input drives the game, so the button reads the
/// player's own input (what the host fed before the replay replaced it); Esc stops too. The watch also ends
/// by itself when the recording does.
/// </summary>
public sealed class ReplayStopControl : Component
{
    public static string StopLabel => GameText.Get(MissionText.Replay_Stop);
    public static string WatchingLabel => GameText.Get(MissionText.Replay_Watching);

    RectTransform? button;

    public static ReplayStopControl Build()
    {
        var canvas = UiFactory.Canvas("ReplayCanvas", sortingOrder: 100);
        var face = UiFactory.Panel("Stop", canvas.transform, new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(260, 64), Color.FromHex("#9E2E3C"), Sprite.RoundedRect(18, 96, 96, "ButtonFace"));
        // Not a button: the recorded fingers must not press it, only the player's.
        face.raycastTarget = false;
        TextLabels.Label("Label", face.transform, StopLabel, 28, Color.white).raycastTarget = false;
        var caption = TextLabels.Label("Watching", canvas.transform, WatchingLabel, 24, Color.white);
        caption.raycastTarget = false;
        caption.rectTransform.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -104), new Vector2(400, 36));
        caption.outlineWidth = 2;
        var control = canvas.gameObject.AddComponent<ReplayStopControl>();
        control.button = face.rectTransform;
        return control;
    }

    protected override void Update()
    {
        if (!MissionRecorder.watching) return;
        if (ReplaySession.playbackDone || StopAsked()) MissionRecorder.StopWatching();
    }

    bool StopAsked()
    {
        var live = ReplaySession.liveInput;
        var escape = (int)KeyCode.Escape;
        if ((live.down[escape >> 6] & (1UL << (escape & 63))) != 0) return true;
        if (button is null) return false;
        foreach (var touch in live.touches)
            if (touch.phase == TouchPhase.Began && button.ContainsScreenPoint(touch.position)) return true;
        return false;
    }
}
