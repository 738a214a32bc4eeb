using System.Collections;

/// <summary>Runs its action once, <see cref="time"/> seconds of game time after the scene starts.</summary>
public sealed class Delay : Component
{
    public float time = 5f;
    public readonly ActionList action = new();

    protected override void Start() => StartCoroutine(Run());

    IEnumerator Run()
    {
        yield return new WaitForSeconds(time);
        action.Invoke();
    }
}
