namespace Orvane.Tool;

/// <summary>A pooled object: in use or free, and a way back to the pool.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1715", Justification = "The game's own name for the pooled-object contract.")]
public interface ObjectPoolInterface
{
    /// <summary>True while the object is in use.</summary>
    bool GetState();

    /// <summary>Returns the object to the pool (switches it off).</summary>
    void Hide();
}
