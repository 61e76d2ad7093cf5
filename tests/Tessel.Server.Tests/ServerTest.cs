using System.Net;
using System.Net.Http.Headers;
using Microsoft.Data.Sqlite;
using Tessel.Net;
using Vantor.Net;

namespace Tessel.Server.Tests;

/// <summary>
/// The base of tests that talk to a real server, on a temporary folder and with a clock of their own.
/// </summary>
public abstract class ServerTest : IDisposable
{
    protected const long VeteranCode = 42;
    protected const string VeteranPassword = "open sesame";

    private readonly MovableClock clock = new();
    private LocalServer server;

    protected ServerTest() => server = Start();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("tessel-server-").FullName;

    protected HttpClient Http { get; } = new(new SocketsHttpHandler
    {
        AutomaticDecompression = DecompressionMethods.GZip,
        Expect100ContinueTimeout = TimeSpan.FromMinutes(1),
    });

    protected string Address => server.Address;

    /// <summary>Sent with every call, and replaced by any that an answer brings.</summary>
    protected string? Token { get; set; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Http.Dispose();
        server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    protected void MoveClock(TimeSpan by) => clock.Now += by;

    /// <summary>Stops the server and starts it again on the same folder, doing something to it in between.</summary>
    protected void Restart(Action? whileStopped = null)
    {
        server.Dispose();
        whileStopped?.Invoke();
        server = Start();
    }

    /// <summary>
    /// Runs statements on the server's database, as a server of another version would have left it. They may read a
    /// kept answer's body as it was sent with <c>unpack(body)</c>.
    /// </summary>
    protected void Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=False");
        connection.Open();
        connection.CreateFunction("unpack", (byte[] body) => KeptBody.Unpack(body));
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    protected Task Register(string name = "ことり") => Call(new UserRegisterApi { Param = { Name = name } });

    protected Task LogVeteranIn() => Call(new AdvancedAccountLoginByMigrationNumberApi
    {
        Param = { MigrationNumber = VeteranCode, Password = VeteranPassword },
    });

    /// <summary>Reads the episodes of a main chapter in order; the second one's brings the Nocta key into play.</summary>
    protected async Task ReadMainChapter(int chapter)
    {
        foreach (var episode in MainStory.Episodes.Where(episode => episode.Owner == chapter))
        {
            await Call(new StoryStartApi { Param = { Type = StoryType.Main, Id = episode.Id } });
            await Call(new StoryEndApi { Param = { Type = StoryType.Main, Id = episode.Id } });
        }
    }

    protected async Task<LoginDataSet> Login() => (await Call(new UserTopApi())).Data;

    protected async Task<TResponse> Call<TRequest, TResponse>(Api<TRequest, TResponse> api, string? key = null)
        where TRequest : class, new()
        where TResponse : class
    {
        using var response = await Send(api.Method, PathOf(api), WireCodec.Universal.Serialize(api.Param), key);
        Assert.True(response.IsSuccessStatusCode, $"{api.Path} answered {response.StatusCode}");
        return await Read<TResponse>(response);
    }

    protected async Task<ApiError> Refused<TRequest, TResponse>(Api<TRequest, TResponse> api, string? key = null)
        where TRequest : class, new()
        where TResponse : class =>
        await ErrorOf(await Send(api.Method, PathOf(api), WireCodec.Universal.Serialize(api.Param), key));

    /// <summary>The checkout that these tests were built from, with its content.</summary>
    protected static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(folder.FullName, "content", "web")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The repository has no content folder.");
        }

        return folder.FullName;
    }

    protected static async Task<ApiError> ErrorOf(HttpResponseMessage response)
    {
        Assert.InRange((int)response.StatusCode, 400, 499);
        Assert.False(response.Headers.Contains("authorization"));
        var error = await Read<ApiError>(response);
        Assert.True(error is { Message.Length: > 0, Trace: null, File: null });
        return error;
    }

    protected async Task<bool> ClearsClientCache<TRequest, TResponse>(Api<TRequest, TResponse> api)
        where TRequest : class, new()
        where TResponse : class
    {
        using var response = await Send(api.Method, api.Path, WireCodec.Universal.Serialize(api.Param));
        return response.EnsureSuccessStatusCode().Headers.Contains("clear-client-cache");
    }

    /// <summary>The answer, and whether it has the client forget the top pages that it holds.</summary>
    protected async Task<(TResponse Answer, bool ClearsClientCache)> CallSeeingCache<TRequest, TResponse>(
        Api<TRequest, TResponse> api)
        where TRequest : class, new()
        where TResponse : class
    {
        using var response = await Send(api.Method, api.Path, WireCodec.Universal.Serialize(api.Param));
        var clears = response.EnsureSuccessStatusCode().Headers.Contains("clear-client-cache");
        return (await Read<TResponse>(response), clears);
    }

    protected async Task<HttpResponseMessage> Send(HttpMethod method, string path, byte[] body, string? key = null)
    {
        using var request = new HttpRequestMessage(method, Address + path);
        request.Content = method == HttpMethod.Get ? null : new ByteArrayContent(body);
        request.Headers.Authorization = Token is null ? null : AuthenticationHeaderValue.Parse(Token);

        // A server that refuses a body by its announced length hangs up on a client that goes on sending it.
        request.Headers.ExpectContinue = body.Length > 1_000_000;
        request.Headers.Add("Idempotency-Key", key ?? Guid.NewGuid().ToString());
        var response = await Http.SendAsync(request);
        Token = response.Headers.TryGetValues("authorization", out var tokens) ? tokens.Single() : Token;
        return response;
    }

    /// <summary>A GET call's record travels in the query string, as the client sends it.</summary>
    private static string PathOf<TRequest, TResponse>(Api<TRequest, TResponse> api)
        where TRequest : class, new()
        where TResponse : class =>
        api.Method != HttpMethod.Get
            ? api.Path
            : api.Path + "?" + string.Join("&", typeof(TRequest).GetFields()
                .Select(field => $"{field.Name}={Uri.EscapeDataString($"{field.GetValue(api.Param)}")}"));

    private static async Task<T> Read<T>(HttpResponseMessage response)
        where T : class => WireCodec.Universal.Deserialize<T>(await response.Content.ReadAsByteArrayAsync())!;

    private LocalServer Start() => LocalServer.Start(new ServerOptions(Folder)
    {
        PlainHttp = true,
        Clock = clock,
        VeteranCode = $"{VeteranCode}",
        VeteranPassword = VeteranPassword,
    });
}
