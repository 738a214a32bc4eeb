namespace Skyguard.Engine;

/// <summary>One stored setting as a recording carries it: the key, the type it was written as and its value.</summary>
public readonly record struct StoredValue(string key, StoredValueKind kind, int intValue, float floatValue, string stringValue);

public enum StoredValueKind : byte { Int = 0, Float = 1, Text = 2 }
