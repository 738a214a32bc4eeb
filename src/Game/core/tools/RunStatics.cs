using System;

namespace Orvane.Tool;

/// <summary>
/// The game keeps its flow, registries and singletons in statics that live for the whole run.
/// A fresh engine world (a test, a bot restarting the game) is a fresh run: <see cref="ResetAll"/>
/// puts every registered static back to its starting value.
/// </summary>
public static class RunStatics
{
    static readonly List<Action> Resets = new();

    /// <summary>Registers how to put a class's statics back; called once per class (or per generic type).</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    public static void ResetAll()
    {
        Action[] resets;
        lock (Resets) resets = Resets.ToArray();
        foreach (var reset in resets) reset();
    }
}
