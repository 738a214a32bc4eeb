/*
 * Paints every bulb in the `on` colour at rest; between SetShow(true) at a spin's start and
 * SetShow(false) at its reward, Update swaps the lit half every 0.12 seconds of unscaled time.
 */
namespace Orvane.system;

/// <summary>The bulbs round the wheel: steady at rest, chasing while the wheel turns.</summary>
public sealed class WheelLights : Component
{
    const float StepSeconds = 0.12f;

    public Image[] bulbs = [];
    public Color on = Color.FromHex("#FFE27A");
    public Color off = Color.FromHex("#7A5A1E");
    public bool Show { get; private set; }

    float clock;
    /// <summary>
    /// Parity of the lit bulbs during a chase: 0 for even indexes, 1 for odd.
    /// </summary>
    int lit;

    public void SetShow(bool _show)
    {
        Show = _show;
        clock = 0;
        Paint();
    }

    protected override void Update()
    {
        if (!Show) return;
        clock += Time.unscaledDeltaTime;
        if (clock < StepSeconds) return;
        clock = 0;
        lit = (lit + 1) % 2;
        Paint();
    }

    void Paint()
    {
        for (var k = 0; k < bulbs.Length; k++)
            bulbs[k].color = !Show || k % 2 == lit ? on : off;
    }
}
