/*
 * Tests the promotions list and the pictures it links to, on SQLite only. One test asks for the
 * list as two different games, then downloads each linked picture from the running server and
 * reads its size from the PNG header. The other sends requests for unknown games, pictures and
 * paths, and expects a JSON refusal with the right status.
 */
using System.Buffers.Binary;
using System.Net;
using Skyguard.GameCenter.Storage;

namespace Skyguard.GameCenter.Tests.Endpoints;

[Collection(SharedStores.Name)]
public sealed class PromotionTests(Stores stores)
{
    [Fact]
    public async Task The_list_leaves_out_the_asking_game_and_every_picture_it_names_is_a_png_of_its_orientation()
    {
        await using TestServer server = await TestServer.StartAsync(stores, StoreKind.Sqlite);
        Reply forSkyguard = await server.SendAsync(HttpMethod.Get, "games/promotions?game_id=2");
        Reply forPuzzle = await server.SendAsync(HttpMethod.Get, "games/promotions?game_id=3");

        string[] packages = [.. forSkyguard.Data.EnumerateArray().Select(a => a.GetProperty("Package").GetString()!)];
        // The puzzle game must appear for game 2 and be absent for game 3, so the filter is shown
        // to depend on who asks.
        Assert.Contains("com.skyguard.puzzle", packages);
        Assert.DoesNotContain(forPuzzle.Data.EnumerateArray(), a => a.GetProperty("Package").GetString() == "com.skyguard.puzzle");
        using var http = new HttpClient();
        // Shared by all ads and both orientations, so a file name may occur just once in the whole
        // list.
        var names = new HashSet<string>();
        foreach (var ad in forSkyguard.Data.EnumerateArray())
        {
            // The flag says whether the picture under that key must be wider than it is high.
            foreach ((string key, bool wide) in new[] { ("LinkPhoto", true), ("LinkPhotoPortrait", false) })
            {
                string address = ad.GetProperty(key).GetString()!;
                // The address must point at this server, whose port is known only once it runs.
                Assert.StartsWith(server.Server.BaseUrl, address, StringComparison.Ordinal);
                Assert.True(names.Add(address[(address.LastIndexOf('/') + 1)..]), "two pictures share a file name");
                // Throws on an error status, so a listed picture that the server cannot deliver
                // fails the test here.
                byte[] png = await http.GetByteArrayAsync(address);
                Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4]);
                // A PNG starts with an 8-byte signature, then the 4-byte length and 4-byte type of
                // the IHDR chunk. The width therefore starts at byte 16 and the height at byte 20,
                // both big-endian.
                int width = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16));
                int height = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20));
                Assert.Equal(wide, width > height);
            }
        }
    }

    /// <summary>
    /// The escaped slashes in ..%2F keep the client from collapsing the dots, so the name reaches
    /// the server as written. The last path matches no endpoint, yet must get the same JSON form as
    /// the others.
    /// </summary>
    [Theory]
    [InlineData("games/promotions?game_id=99", HttpStatusCode.BadRequest)]
    [InlineData("games/promotions", HttpStatusCode.BadRequest)]
    [InlineData("games/promotions/images/nothing.png", HttpStatusCode.NotFound)]
    [InlineData("games/promotions/images/..%2F..%2Fgames.json", HttpStatusCode.NotFound)]
    [InlineData("no/such/path", HttpStatusCode.NotFound)]
    public async Task Unknown_games_and_pictures_get_a_json_refusal(string path, HttpStatusCode status)
    {
        await using TestServer server = await TestServer.StartAsync(stores, StoreKind.Sqlite);
        Reply reply = await server.SendAsync(HttpMethod.Get, path);

        Assert.Equal(status, reply.Status);
        Assert.Equal("failed", reply.Json.GetProperty("status").GetString());
    }
}
