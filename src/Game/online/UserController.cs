using System.Collections;

namespace Orvane.Server;

/// <summary>
/// The guest login: keyed by the device's id and the game's id, no name or password. An unreachable server is
/// tried again a few times with growing waits, then at the next start; the token is never written to the log.
/// </summary>
public sealed class UserController
{
    public const string url_Guest = "auth/login/guest";

    /// <summary>True while a login is under way.</summary>
    public bool loggingIn { get; private set; }

    public void Init(Component host)
    {
        if (GameCenter.IsRegister) return;
        host.StartCoroutine(Guest());
    }

    public IEnumerator Guest()
    {
        if (loggingIn) yield break;
        loggingIn = true;
        yield return GameCenterAddress.WaitForServer();
        var problem = "no game-center server is set";
        var body = Json.Serialize(new ConfigUSer { device_id = Device.deviceUniqueIdentifier, game_id = SpecialData.GameID });
        for (var attempt = 0; GameCenterAddress.Current.Length > 0 && attempt < Backoff.Tries; attempt++)
        {
            if (attempt > 0) yield return new WaitForSecondsRealtime(Backoff.Delay(attempt - 1));
            var post = new Post();
            yield return post.Send(GameCenter.url_Main + url_Guest, body);
            var understood = Json.TryDeserialize<Root>(post.result, out var root, out var why) && root is not null;
            if (understood) Log.Info(root!.status ?? "");
            var token = understood && root!.status == "successful" ? root.data?.access_token ?? "" : "";
            var kind = ReplyKinds.Of(post, token.Length > 0);
            if (kind == ReplyKind.Success)
            {
                GameCenter.key = token;
                loggingIn = false;
                yield break;
            }
            problem = post.error ?? (understood ? "status \"" + root!.status + "\"" : "an unreadable reply (" + why + ")");
            if (kind != ReplyKind.Unreachable) break;
        }
        Log.Info("game center: guest login did not succeed (" + problem + "); it is tried again at the next start");
        loggingIn = false;
    }
}
