/*
 * Sets up the limiter that the server puts in front of its endpoints. Configure gives each remote
 * address its own fixed window, sized by the options, and a request that finds no permit left goes
 * to OnRejected, which writes the refusal itself. The counts live in this process's memory, so
 * they start afresh with it.
 */
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.RateLimiting;
using Skyguard.GameCenter.Endpoints;

namespace Skyguard.GameCenter.Hosting;

/// <summary>A fixed window of requests per client address; over it the client gets a JSON 429.</summary>
internal static class ClientRateLimit
{
    public static void Configure(RateLimiterOptions limiter, GameCenterOptions options)
    {
        limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        limiter.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(context =>
            RateLimitPartition.GetFixedWindowLimiter(
                context.Connection.RemoteIpAddress?.ToString() ?? "",
                _ => new FixedWindowRateLimiterOptions
                {
                    PermitLimit = options.RateLimitPermits,
                    Window = options.RateLimitWindow,
                    QueueLimit = 0,
                }));
        limiter.OnRejected = (rejected, _) =>
        {
            // Rounded up so the client is not told to come back too early: 3.2 seconds left gives
            // 4.
            if (rejected.Lease.TryGetMetadata(MetadataName.RetryAfter, out TimeSpan retry))
                rejected.HttpContext.Response.Headers.RetryAfter = ((int)Math.Ceiling(retry.TotalSeconds)).ToString(System.Globalization.CultureInfo.InvariantCulture);
            return new ValueTask(Replies.Failure(rejected.HttpContext, StatusCodes.Status429TooManyRequests, "too many requests"));
        };
    }
}
