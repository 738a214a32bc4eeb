namespace Skyguard.Desktop.Text;

/// <summary>The base direction of a line: taken from its first strong letter, or forced.</summary>
public enum TextDirection
{
    Auto,
    RightToLeft,
    LeftToRight,
}
