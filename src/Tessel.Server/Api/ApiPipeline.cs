using System.IO.Compression;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Tessel.Content;
using Vantor.Net;

namespace Tessel.Server;

/// <summary>Takes an API request through its checks and its handler, in one transaction, to an answer.</summary>
internal sealed class ApiPipeline(ServerOptions options) : IDisposable
{
    private const string TokenPrefix = "Bearer ";

    /// <summary>The database's code for a file that cannot be opened.</summary>
    private const int CannotOpen = 14;

    private Lazy<Store> store = new(() => new Store(options.DataFolder, options.Clock, options.AccountSaved));
    private readonly Lazy<ContentPack> content = new(() => ContentPack.Read(options.ContentFolder));

    public static bool Takes(PathString path) =>
        path.StartsWithSegments("/api") || path.StartsWithSegments("/debug-api");

    public async Task Serve(HttpContext context)
    {
        byte[] answer;
        try
        {
            var route = Route.Find(context.Request.Method, context.Request.Path)
                ?? throw new Refusal("この呼び出し先はサーバーにありません。") { Status = StatusCodes.Status404NotFound };
            var body = await RequestReader.ReadBody(context.Request);
            var (result, token) = store.Value.InTransaction(() => Run(route, context.Request, body));
            answer = result.Body;
            context.Response.Headers.Authorization = token is null ? null : TokenPrefix + token;
            context.Response.Headers["clear-client-cache"] = result.ClearsClientCache ? "1" : null;
        }
        catch (Exception exception)
        {
            var refusal = exception switch
            {
                Refusal refused => refused,
                BadHttpRequestException malformed => new Refusal { Status = malformed.StatusCode },
                _ => Unexpected(exception, context),
            };
            context.Response.StatusCode = refusal.Status;
            answer = WireCodec.Universal.Serialize(
                new ApiError { Message = refusal.Message, Type = (int)refusal.Type, Code = refusal.Code });
        }

        await Send(context, answer);
    }

    /// <summary>A help message's page, which marks the message read for the player whose token comes with it.</summary>
    public async Task ServeHelpMessage(HttpContext context)
    {
        var page = store.Value.InTransaction(() =>
        {
            var player = PlayerOf(context.Request);
            var html = HelpMessages.Page(context.Request.Path, player, out var isFirstRead);
            if (isFirstRead)
            {
                store.Value.Save(player!);
            }

            return html;
        });
        if (page is null)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        context.Response.ContentType = "text/html; charset=utf-8";
        await context.Response.WriteAsync(page);
    }

    /// <summary>Opens the database now, so that a damaged one stops the start rather than the first request.</summary>
    /// <returns>
    /// The database that the game holds an account of and that is not there, which is not made until
    /// <see cref="StartAnew"/>; else null.
    /// </returns>
    /// <exception cref="ServerStartException">The database is damaged, or may not be read.</exception>
    public string? OpenStore()
    {
        try
        {
            _ = store.Value;
            return null;
        }
        catch (ServerStartException exception) when (exception.LostFile is { } lost)
        {
            return lost;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode == CannotOpen)
        {
            // The file is there (an empty one is made where there is none), so its permissions or its folder's bar it.
            throw ServerStartException.Unreadable(Path.Combine(options.DataFolder, Store.FileName), exception);
        }
    }

    /// <summary>
    /// Makes what the first calls would otherwise make while they are answered, one after another as the game waits
    /// for each: the table of routes, the content's index, a player read within a transaction and written out again,
    /// as every call with a token does with its player, whose records are many; the whole way of the opening's call,
    /// which asks for nothing but what anybody may read, to an answer that goes nowhere; and the codec of every route's
    /// records. Changes nothing, and gives up on whatever fails, for the call that needs it to meet again.
    /// </summary>
    public void WarmUp()
    {
        Try(() => Route.Find("", ""));
        Try(() => _ = content.Value);
        Try(() => JsonSerializer.Serialize(
            store.Value.InTransaction(() => store.Value.PlayerOf("") ?? store.Value.AnyPlayer())));

        // The title's first call, before the rest, which takes longer than the title does to come.
        var opening = new DefaultHttpContext();
        (opening.Request.Method, opening.Request.Path) = ("GET", Route.All.Single(IsOpening).Path);
#pragma warning disable RS0030 // The warm-up has a worker of its own.
        Try(() => Serve(opening).GetAwaiter().GetResult());
#pragma warning restore RS0030

        foreach (var type in Route.All.SelectMany(route => (Type[])[route.RequestType, route.Handler.ReturnType]))
        {
            Try(() => WireCodec.Universal.Prepare(type));
        }

        static bool IsOpening(Route route) => route.RequestType == typeof(GameOpeningRequest);

        static void Try(Action work)
        {
            try
            {
                work();
            }
            catch (Exception)
            {
                // The call that needs it fails the same way, where it can be answered for.
            }
        }
    }

    /// <summary>Makes a new database in place of the lost one, which the calls are answered from.</summary>
    public void StartAnew()
    {
        store = new(() => new Store(options.DataFolder, options.Clock, accountSaved: false));
        OpenStore();
    }

    public void Dispose()
    {
        if (store.IsValueCreated)
        {
            store.Value.Dispose();
        }
    }

    /// <summary>What went wrong is for whoever runs the server; the player learns only that something did.</summary>
    private static Refusal Unexpected(Exception exception, HttpContext context)
    {
        if (!context.RequestAborted.IsCancellationRequested)
        {
            Console.Error.WriteLine($"{context.Request.Path} failed: {exception}");
        }

        return new Refusal("サーバーでエラーが発生しました。") { Status = StatusCodes.Status500InternalServerError };
    }

    private static async Task Send(HttpContext context, byte[] answer)
    {
        if (context.Request.Headers.AcceptEncoding.ToString().Contains("gzip"))
        {
            using var packed = new MemoryStream();
            using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            {
                gzip.Write(answer);
            }

            context.Response.Headers.ContentEncoding = "gzip";
            answer = packed.ToArray();
        }

        context.Response.ContentType = WireCodec.MediaType;
        context.Response.ContentLength = answer.Length;
        await context.Response.Body.WriteAsync(answer);
    }

    /// <summary>A GET call's record travels in its query, which counts as its body.</summary>
    private static RequestMark? MarkOf(HttpRequest request, Player? player, byte[] body) =>
        request.Headers["Idempotency-Key"].ToString() is { Length: > 0 } key
            ? RequestMark.Of(key, player?.Id, $"{request.Path}{request.QueryString}", body)
            : null;

    private (StoredAnswer Answer, string? Token) Run(Route route, HttpRequest request, byte[] body)
    {
        var player = PlayerOf(request);
        if (player is null && route.NeedsToken)
        {
            throw Refusal.NotLoggedIn();
        }

        var answer = Replay.Answer(
            store.Value, MarkOf(request, player, body), () => Handle(route, request, body, player));

        // Only a token's hash is kept, so a login that is sent again gets a new one.
        return (answer, answer.LoggedInPlayer is { } id ? store.Value.IssueToken(id) : null);
    }

    private Player? PlayerOf(HttpRequest request) =>
        request.Headers.Authorization.ToString() is var authorization && authorization.StartsWith(TokenPrefix)
            ? store.Value.PlayerOf(authorization[TokenPrefix.Length..])
            : null;

    /// <returns>The answer, and whom the call was for once it had run, as a registration makes its player.</returns>
    private (StoredAnswer Answer, string? Actor) Handle(Route route, HttpRequest request, byte[] body, Player? player)
    {
        if (request.Headers.TryGetValue("AssetBundle-Manifest", out var manifest)
            && manifest != content.Value.ManifestHash)
        {
            throw new Refusal("新しいデータがあります。\nタイトルに戻って更新します。")
            {
                Status = StatusCodes.Status409Conflict,
                Type = ErrorType.OutdatedAsset,
            };
        }

        var call = new Call(store.Value, options, content.Value, player);
        var response = route.Run(call, RequestReader.Decode(route, request, body));
        if (call.PlayerIfAny is { } changed)
        {
            store.Value.Save(changed);
        }

        var answer = new StoredAnswer(
            WireCodec.Universal.Serialize(response.GetType(), response),
            call.ClearsClientCache,
            call.IssuesToken ? call.Player.Id : null);
        return (answer, call.PlayerIfAny?.Id);
    }
}
