namespace Tessel.Server;

/// <summary>The codes that launch links carry. Each is good for coins, once for every player.</summary>
internal static class CampaignHandlers
{
    private static readonly Dictionary<string, int> VisitorCodes = new() { ["WELCOME"] = 1000 };
    private static readonly Dictionary<string, int> StampCodes = new() { ["DOME"] = 300, ["LIBRARY"] = 300, ["HALL"] = 300 };

    [Handler]
    private static SerialVisitorResponse Visit(Call call, SerialVisitorRequest request)
    {
        var succeeded = Redeem(call.Player, VisitorCodes, request.Serial, out var dialog);
        return new() { IsSucceeded = succeeded, Dialog = dialog };
    }

    [Handler]
    private static SerialStampRallyResponse Stamp(Call call, SerialStampRallyRequest request)
    {
        var succeeded = Redeem(call.Player, StampCodes, request.Serial, out var dialog);
        return new() { IsSucceeded = succeeded, Dialog = dialog };
    }

    private static bool Redeem(Player player, Dictionary<string, int> codes, string? code, out DialogDataSet dialog)
    {
        var coins = codes.GetValueOrDefault(code ?? "");
        var succeeded = coins > 0 && player.RedeemedCodes.Add(code!);
        player.Coin += succeeded ? coins : 0;
        var entry = succeeded
            ? new DialogData { Type = DialogType.ItemGet, Items = [new() { Type = CommonItemType.Coin, Name = "コイン", Amount = coins }] }
            : new DialogData { Type = DialogType.Text, Texts = [coins > 0 ? "このコードは使用済みです。" : "このコードは使用できません。"] };
        dialog = new DialogDataSet { Dialogs = [entry] };
        return succeeded;
    }
}
