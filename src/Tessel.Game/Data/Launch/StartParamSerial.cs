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

/// <summary>The code for visiting the festival.</summary>
public sealed class StartParamHalvexVisitor : StartParamSerial
{
    public override string Key => "s";

    protected override void Send(string serial, Action<DialogDataSet?> onSuccess) => NetworkManager.I.Request(
        new SerialVisitorApi { Param = { Serial = serial }, OnSuccess = response => onSuccess(response.Dialog) });
}

/// <summary>A code of the festival's stamp rally.</summary>
public sealed class StartParamHalvexStampRally : StartParamSerial
{
    public override string Key => "t";

    protected override void Send(string serial, Action<DialogDataSet?> onSuccess) => NetworkManager.I.Request(
        new SerialStampRallyApi { Param = { Serial = serial }, OnSuccess = response => onSuccess(response.Dialog) });
}
