using System.Collections.Generic;

namespace Skyguard.Engine.Tests;

/// <summary>Writes "self&gt;other" into a shared list for every trigger contact its object receives.</summary>
public class TriggerLog : Component
{
    public static readonly List<string> Entries = new();

    protected override void OnTriggerEnter(Collider other) => Entries.Add(name + ">" + other.name);

    public static int Count(string self, string other) => Entries.FindAll(e => e == self + ">" + other).Count;
}
