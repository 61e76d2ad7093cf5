using System.Collections.Concurrent;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Tessel.Driver;

/// <summary>What the next answers to a path do instead of, or on top of, the server's own.</summary>
/// <param name="Path">A path, or the beginning of one followed by "*".</param>
/// <param name="Status">An HTTP status, "garbage", "cut", "stall", "hang" or "whole" (answered as ever).</param>
internal sealed record Fault(string Path, string Status, int Type = 0, int Code = 0, string? Body = null)
{
    public int Remaining { get; set; } = 1;

    /// <summary>How many requests go through unharmed first.</summary>
    public int Spared { get; set; }

    public bool HasStruck { get; set; }

    /// <summary>For "hang" and "cut": is awaited at the moment at which the request is broken off.</summary>
    public Func<Task> Breaking { get; init; } = () => Task.CompletedTask;

    /// <summary>Is told the request's token, if it has one, as it arrives and before the server acts.</summary>
    public Action<string?> Arriving { get; init; } = _ => { };
}

/// <summary>The middleware that logs every request and makes some of them go wrong.</summary>
internal sealed class ServerFaults
{
    private readonly Lock gate = new();
    private readonly List<Fault> faults = [];
    private readonly List<string> paths = [];
    private readonly ConcurrentDictionary<Socket, bool> hanging = new();
    private TaskCompletionSource release = new();

    /// <summary>
    /// The hung requests that the game still waits for. Their sockets are asked, since the server hears only later that
    /// the game has given up, and until then the game's next request would pass for the hung one.
    /// </summary>
    public int HangingCount => hanging.IsEmpty ? 0 : hanging.Keys.Count(IsOpen);

    /// <summary>The body of the latest request for each path.</summary>
    public ConcurrentDictionary<string, byte[]> Bodies { get; } = new();

    /// <summary>The paths of all requests so far, oldest first.</summary>
    public List<string> Log
    {
        get
        {
            lock (gate)
            {
                return [.. paths];
            }
        }
    }

    public static bool Matches(string pattern, string path) =>
        pattern.EndsWith('*') ? path.StartsWith(pattern[..^1], StringComparison.Ordinal) : path == pattern;

    public void Add(Fault fault)
    {
        lock (gate)
        {
            faults.Add(fault);
        }
    }

    public void Clear()
    {
        lock (gate)
        {
            faults.Clear();
        }
    }

    public void ReleaseHanging()
    {
        Interlocked.Exchange(ref release, new TaskCompletionSource()).SetResult();
        SpinWait.SpinUntil(() => hanging.IsEmpty, TimeSpan.FromSeconds(10));
    }

    public async Task Handle(HttpContext context, RequestDelegate next)
    {
        using var sent = new MemoryStream();
        await context.Request.Body.CopyToAsync(sent);
        context.Request.Body = new MemoryStream(Bodies[context.Request.Path] = sent.ToArray());
        var taken = Take(context.Request.Path);
        taken?.Arriving(context.Request.Headers.Authorization.ToString() is { Length: > 0 } token ? token : null);
        switch (taken)
        {
            case null:
                await next(context);
                break;
            case { Status: "whole" } fault:
                await next(context);
                await context.Response.CompleteAsync();
                await fault.Breaking();
                break;
            case { Status: "hang" } fault:
                await fault.Breaking();
                await Hang(context);
                await (context.RequestAborted.IsCancellationRequested ? Task.CompletedTask : next(context));
                break;
            case { Status: "garbage" }:
                await context.Response.Body.WriteAsync(new byte[] { 0xc1, 0xff, 0x00, 0xde, 0xad });
                break;
            case { Status: "cut" } fault:
                await AnswerHalf(context, next);
                await fault.Breaking();
                break;
            case { Status: "stall" }:
                await AnswerHalf(context, next);
                await Hang(context);
                break;
            case { Body: { } body } fault:
                context.Response.StatusCode = int.Parse(fault.Status);
                await context.Response.WriteAsync(body);
                break;
            case var fault:
                context.Response.StatusCode = int.Parse(fault.Status);
                context.Response.ContentType = "application/msgpack";
                await context.Response.Body.WriteAsync(ErrorBody(fault));
                break;
        }
    }

    private static byte[] ErrorBody(Fault fault) => MessagePack.MessagePackSerializer.Serialize(
        new Dictionary<string, object>
        {
            ["message"] = "サーバーで問題が発生しました。",
            ["type"] = fault.Type,
            ["code"] = fault.Code,
        });

    /// <summary>The server acts on the request, but sends only half of its answer.</summary>
    private static async Task AnswerHalf(HttpContext context, RequestDelegate next)
    {
        var wire = context.Response.Body;
        using var whole = new MemoryStream();
        context.Response.Body = whole;
        await next(context);
        context.Response.Body = wire;
        context.Response.ContentLength = whole.Length + 1;
        await wire.WriteAsync(whole.GetBuffer().AsMemory(0, (int)whole.Length / 2));
    }

    /// <summary>A client that waits sends nothing, so anything to read is the end of the connection.</summary>
    private static bool IsOpen(Socket socket)
    {
        try
        {
            return !socket.Poll(0, SelectMode.SelectRead);
        }
        catch (Exception exception) when (exception is ObjectDisposedException or SocketException)
        {
            return false;
        }
    }

    private async Task Hang(HttpContext context)
    {
        var released = release.Task;
        var socket = context.Features.GetRequiredFeature<IConnectionSocketFeature>().Socket;
        hanging[socket] = true;
        await Task.WhenAny(released, Task.Delay(Timeout.Infinite, context.RequestAborted));
        hanging.TryRemove(socket, out _);
    }

    private Fault? Take(string path)
    {
        lock (gate)
        {
            paths.Add(path);
            var fault = faults.Find(candidate => candidate.Remaining > 0 && Matches(candidate.Path, path));
            if (fault is { Spared: > 0 })
            {
                fault.Spared--;
                return null;
            }

            fault?.Remaining -= 1;
            fault?.HasStruck = true;
            return fault;
        }
    }
}
