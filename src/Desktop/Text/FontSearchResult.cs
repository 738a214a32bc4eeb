using System.Collections.Generic;

namespace Skyguard.Desktop.Text;

/// <summary>
/// The font to draw with, or, when none serves, one message saying so. <see cref="rejected"/>
/// lists the fonts looked at and passed over, each with its reason.
/// </summary>
public sealed record FontSearchResult(string? path, string message, IReadOnlyList<string> rejected)
{
    public bool found => path is not null;
}
