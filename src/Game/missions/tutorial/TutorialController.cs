/// <summary>
/// A scene element that behaves one way while the tutorial has not reached its step and another
/// way afterwards, and that can show a hint only while its step is the current one.
/// </summary>
public sealed class TutorialController : Component
{
    /// <summary>The step this element cares about.</summary>
    public SpecialData.Tutorial state;

    /// <summary>Runs while the tutorial is before <see cref="state"/>.</summary>
    public readonly ActionList tutorialState = new();

    /// <summary>Runs once the tutorial has reached <see cref="state"/> or passed it.</summary>
    public readonly ActionList normalState = new();

    /// <summary>Runs when <see cref="state"/> becomes the current step.</summary>
    public readonly ActionList inState = new();

    /// <summary>Runs whenever another step is current.</summary>
    public readonly ActionList notState = new();

    protected override void OnEnable()
    {
        // No manager to be had (no template registered): the element keeps its scene look.
        TutorialManager.Instance?.AddAction(UpdateState);
    }

    protected override void OnDisable()
    {
        if (TutorialManager.IsInitialized) TutorialManager.Instance!.RemoveAction(UpdateState);
    }

    public void UpdateState(SpecialData.Tutorial current)
    {
        if (current == state) inState.Invoke();
        else notState.Invoke();
        if (current < state) tutorialState.Invoke();
        else normalState.Invoke();
    }

    /// <summary>Reports this element's step as done (bound to a trigger area, for example).</summary>
    public void Next() => TutorialManager.Instance?.Next(state);
}
