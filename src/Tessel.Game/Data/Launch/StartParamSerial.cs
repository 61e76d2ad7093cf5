namespace Tessel.Data;

/// <summary>
/// Sends a festival's code. The link is read again at every login and focus, so the last code is never sent twice in
/// a row, even if its call failed.
/// </summary>
public abstract class StartParamSerial : StartParamAbstract
{
    private string strBeforeSerial = "";

    protected override void Action(string value, Action action)
    {
        if (value == strBeforeSerial)
        {
            return;
        }

        strBeforeSerial = value;
        Send(value, dialogs =>
        {
            if (dialogs is not null)
            {
                UIManager.I.OpenDialog(dialogs, null);
            }

            action();
        });
    }

    protected abstract void Send(string serial, Action<DialogDataSet?> onSuccess);
}
