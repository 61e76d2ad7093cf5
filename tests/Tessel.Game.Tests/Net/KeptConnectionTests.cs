using Vantor.Net;

namespace Tessel.Game.Tests.Net;

/// <summary>
/// A kept connection that the server closes as a request goes out on it costs the request nothing; a try that reaches
/// the server and is not answered is never made twice on a new connection.
/// </summary>
public sealed class KeptConnectionTests
{
    public enum Way
    {
        Get,
        Post,
        PostBlocking,
    }

    [Theory]
    [InlineData(Way.Get, false)]
    [InlineData(Way.Get, true)]
    [InlineData(Way.Post, false)]
    [InlineData(Way.Post, true)]
    [InlineData(Way.PostBlocking, false)]
    public async Task ACallOnAKeptConnectionThatTheServerHangsUpAsItComesIsSentOnceMoreOnANewOne(Way way, bool resets)
    {
        const int Calls = 20;
        using var server = new KeepingServer(arrival => arrival.OnConnection == 1) { Resets = resets };

        Assert.Equal(0, await Lost(server, way, Calls));
        Assert.Equal(1 + ((Calls - 1) * 2), server.Arrived);
    }

    [Fact]
    public async Task NoCallIsLostToAServerThatClosesConnectionsIdleForAsLongAsThePlayerWaits()
    {
        using var server = new KeepingServer(_ => true) { IdleLimit = TimeSpan.FromMilliseconds(50) };
        var waits = new Random(73);

        Assert.Equal(0, await Lost(server, Way.Get, 60, () => TimeSpan.FromMilliseconds(waits.Next(40, 61))));
    }

    /// <summary>
    /// A server that reads requests and hangs up on them: the one that went out on a connection kept from an answer is
    /// sent once more, and that and every other one on a new connection reaches it once.
    /// </summary>
    [Theory]
    [InlineData(Way.Get, false, false, new[] { 1, 1, 1 })]
    [InlineData(Way.Get, false, true, new[] { 1, 1, 1 })]
    [InlineData(Way.Get, true, false, new[] { 1, 2, 1, 1 })]
    [InlineData(Way.Get, true, true, new[] { 1, 2, 1, 1 })]
    [InlineData(Way.Post, false, false, new[] { 1, 1, 1 })]
    [InlineData(Way.Post, true, true, new[] { 1, 2, 1, 1 })]
    public async Task EachTryReachesAServerThatHangsUpOnceAndOnlyOneOnAKeptConnectionTwice(
        Way way, bool answersFirst, bool resets, int[] arrivals)
    {
        using var server = new KeepingServer(arrival => answersFirst && arrival.Overall == 1) { Resets = resets };
        var counted = new List<int>();
        for (var call = 0; call < arrivals.Length; call++)
        {
            var before = server.Arrived;
            var lost = await Lost(server, way, 1);
            counted.Add(server.Arrived - before);
            Assert.Equal(answersFirst && call == 0 ? 0 : 1, lost);
        }

        Assert.Equal(arrivals, counted);
    }

    /// <summary>Makes calls one after another with the game's client, and counts those that failed.</summary>
    private static async Task<int> Lost(KeepingServer server, Way way, int calls, Func<TimeSpan>? between = null)
    {
        var lost = 0;
        for (var call = 0; call < calls; call++)
        {
            try
            {
                Assert.Equal("ok", await Call(server.Url, way));
            }
            catch (HttpRequestException)
            {
                lost++;
            }

            if (between is not null)
            {
                await Task.Delay(between());
            }
        }

        return lost;
    }

    private static async Task<string> Call(string url, Way way)
    {
        if (way == Way.Get)
        {
            return await HttpClients.Default.GetStringAsync(url);
        }

        using var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent([1, 2, 3]) };
        using var answer = way == Way.Post
            ? await HttpClients.Default.SendAsync(request)
            : HttpClients.Default.Send(request);
        return await answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }
}
