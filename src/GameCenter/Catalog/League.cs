namespace Skyguard.GameCenter.Catalog;

/// <summary>A score band of one game: a score s belongs when Low ≤ s &lt; High.</summary>
internal sealed record League(string Name, int Low, int High)
{
    public bool Contains(int score) => score >= Low && score < High;
}
