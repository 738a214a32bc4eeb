/*
 * Brings up the web server and wires requests to the endpoint handlers. StartAsync loads the
 * catalog, draws the pictures and opens the store, then Build assembles the app around those
 * shared services. Requests pass the exception handler, the bare-status filler and the rate
 * limiter before an endpoint runs, and both fallbacks answer through Replies.Failure. On success
 * the app and the store belong to the returned RunningGameCenter, which closes them.
 */
using Microsoft.AspNetCore.Diagnostics;
using Microsoft.Extensions.Logging.Console;
using Skyguard.GameCenter.Catalog;
using Skyguard.GameCenter.Endpoints;
using Skyguard.GameCenter.Pictures;
using Skyguard.GameCenter.Storage;

namespace Skyguard.GameCenter.Hosting;

/// <summary>Starts a game-center instance, standalone or inside another process on a loopback port.</summary>
public static class GameCenterServer
{
    /// <summary>Loads the data, opens the store and listens; the result tells the bound base address.</summary>
    public static async Task<RunningGameCenter> StartAsync(GameCenterOptions options, CancellationToken cancel = default)
    {
        // The catalog and the pictures come before the store, so bad data files stop the start
        // while there is no database to close again.
        GameCatalog catalog = GameCatalog.Load(options.DataFolder);
        var pictures = new PromotionPictures(catalog.Promotions);
        GameCenterStore store = await GameCenterStore.OpenAsync(options.Store, cancel);
        try
        {
            WebApplication app = Build(options, new GameCenterServices(options, catalog, store, pictures));
            await app.StartAsync(cancel);
            return new RunningGameCenter(app, store);
        }
        catch
        {
            // No RunningGameCenter exists yet to own the store, so a failed build or a port that
            // cannot be bound must close it here.
            await store.DisposeAsync();
            throw;
        }
    }

    private static WebApplication Build(GameCenterOptions options, GameCenterServices services)
    {
        // Fixed arguments, environment name and content root keep an embedding process's command
        // line and working directory from changing how the server runs.
        WebApplicationBuilder builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions
        {
            Args = [],
            EnvironmentName = "Production",
            ContentRootPath = AppContext.BaseDirectory,
        });
        builder.WebHost.UseUrls(options.Urls);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // Reading past this limit throws a BadHttpRequestException with status 413, which
            // AnswerUnexpected turns into a reply.
            kestrel.Limits.MaxRequestBodySize = options.MaxBodyBytes;
        });
        builder.Logging.ClearProviders();
        builder.Logging.SetMinimumLevel(options.LogLevel);
        if (options.LogToConsole)
        {
            builder.Logging.AddSimpleConsole(console => console.SingleLine = true);
            // One line per request on the console is noise at any real load.
            builder.Logging.AddFilter<ConsoleLoggerProvider>("Microsoft.AspNetCore", LogLevel.Warning);
            // A failed start is reported once, in one line, by the caller.
            builder.Logging.AddFilter<ConsoleLoggerProvider>("Microsoft.Extensions.Hosting.Internal.Host", LogLevel.None);
        }
        // The two filters above name the console provider only, so these sinks still get the
        // request and host lines that the console drops.
        foreach (ILoggerProvider provider in options.LoggerProviders) builder.Logging.AddProvider(provider);
        builder.Services.AddSingleton(services);
        builder.Services.AddRateLimiter(limiter => ClientRateLimit.Configure(limiter, options));

        WebApplication app = builder.Build();
        // Order matters: the exception handler is outermost so that it catches what the later
        // steps throw. The status pages fill only error responses that have no body yet, and the
        // limiter counts a request before its endpoint runs, so unknown paths use up permits too.
        app.UseExceptionHandler(new ExceptionHandlerOptions { ExceptionHandler = AnswerUnexpected });
        app.UseStatusCodePages(page => AnswerBareStatus(page.HttpContext));
        app.UseRateLimiter();
        app.MapPost("/auth/login/guest", LoginEndpoint.HandleAsync);
        app.MapPut("/games/score", ScoreEndpoint.HandleAsync);
        app.MapGet("/games/leader-boards", LeaderboardEndpoint.HandleAsync);
        app.MapGet("/games/promotions", PromotionEndpoints.ListAsync);
        app.MapGet("/" + PromotionEndpoints.ImagePath + "{file}", PromotionEndpoints.PictureAsync);
        return app;
    }

    /// <summary>Anything unexpected answers a JSON 500 with no details; the log keeps the exception.</summary>
    private static Task AnswerUnexpected(HttpContext context)
    {
        Exception? error = context.Features.Get<IExceptionHandlerFeature>()?.Error;
        // Kestrel and model binding report a malformed or oversized request with this type; it
        // carries its own 4xx status, which is kept instead of a 500.
        if (error is BadHttpRequestException bad)
            return Replies.Failure(context, bad.StatusCode, bad.StatusCode == StatusCodes.Status413PayloadTooLarge ? "the body is too large" : "bad request");
        return Replies.Failure(context, StatusCodes.Status500InternalServerError, "internal error");
    }

    private static Task AnswerBareStatus(HttpContext context)
    {
        int status = context.Response.StatusCode;
        // The status stays as it was set and only the text is chosen here; a 415, for example,
        // answers "request refused".
        string message = status switch
        {
            StatusCodes.Status404NotFound => "not found",
            StatusCodes.Status405MethodNotAllowed => "method not allowed",
            _ => "request refused",
        };
        return Replies.Failure(context, status, message);
    }
}
