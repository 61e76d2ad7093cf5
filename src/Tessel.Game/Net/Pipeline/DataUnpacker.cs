namespace Vantor.Net;

/// <summary>
/// A wait during which a body is decoded on the thread pool, so that frames keep running. A body that the worker which
/// read it has decoded already ends the wait before it begins.
/// </summary>
public sealed class DataUnpacker<TResponseData>(WireCodec deserializer, byte[] body) : CustomWait
    where TResponseData : class
{
    private bool isInProgress;
    private bool isDone;

    public DataUnpacker(WireCodec deserializer, ApiResponse response)
        : this(deserializer, response.RawData)
    {
        if (response.Decoded is var (data, exception))
        {
            (Data, Exception, isInProgress, isDone) = (data as TResponseData, exception, true, true);
        }
    }

    public TResponseData? Data { get; private set; }

    public Exception? Exception { get; private set; }

    public bool IsSuccess => isDone && Exception is null;

    public override bool KeepWaiting
    {
        get
        {
            if (!isInProgress)
            {
                isInProgress = true;
                BackgroundWork.Run(
                    () => deserializer.Deserialize<TResponseData>(body),
                    data => (Data, isDone) = (data, true),
                    exception => (Exception, isDone) = (exception, true));
            }

            return !isDone;
        }
    }
}
