using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Http.Headers;
using Microsoft.Data.Sqlite;
using Tessel.Net;
using Tessel.Server;
using Vantor.Net;

namespace Tessel.Bench;

/// <summary>
/// Many players' traffic through the local server over HTTP: the time a request takes, and what the kept answers hold
/// after it.
/// </summary>
internal static class ServerBenchmark
{
    private const int Players = 1000;

    /// <summary>
    /// Each player's calls, every one with a key of its own: mostly reads of the login's data, and a deck renamed now
    /// and then, whose answer carries the player's data as well.
    /// </summary>
    public static void Run() => Measure(new Load(
        "keyed calls, 15 reads of the login's data and 5 deck renames a player",
        FillingRequests: 0,
        MeasuredRequests: 20 * Players,
        Senders: 32,
        Keyed: true,
        (_, number) => number % 4 == 3
            ? BenchCall.Of(new DeckUpdateNameApi
            {
                Param = { Type = DeckType.Lesson, DeckNo = 1, Name = $"組{number}" },
            })
            : BenchCall.Of(new UserTopApi())));

    /// <summary>
    /// Mostly the exchange's list, and now and then Home's page, whose answer is larger; as from the client, reads
    /// carry no key.
    /// </summary>
    public static void RunBrowsing() => Measure(new Load(
        "requests of the exchange's list and Home's page",
        FillingRequests: 80 * Players,
        MeasuredRequests: 20 * Players,
        Senders: 8,
        Keyed: false,
        (_, number) => number % 4 == 0 ? BenchCall.Of(new HomeTopApi()) : BenchCall.Of(new TradeItemListApi())));

    private static void Measure(Load load)
    {
        var folder = Directory.CreateTempSubdirectory("tessel-server-bench-").FullName;
        try
        {
            using (var server = LocalServer.Start(new ServerOptions(folder) { PlainHttp = true }))
            // A loaded machine may hold a request longer than a client's usual patience.
            using (var http = new HttpClient { Timeout = Timeout.InfiniteTimeSpan })
            {
                var tokens = Parallel(load.Senders, Players, index => Send(
                        http,
                        server.Address,
                        BenchCall.Of(new UserRegisterApi { Param = { Name = $"p{index}" } }),
                        token: null,
                        keyed: true))
                    .Select(sent => sent.Token).ToArray();
                Task<(string Token, double Milliseconds)> Play(int index) => Send(
                    http, server.Address, load.Call(index, index / Players), tokens[index % Players], load.Keyed);
                Parallel(load.Senders, load.FillingRequests, Play);
                var start = Stopwatch.GetTimestamp();
                var processor = Environment.CpuUsage.TotalTime;
                var times = Parallel(load.Senders, load.MeasuredRequests, index => Play(load.FillingRequests + index))
                    .Select(sent => sent.Milliseconds).Order().ToArray();
                var wall = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                var busy = (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds;
                var requests = load.FillingRequests + load.MeasuredRequests;
                Console.WriteLine(FormattableString.Invariant(
                    $"{Players:N0} players, {requests:N0} {load.Name}, {load.Senders} at a time"));
                Console.WriteLine(FormattableString.Invariant(
                    $"request: median {times[times.Length / 2]:F2} ms, p99 {times[times.Length * 99 / 100]:F2} ms"));
                var (each, perSecond) = (wall / load.MeasuredRequests, load.MeasuredRequests / wall * 1000);
                Console.WriteLine(FormattableString.Invariant(
                    $"{each:F3} ms a request over the last {load.MeasuredRequests:N0}, {perSecond:F0} a second"));
                Console.WriteLine(FormattableString.Invariant(
                    $"{busy / load.MeasuredRequests:F3} ms of processor time a request, the senders' included"));
            }

            Describe(Path.Combine(folder, "server.db"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Describe(string database)
    {
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        object? Scalar(string sql)
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            return command.ExecuteScalar();
        }

        var answers = Scalar("SELECT COUNT(*) || ' rows, ' || SUM(length(body)) || ' bytes of bodies' FROM answers");
        var keys = Scalar("SELECT COUNT(*) FROM sqlite_master WHERE name = 'answer_keys'") is 0L
            ? "none"
            : Scalar("SELECT COUNT(*) || ' rows' FROM answer_keys");
        Console.WriteLine($"answers: {answers}; keys: {keys}");
        var wal = new FileInfo(database + "-wal") is { Exists: true } log ? log.Length : 0;
        Console.WriteLine(FormattableString.Invariant(
            $"database: {new FileInfo(database).Length:N0} bytes, and {wal:N0} of its journal"));
    }

    /// <summary>Some senders at once, as several players' clients are; the server takes one request at a time.</summary>
    internal static List<(string Token, double Milliseconds)> Parallel(
        int senders, int count, Func<int, Task<(string Token, double Milliseconds)>> send)
    {
        var results = new ConcurrentBag<(string, double)>();
        var next = -1;
        async Task Sender()
        {
            for (var index = Interlocked.Increment(ref next); index < count; index = Interlocked.Increment(ref next))
            {
                results.Add(await send(index));
            }
        }

        Task.WaitAll([.. Enumerable.Range(0, senders).Select(_ => Task.Run(Sender))]);
        return [.. results];
    }

    /// <param name="keyed">Whether a read carries a key too; the client gives one to a call with a body only.</param>
    internal static async Task<(string Token, double Milliseconds)> Send(
        HttpClient http, string address, BenchCall api, string? token, bool keyed)
    {
        using var request = new HttpRequestMessage(api.Method, address + api.Path);
        request.Content = api.Method == HttpMethod.Get ? null : new ByteArrayContent(api.Body);
        request.Headers.Authorization = token is null ? null : AuthenticationHeaderValue.Parse(token);
        if (keyed || request.Content is not null)
        {
            request.Headers.Add("Idempotency-Key", Guid.NewGuid().ToString());
        }

        var start = Stopwatch.GetTimestamp();
        using var response = await http.SendAsync(request);
        await response.Content.ReadAsByteArrayAsync();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        response.EnsureSuccessStatusCode();
        return (token ?? response.Headers.GetValues("authorization").Single(), milliseconds);
    }

    /// <summary>How many requests, how many senders at once, and which call a player's n-th request makes.</summary>
    private sealed record Load(
        string Name,
        int FillingRequests,
        int MeasuredRequests,
        int Senders,
        bool Keyed,
        Func<int, int, BenchCall> Call);

    /// <summary>A call as it goes on the wire.</summary>
    internal sealed record BenchCall(HttpMethod Method, string Path, byte[] Body)
    {
        public static BenchCall Of<TRequest, TResponse>(Api<TRequest, TResponse> api)
            where TRequest : class, new()
            where TResponse : class => new(api.Method, api.Path, WireCodec.Universal.Serialize(api.Param));
    }
}
