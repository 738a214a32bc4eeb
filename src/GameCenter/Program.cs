/*
 * Runs the server as a console program and turns the outcome into an exit code: 2 for bad
 * arguments, 1 for a start that failed in an expected way, 0 after a normal shutdown. Once started
 * it waits for the host to stop, and leaving the block then disposes the server and its store.
 */
using System.Data.Common;
using Skyguard.GameCenter;
using Skyguard.GameCenter.Catalog;
using Skyguard.GameCenter.Hosting;

GameCenterOptions? options = CommandLine.Parse(args, out string? problem);
if (options is null)
{
    Console.Error.WriteLine("gamecenter: " + problem);
    return 2;
}

RunningGameCenter server;
try
{
    server = await GameCenterServer.StartAsync(options);
}
catch (CatalogException error)
{
    Console.Error.WriteLine("gamecenter: " + error.Message);
    return 1;
}
catch (Exception error) when (error is DbException or IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException)
{
    Console.Error.WriteLine("gamecenter: cannot start on " + options.Store + " at " + options.Urls + ": " + error.Message);
    return 1;
}

await using (server)
{
    Console.WriteLine("Game center listening on " + server.BaseUrl + " (" + options.Store + ")");
    await server.WaitForShutdownAsync();
}
return 0;
