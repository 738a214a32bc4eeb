namespace Skyguard.Engine;

/// <summary>A control that does something when clicked: a press and release over it, or <see cref="Press"/>.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent onClick { get; } = new();

    /// <summary>Clicks the button from code (bots, tests, keyboard shortcuts); false when it cannot be used now.</summary>
    public bool Press()
    {
        if (!IsInteractable()) return false;
        onClick.Invoke();
        return true;
    }

    public void OnPointerClick(PointerEventData eventData) => Press();
}
