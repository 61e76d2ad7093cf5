namespace Tessel.Data;

/// <summary>The code for visiting the festival.</summary>
public sealed class StartParamHalvexVisitor : StartParamSerial
{
    public override string Key => "s";

    protected override void Send(string serial, Action<DialogDataSet?> onSuccess) => NetworkManager.I.Request(
        new SerialVisitorApi { Param = { Serial = serial }, OnSuccess = response => onSuccess(response.Dialog) });
}
