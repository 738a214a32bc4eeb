namespace Skyguard.Engine;

/// <summary>
/// An on/off control. A click flips it; in a group, turning one on turns the others off, and the one
/// that is on cannot be clicked off unless the group allows it. Its <see cref="graphic"/> (a check
/// mark) is enabled only while on.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    bool on = true;
    ToggleGroup? groupValue;
    Graphic? mark;

    /// <summary>The check mark: enabled while on.</summary>
    public Graphic? graphic
    {
        get => mark;
        set
        {
            mark = value;
            ShowGraphic();
        }
    }

    public UiEvent<bool> onValueChanged { get; } = new();

    public bool isOn
    {
        get => on;
        set => Set(value, sendCallback: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, sendCallback: false);

    public ToggleGroup? group
    {
        get => groupValue;
        set
        {
            if (groupValue == value) return;
            groupValue?.Unregister(this);
            groupValue = value;
            if (value is null) return;
            value.Register(this);
            if (on) value.NotifyToggleOn(this, sendCallback: true);
        }
    }

    /// <summary>Flips the toggle from code as a click would; false when it cannot be used now.</summary>
    public bool Press()
    {
        if (!IsInteractable()) return false;
        isOn = !on;
        return true;
    }

    public void OnPointerClick(PointerEventData eventData) => Press();

    void Set(bool value, bool sendCallback)
    {
        if (on == value) return;
        on = value;
        var g = EngineObject.Alive(groupValue) ? groupValue : null;
        if (g is not null)
        {
            if (on) g.NotifyToggleOn(this, sendCallback);
            else if (!g.allowSwitchOff && !g.AnyTogglesOn())
            {
                on = true; // the last one on stays on
                return;
            }
        }
        ShowGraphic();
        if (sendCallback) onValueChanged.Invoke(on);
    }

    void ShowGraphic()
    {
        if (EngineObject.Alive(mark)) mark!.enabled = on;
    }

    protected override void Awake()
    {
        base.Awake();
        ShowGraphic();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowGraphic();
    }

    protected override void OnDestroy() => groupValue?.Unregister(this);
}
