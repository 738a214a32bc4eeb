namespace Skyguard.Desktop.Text;

/// <summary>Brackets and quotes drawn as their mirror image inside right-to-left runs.</summary>
internal static class Mirroring
{
    public static int Mirror(int codepoint) => codepoint switch
    {
        '(' => ')', ')' => '(',
        '[' => ']', ']' => '[',
        '{' => '}', '}' => '{',
        '<' => '>', '>' => '<',
        '«' => '»', '»' => '«',
        '‹' => '›', '›' => '‹',
        _ => codepoint,
    };
}
