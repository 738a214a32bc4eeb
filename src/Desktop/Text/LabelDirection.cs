namespace Skyguard.Desktop.Text;

/// <summary>
/// The direction a right-to-left label is laid out in. A label is Persian by default, but one holding no
/// right-to-left letter ("+100", "-5", "3 / 5", "Esc") reads as written: forced right to left, a leading sign would
/// land after its number.
/// </summary>
public static class LabelDirection
{
    public static TextDirection Of(string text, bool rightToLeft) =>
        rightToLeft && HasRightToLeftLetter(text) ? TextDirection.RightToLeft : TextDirection.Auto;

    static bool HasRightToLeftLetter(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (BidiClasses.IsStrongRightToLeft(BidiClasses.Of(rune.Value))) return true;
        return false;
    }
}
