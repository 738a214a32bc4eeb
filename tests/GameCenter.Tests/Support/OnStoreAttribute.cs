using System.Reflection;
using Skyguard.GameCenter.Storage;
using Xunit.Sdk;

namespace Skyguard.GameCenter.Tests;

/// <summary>
/// Runs a theory on one store, optionally once per row of a static member named by <see cref="Cases"/>.
/// The PostgreSQL rows are skipped, with the reason, when PostgreSQL is not installed.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class OnStoreAttribute : DataAttribute
{
    public OnStoreAttribute(StoreKind kind)
    {
        Kind = kind;
        if (kind == StoreKind.Postgres) Skip = ThrowawayPostgres.Unavailable();
    }

    public StoreKind Kind { get; }

    public string? Cases { get; set; }

    public override IEnumerable<object[]> GetData(MethodInfo testMethod)
    {
        if (Cases is null)
        {
            yield return [Kind];
            yield break;
        }
        var rows = (IEnumerable<object[]>)testMethod.DeclaringType!
            .GetProperty(Cases, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)!
            .GetValue(null)!;
        foreach (object[] row in rows) yield return [Kind, .. row];
    }
}
