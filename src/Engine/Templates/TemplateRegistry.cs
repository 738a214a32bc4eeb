/*
 * Keeps builder functions by case-sensitive name; Templates finds one here and runs it for each
 * copy.
 */
using System;
using System.Collections.Generic;

namespace Skyguard.Engine;

internal sealed class TemplateRegistry
{
    readonly Dictionary<string, Func<GameObject>> builders = new();

    /// <summary>
    /// Registering a name again replaces its earlier builder.
    /// </summary>
    public void Register(string name, Func<GameObject> build) => builders[name] = build;

    public bool Contains(string name) => builders.ContainsKey(name);

    public Func<GameObject>? Find(string name) => builders.TryGetValue(name, out var build) ? build : null;
}
