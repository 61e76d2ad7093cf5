namespace Tessel.Login;

/// <summary>What the steps of the title sequence share.</summary>
public abstract class TitleStep(TitleScequence owner) : SequenceItemBase<TitleScequence>(owner)
{
    public virtual void Complete(bool hasError) => (IsEnd, HasError) = (true, hasError);

    /// <summary>
    /// The error callback of a request that the road cannot go on without. The errors that the network manager leaves
    /// to the caller would leave the step waiting for ever, so they start the title again.
    /// </summary>
    protected static void RestartTitle(ApiErrorEventArgs args)
    {
        switch ((ErrorType)args.Error.Type)
        {
            case ErrorType.Notification:
                NetworkManager.I.BackToTitle();
                break;
            case ErrorType.TransferErrorCode:
                UIManager.I.OpenDialog(NetworkManager.UnknownErrorText, NetworkManager.I.BackToTitle);
                break;
        }
    }
}
