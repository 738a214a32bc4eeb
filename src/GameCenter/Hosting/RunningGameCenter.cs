using Skyguard.GameCenter.Storage;

namespace Skyguard.GameCenter.Hosting;

/// <summary>A started instance; disposing it stops listening and closes the store.</summary>
public sealed class RunningGameCenter : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly GameCenterStore store;

    internal RunningGameCenter(WebApplication app, GameCenterStore store)
    {
        this.app = app;
        this.store = store;
        string first = app.Urls.First();
        BaseUrl = first.EndsWith('/') ? first : first + "/";
    }

    /// <summary>The bound base address, ending in "/": the client appends its paths to it.</summary>
    public string BaseUrl { get; }

    public Task WaitForShutdownAsync() => app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
        await store.DisposeAsync();
    }
}
