namespace Skyguard.Desktop.Text;

/// <summary>A text after shaping: the visual string and, per line, the codepoints to draw left to right.</summary>
public sealed class ShapedText
{
    public ShapedText(string visual, int[][] lines)
    {
        this.visual = visual;
        this.lines = lines;
    }

    public string visual { get; }
    public int[][] lines { get; }
}
