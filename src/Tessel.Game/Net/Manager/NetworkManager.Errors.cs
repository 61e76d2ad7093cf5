/*
 * Decides what follows a failed or undecodable answer. ErrorGlobal pairs the answer with its open
 * call as a Failure, then resends a 502 silently, lets ReactToServerError act on the server's
 * error type, or asks the player whether to retry. These paths lead to Resend, to HandToCaller, or
 * to GiveUp, which hands the failure to the caller and then returns to the title.
 */
using VantorNative;

namespace Tessel.Net;

partial class NetworkManager
{
    public const string UnknownErrorText = "エラーが発生しました\nタイトルに戻ります";
    private const int BadGateway = 502;
    private const int MaxSilentRetries = 3;
    private const float RetryPromptDelay = 0.5f;

    /// <summary>Whether it is up to the caller's error callback to react, since the game stays where it is.</summary>
    public static bool IsNeedErrorHandling(ApiErrorEventArgs args) =>
        (ErrorType)args.Error.Type is ErrorType.Notification or ErrorType.TransferErrorCode;

    public void BackToTitle()
    {
        Reset();
        Screen.LeaveForTitle();
    }

    private void ErrorGlobal(ApiErrorEventArgs args)
    {
        var failure = new Failure(args, FindCall(args.Response));
        // A call that meets nothing but 502 is resent unseen at counts 0, 1 and 2; the fourth such
        // answer finds 3 and goes on to the prompt. Retries that the player chose count too.
        if (args.Response.StatusCode == BadGateway && failure.Call is { RetryedCount: < MaxSilentRetries })
        {
            Resend(failure);
        }
        else if (args.Response.StatusCode is not (0 or BadGateway))
        {
            ReactToServerError(failure);
        }
        else if (Screen.Exists)
        {
            StartRoutine(PromptRetry(failure));
        }
        else
        {
            failure.HandToCaller();
        }
    }

    private void ReactToServerError(Failure failure)
    {
        var message = failure.Args.Error.Message;
        switch ((ErrorType)failure.Args.Error.Type)
        {
            case ErrorType.Notification:
                // The failed call is over once cancelled; the calls behind it go on and keep their callbacks.
                failure.Args.CancelRequest();
                Tell(message, failure.HandToCaller);
                break;
            case ErrorType.BackToTitle:
                Tell(message, () => GiveUp(failure));
                break;
            case ErrorType.Retryable:
                OfferRetry(message, failure);
                break;
            case ErrorType.TransferErrorCode:
                failure.HandToCaller();
                // The callback may have retried through the arguments; cancelling after that would
                // drop the request it wants sent again.
                if (!failure.Args.IsRetried)
                {
                    failure.Args.CancelRequest();
                }

                break;
            case ErrorType.OutdatedAsset:
                // HasManifestHash turns false and the top pages count as unfetched before the
                // shared way back to the title.
                m_AssetBundleManifestHash = "";
                ClearApiCache();
                goto case ErrorType.BackToTitle;
            case ErrorType.OutdatedVersion:
                Tell(message, () =>
                {
                    Native.LaunchMyselfMarket();
                    GiveUp(failure);
                });
                break;
            default:
                Tell(UnknownErrorText, () => GiveUp(failure));
                break;
        }
    }

    private IEnumerator PromptRetry(Failure failure)
    {
        // Keeps taps out of the gap between the failure and the question.
        Screen.StepBlocker(true);
        yield return Wait.Seconds(RetryPromptDelay);
        Screen.StepBlocker(false);
        OfferRetry(TextTemp.CommonConnectRetryError, failure);
    }

    private void OfferRetry(string message, Failure failure)
    {
        if (Screen.Exists)
        {
            Screen.Ask(message, () => Resend(failure), () => GiveUp(failure));
        }
        else
        {
            GiveUp(failure);
        }
    }

    private void Tell(string message, Action onClose)
    {
        if (Screen.Exists)
        {
            Screen.Tell(message, onClose);
        }
        else
        {
            onClose();
        }
    }

    private void GiveUp(Failure failure)
    {
        // The callbacks must run first, because BackToTitle resets the manager and that drops them
        // unrun.
        failure.HandToCaller();
        BackToTitle();
    }

    /// <summary>A failed answer and its call, which is null when it was dropped or has completed already.</summary>
    private sealed record Failure(ApiErrorEventArgs Args, RequestCallbackHandler? Call)
    {
        /// <summary>
        /// Runs the error callback and then the completion callback, after which the call leaves
        /// the open list. Without a call it does nothing.
        /// </summary>
        public void HandToCaller() => Call?.OnError(Args);

        public void Retry()
        {
            // With no call to keep the count, the request is still retried through the answer's
            // own arguments.
            if (Call is null)
            {
                Args.RetryRequest();
            }
            else
            {
                Call.Retry(Args);
            }
        }
    }
}
