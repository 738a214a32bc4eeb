using Xunit;

namespace Skyguard.Engine.Tests;

/// <summary>
/// Tests that change the engine's process-wide state (the main-thread queue, the current stored
/// settings, the data folder, the random generator, the current services) run in this collection,
/// alone, so tests running alongside never see each other's changes.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SharedStatics
{
    public const string Name = "engine statics";
}
