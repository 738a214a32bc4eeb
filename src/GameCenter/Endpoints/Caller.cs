using Skyguard.GameCenter.Hosting;
using Skyguard.GameCenter.Storage;

namespace Skyguard.GameCenter.Endpoints;

/// <summary>The player behind the request's bearer token, looked up by the token's hash; null when there is none.</summary>
internal static class Caller
{
    public static async Task<TokenOwner?> FindAsync(HttpContext context, GameCenterServices services)
    {
        string? token = AccessTokens.FromHeader(context.Request.Headers.Authorization.Count == 1
            ? context.Request.Headers.Authorization[0]
            : null);
        if (token is null) return null;
        return await services.Store.FindTokenAsync(AccessTokens.Hash(token), context.RequestAborted);
    }
}
