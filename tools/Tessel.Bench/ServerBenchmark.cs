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
    private const int FillingRequests = 80 * Players;
    private const int MeasuredRequests = 20 * Players;
    private const int Senders = 8;

    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("tessel-server-bench-").FullName;
        try
        {
            using (var server = LocalServer.Start(new ServerOptions(folder) { PlainHttp = true }))
            using (var http = new HttpClient())
            {
                var tokens = Parallel(Players, index => Register(http, server.Address, index)).Select(sent => sent.Token)
                    .ToArray();
                Parallel(FillingRequests, index => Play(http, server.Address, tokens, index));
                var start = Stopwatch.GetTimestamp();
                var processor = Environment.CpuUsage.TotalTime;
                var times = Parallel(MeasuredRequests, index => Play(http, server.Address, tokens, index))
                    .Select(sent => sent.Milliseconds).Order().ToArray();
                var wall = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                var busy = (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds;
                Console.WriteLine(FormattableString.Invariant(
                    $"{Players:N0} players, {FillingRequests + MeasuredRequests:N0} requests, {Senders} at a time"));
                Console.WriteLine(FormattableString.Invariant(
                    $"request: median {times[times.Length / 2]:F2} ms, p99 {times[times.Length * 99 / 100]:F2} ms"));
                Console.WriteLine(FormattableString.Invariant(
                    $"{wall / MeasuredRequests:F3} ms a request over the last {MeasuredRequests:N0}"));
                Console.WriteLine(FormattableString.Invariant(
                    $"{busy / MeasuredRequests:F3} ms of processor time a request, the senders' included"));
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
        Console.WriteLine(FormattableString.Invariant($"database: {new FileInfo(database).Length:N0} bytes"));
    }

    /// <summary>A few senders at once, as several players' clients are; the server takes one request at a time.</summary>
    private static List<(string Token, double Milliseconds)> Parallel(
        int count, Func<int, Task<(string Token, double Milliseconds)>> send)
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

        Task.WaitAll([.. Enumerable.Range(0, Senders).Select(_ => Task.Run(Sender))]);
        return [.. results];
    }

    private static Task<(string Token, double Milliseconds)> Register(HttpClient http, string address, int index) =>
        Send(http, address, new UserRegisterApi { Param = { Name = $"p{index}" } }, token: null);

    /// <summary>Mostly the exchange's list, and now and then Home's page, whose answer is larger.</summary>
    private static Task<(string Token, double Milliseconds)> Play(
        HttpClient http, string address, string[] tokens, int index)
    {
        var token = tokens[index % tokens.Length];
        return index / tokens.Length % 4 == 0
            ? Send(http, address, new HomeTopApi(), token)
            : Send(http, address, new TradeItemListApi(), token);
    }

    private static async Task<(string Token, double Milliseconds)> Send<TRequest, TResponse>(
        HttpClient http, string address, Api<TRequest, TResponse> api, string? token)
        where TRequest : class, new()
        where TResponse : class
    {
        using var request = new HttpRequestMessage(api.Method, address + api.Path);
        // As the client does, a call with a body carries a key.
        request.Content = api.Method == HttpMethod.Get
            ? null
            : new ByteArrayContent(WireCodec.Universal.Serialize(api.Param));
        request.Headers.Authorization = token is null ? null : AuthenticationHeaderValue.Parse(token);
        if (request.Content is not null)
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
}
