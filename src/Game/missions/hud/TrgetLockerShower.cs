/// <summary>The lock marker: a screen element kept over the locked unit by a <see cref="WorldAnchor"/>.</summary>
public sealed class TrgetLockerShower : Component
{
    public Transform? target;
    public WorldAnchor? anchor;

    public void ShowTarget(Transform locked)
    {
        target = locked;
        gameObject.SetActive(true);
        if (anchor is null) return;
        anchor.target = locked;
        anchor.Refresh();
    }

    public void Hide() => gameObject.SetActive(false);

    protected override void LateUpdate()
    {
        if (target is null || !EngineObject.Alive(target.gameObject)) Hide();
    }
}
