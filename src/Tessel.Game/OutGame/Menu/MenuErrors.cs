namespace Tessel.OutGame;

/// <summary>What the Menu's states do with a failed call beyond the shared handling.</summary>
public static class MenuErrors
{
    /// <summary>A refusal of type 4 would otherwise stay at the head of the queue, and hold every later call.</summary>
    public static void DropRefusal(ApiErrorEventArgs args)
    {
        if ((ErrorType)args.Error.Type == ErrorType.TransferErrorCode)
        {
            args.CancelRequest();
        }
    }
}
