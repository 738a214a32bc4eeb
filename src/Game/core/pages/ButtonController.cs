using System;
using System.Collections;

/// <summary>
/// The component behind every button: a press plays the click sound, waits a short real-time delay
/// and runs the one action its page assigned. The wait runs on the hub, so it completes even when the
/// button's page hides itself meanwhile, and also while the game is paused.
/// </summary>
public class ButtonController : Component
{
    /// <summary>Real seconds between the press and the action.</summary>
    public float delay = 0.5f;

    /// <summary>The button's action; assigning replaces the previous one.</summary>
    public Action? onClick;

    public Button? btn;

    public SpecialData.Sound.Sfx sfx = SpecialData.Sound.Sfx.Click;

    Action? pressed;

    protected override void OnEnable()
    {
        btn = GetComponent<Button>() ?? AddComponent<Button>();
        btn.onClick.RemoveAllListeners();
        btn.onClick.AddListener(pressed ??= OnPressed);
    }

    void OnPressed()
    {
        // Without a hub in the scene, the always-present delayed-call manager carries the wait.
        Component runner = Alive(GameManager.Instance) && GameManager.Instance!.isActiveAndEnabled ? GameManager.Instance : EventManager.instance;
        runner.StartCoroutine(Click());
    }

    IEnumerator Click()
    {
        Log.Info("Click");
        GameSounds.Play(sfx);
        yield return new WaitForSecondsRealtime(delay);
        if (onClick is not null) onClick();
        else Log.Info("Null Action " + (Alive(this) ? gameObject.name : name));
    }
}
