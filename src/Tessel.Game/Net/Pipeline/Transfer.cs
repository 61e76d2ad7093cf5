/*
 * Runs an HTTP exchange in the background and hands its outcome to `onDone`. The constructor puts
 * the transfer in the shared `UnderWay` and starts `Exchange`. `Finish` reports only if it can
 * still take the transfer off that list, which settles the race between an answer, a time-out and
 * an abort. A failed or overdue exchange reports a response built from its request alone.
 */
namespace Vantor.Net;

/// <summary>
/// One attempt at a request. It reports exactly once, on the main thread, unless it is aborted. Its time-out follows
/// the frame clock, so it also holds when a host steps time by hand.
/// </summary>
internal sealed class Transfer
{
    private static readonly List<Transfer> UnderWay = [];

    private readonly CancellationTokenSource cancellation = new();
    private readonly double deadline = Clock.RealTime + ApiRequest.timeoutSec;
    private readonly ApiRequest request;
    private readonly Action<ApiResponse> onDone;

    static Transfer()
    {
        FrameLoop.Register(FramePhase.AfterUpdate, EndOverdue);
        // `Abort` removes from `UnderWay`, so the loop walks a copy; changing the list during its
        // own `ForEach` would throw.
        FrameLoop.Resetting += () => UnderWay.ToList().ForEach(transfer => transfer.Abort());
    }

    public Transfer(
        ApiRequest request, Func<HttpRequestMessage> build, ICertificateVerifyer? verifier, Action<ApiResponse> onDone)
    {
        this.request = request;
        this.onDone = onDone;
        UnderWay.Add(this);
        var client = HttpClients.For(verifier);
        var message = build();
        BackgroundWork.RunAsync(() => Exchange(client, message), Finish, _ => Finish(new ApiResponse(request)));
    }

    public void Abort()
    {
        // Once off the list, the cancelled exchange can no longer report through `Finish`.
        UnderWay.Remove(this);
        cancellation.Cancel();
    }

    private static void EndOverdue()
    {
        // Searches afresh each round, because `Finish` shrinks the list and `onDone` may change it
        // too.
        while (UnderWay.Find(static transfer => Clock.RealTime >= transfer.deadline) is { } overdue)
        {
            overdue.cancellation.Cancel();
            overdue.Finish(new ApiResponse(overdue.request));
        }
    }

    private void Finish(ApiResponse response)
    {
        if (UnderWay.Remove(this))
        {
            onDone(response);
        }
    }

    private async Task<ApiResponse> Exchange(HttpClient client, HttpRequestMessage message)
    {
        using (message)
        {
            using var answer = await client.SendAsync(message, cancellation.Token);
            var response = new ApiResponse(request)
            {
                StatusCode = (int)answer.StatusCode,
                StatusMessage = answer.ReasonPhrase ?? "",
                RawData = await answer.Content.ReadAsByteArrayAsync(cancellation.Token),
            };
            // Content headers such as Content-Type are held apart from the other response headers,
            // so both sets are joined.
            foreach (var (name, values) in answer.Headers.NonValidated.Concat(answer.Content.Headers.NonValidated))
            {
                response.Headers[name] = [.. values];
            }

            if (response.IsSuccess && request.DecodeOnArrival is { } decode)
            {
                // A decoding error is kept beside the body; if it escaped, the answer would count
                // as a failed exchange and lose its status and data.
                try
                {
                    response.Decoded = (decode(response.RawData), null);
                }
                catch (Exception exception)
                {
                    response.Decoded = (null, exception);
                }
            }

            return response;
        }
    }
}
