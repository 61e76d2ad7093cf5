namespace Vantor.Net;

/// <summary>
/// Sends requests one at a time, in order; the head is the one on the wire. An operation names the request that it
/// means and does nothing unless that is the head, so an answer that outlived a reset cannot disturb later requests.
/// </summary>
public sealed class ApiRequestQueue
{
    private readonly Queue<ApiRequest> requests = new(32);

    public void Enqueue(ApiRequest request)
    {
        requests.Enqueue(request);
        if (requests.Count == 1)
        {
            SendCurrent();
        }
    }

    public void SendCurrent()
    {
        if (requests.TryPeek(out var head))
        {
            head.Send();
        }
    }

    public void RetryCurrent(ApiRequest request)
    {
        if (IsHead(request))
        {
            SendCurrent();
        }
    }

    public void DequeueCurrent(ApiRequest request)
    {
        if (IsHead(request))
        {
            requests.Dequeue();
            SendCurrent();
        }
    }

    /// <summary>Empties the queue, but lets a request that is on the wire run on.</summary>
    public void Reset() => requests.Clear();

    private bool IsHead(ApiRequest request) => requests.TryPeek(out var head) && head == request;
}
