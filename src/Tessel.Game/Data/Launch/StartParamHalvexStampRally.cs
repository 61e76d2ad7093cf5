namespace Tessel.Data;

/// <summary>A code of the festival's stamp rally.</summary>
public sealed class StartParamHalvexStampRally : StartParamSerial
{
    public override string Key => "t";

    protected override void Send(string serial, Action<DialogDataSet?> onSuccess) => NetworkManager.I.Request(
        new SerialStampRallyApi { Param = { Serial = serial }, OnSuccess = response => onSuccess(response.Dialog) });
}
