using System;

namespace Orvane;

/// <summary>
/// Marks a text identifier whose table entry is a template: the code fills <see cref="Count"/> values
/// into it, so the entry must use the placeholders {0} to {Count - 1}, each at least once.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TextValuesAttribute(int count) : Attribute
{
    public int Count { get; } = count;
}
