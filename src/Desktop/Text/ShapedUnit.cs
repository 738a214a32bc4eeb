namespace Skyguard.Desktop.Text;

/// <summary>One drawable codepoint after joining, with the bidi type of the text it came from.</summary>
internal readonly record struct ShapedUnit(int codepoint, BidiClass type);
