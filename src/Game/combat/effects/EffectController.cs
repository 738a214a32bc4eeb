/// <summary>One pooled effect: shown at a point, it plays its particles and goes back to its pool after <see cref="time"/> seconds of game time.</summary>
public sealed class EffectController : Component, ObjectPoolInterface
{
    public float time = 3f;
    public ParticleSystem? particle;
    public bool isTxt3D;
    public Text? txt;
    public Text? txt3D;
    public Animator? animator;
    /// <summary>Seconds left.</summary>
    public float cash;

    public void Show(Vector3 pos)
    {
        gameObject.SetActive(true);
        // Placed before playing, so nothing is born where the effect last was.
        transform.position = pos;
        particle?.Play(true);
        cash = time;
    }

    /// <summary>A floating text at a point, scaled uniformly.</summary>
    public void ShowAnimator(Vector3 pos, string value, float scale)
    {
        gameObject.SetActive(true);
        transform.position = pos;
        cash = time;
        var label = isTxt3D ? txt3D : txt;
        if (label is not null) label.text = value;
        transform.localScale = new Vector3(scale);
    }

    protected override void FixedUpdate()
    {
        cash -= Time.deltaTime;
        if (cash < 0f) Hide();
    }

    public bool GetState() => gameObject.activeSelf;

    public void Hide() => gameObject.SetActive(false);
}
