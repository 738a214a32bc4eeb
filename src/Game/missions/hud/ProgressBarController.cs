/*
 * Turns an amount and its maximum into a ratio, then into a sprite size or a radial clip angle.
 * SetValue applies the new size at once and restarts timerBack; LateUpdate then eases backSr from
 * the previous size to the new one over time seconds. OnEnable sets the label and trail flags from
 * the references, so assign those before it runs.
 */
using System;

/// <summary>
/// A bar drawn in the world: a sprite sized between two limits by the ratio (or a radial fill), a
/// trailing sprite easing after it, an optional count label and an optional sprite per step.
/// </summary>
public sealed class ProgressBarController : Component
{
    public enum Type { Fill_360 = 0, Vertical = 1 }

    public bool lookAtCamera;
    public bool showText;
    public Text? shower_txt;
    public Type type = Type.Vertical;
    public SpriteRenderer? progress, backSr;
    /// <summary>The radial bar's material; it takes "_ClipAngle", the degrees left empty.</summary>
    public Material? material;
    public Vector2 limit = new(0f, 1f);
    public float cash;
    public Vector3 defaultScale = Vector3.One;
    public bool x = true, y = true;
    public bool changeSprite;
    public SpriteRenderer? sr;
    public Sprite[] sprites = [];
    public float step;
    /// <summary>
    /// At -1 the first sprite pick takes the array's length and keeps it, so swapping sprites later
    /// leaves the step unchanged.
    /// </summary>
    public int length = -1;
    public bool isBack;
    public float cashValue;
    public float time = 1f;
    public float timerBack;
    public Vector3 followCash, startDeeault;
    public LargeNumber value = LargeNumber.Zero;

    protected override void OnEnable()
    {
        showText = shower_txt is not null;
        isBack = backSr is not null;
        startDeeault = followCash = defaultScale;
    }

    public void SetValue(LargeNumber now, LargeNumber full)
    {
        // A zero amount skips the division, so zero of zero gives an empty bar.
        value = now.IsZero ? LargeNumber.Zero : now / full;
        cashValue = now.IsZero ? 0f : (float)value.ToDouble();
        if (showText && shower_txt is not null) shower_txt.text = now.FormatCash();
        // Must run before defaultScale changes below, because the trail starts from this old size.
        startDeeault = defaultScale;
        // With limits 0 and 4, a ratio of 0.25 gives 1; the ratio is not clamped, so one above 1
        // passes limit.Y.
        cash = limit.X + cashValue * (limit.Y - limit.X);
        if (x) defaultScale.X = cash;
        if (y) defaultScale.Y = cash;
        if (type == Type.Vertical && progress is not null) progress.size = new Vector2(defaultScale.X, defaultScale.Y);
        if (type == Type.Fill_360) material?.SetFloat("_ClipAngle", (1f - cashValue) * 360f);
        if (changeSprite && sr is not null && sprites.Length > 0)
        {
            if (length == -1) length = sprites.Length;
            step = 1f / length;
            // Four sprites make a step of 0.25: ratio 0.6 picks index 2, and a full bar's 4 is
            // capped to 3.
            var index = cashValue <= 0f ? 0 : Math.Min((int)MathF.Floor(cashValue / step), sprites.Length - 1);
            sr.sprite = sprites[Math.Max(0, index)];
        }
        timerBack = 0f;
    }

    protected override void LateUpdate()
    {
        if (!isBack || backSr is null) return;
        // A time of zero or less puts the trail straight at the new size.
        var t = MathX.Clamp(time <= 0f ? 1f : timerBack / time, 0f, 1f);
        followCash = startDeeault + (defaultScale - startDeeault) * t;
        backSr.size = new Vector2(followCash.X, followCash.Y);
        timerBack += Time.deltaTime;
    }

    protected override void FixedUpdate()
    {
        if (lookAtCamera && Camera.main is { } cam) transform.LookAt(cam.transform.position, Vector3.UnitY);
    }

    public void Show() => gameObject.SetActive(true);

    public void Hide() => gameObject.SetActive(false);
}
