using System.Collections.Concurrent;
using System.Text;

/// <summary>Shows the last few lines the ad front wrote to the log (rewarded video and banner steps).</summary>
public sealed class AdsLogPanel : Component
{
    const int Shown = 6;

    public Text? lines;

    readonly ConcurrentQueue<string> arrived = new();
    readonly Queue<string> last = new();
    readonly StringBuilder text = new();

    protected override void OnEnable() => Log.LineWritten += Heard;

    protected override void OnDisable() => Log.LineWritten -= Heard;

    // Lines may be written from any thread; they are shown from the main loop.
    void Heard(string line)
    {
        if (line.StartsWith("onRewardedAd", System.StringComparison.Ordinal) || line.StartsWith("onBannerAd", System.StringComparison.Ordinal)
            || line.StartsWith("Hide Banner", System.StringComparison.Ordinal))
            arrived.Enqueue(line);
    }

    protected override void Update()
    {
        if (arrived.IsEmpty || lines is null) return;
        while (arrived.TryDequeue(out var line))
        {
            last.Enqueue(line);
            if (last.Count > Shown) last.Dequeue();
        }
        text.Clear();
        foreach (var line in last) text.Append(line).Append('\n');
        lines.text = text.ToString();
    }
}
